/*
 * Plays out distance, collision and magnet contacts in a stepped scene and compares the outcome
 * with exact values. Where incidents matter, a recorder is attached first, and its list goes on
 * filling while the host steps. The magnet tests get their nodes from AddPair, which puts a crane
 * and a loose body with a hook at the same spot.
 */
using static com.norvane.tools.toolkit.Trigger.IncidentEnum;

namespace com.norvane.tools.toolkit.tests;

public class ContactLogicTests : ToolkitTest
{
    [Fact]
    public void Only_the_first_object_to_come_near_triggers()
    {
        var (center, one, two) = (Host.Add(new Node("center")), new Node("one").At(2, 0), new Node("two").At(0, 2));
        var heard = Recorder.Watch(
            center, new ProximityTrigger { BaseTransform = center.Transform, Objects = [one.Transform, two.Transform] });

        foreach (var (node, x) in ((Node, float)[])[(one, 1), (one, 0.5f), (two, 0.5f), (one, 3)])
        {
            // The second node arrives while the first is still near, so it raises Entered without
            // Triggered. The first then goes to 3 and raises Left, although the second stays.
            node.At(x, 0);
            Host.Step();
        }

        Assert.Equal([Entered, Triggered, Entered, Left], heard);
    }

    [Fact]
    public void A_falling_body_is_reported_by_the_volume_it_passes_and_the_floor_it_lands_on()
    {
        var (hoop, floor) = (new TriggerHelper { Id = "hoop" }, new ColliderHelper { Id = "floor" });
        Host.Add(new Node("hoop", new Collider3D { IsTrigger = true }, hoop).At(0, 3));
        Host.Add(new Node("floor", new Collider3D(), floor));
        Host.Add(new Node("ball", new Collider3D { Radius = 0.2f }, new RigidBody()).At(0, 5));
        // Nothing sets this condition, so the final count of one shows an incident that passes
        // without it, while HasBeenTriggered stays false.
        var ungated = new ColliderHelperTrigger { ActivateConditions = [Host.Add(new Condition())] };
        var landings = Recorder.Watch(floor.Node, ungated);
        List<string> heard = [];
        hoop.OnEnter.Add(contact => heard.Add($"{contact.Collider.Node.Name} into {contact.Id}"));
        // AddOnce keeps the list at one "inside", however many frames the ball spends in the
        // volume.
        hoop.OnStay.AddOnce(_ => heard.Add("inside"));
        hoop.OnExit.Add(_ => heard.Add("out"));
        floor.OnEnter.Add(contact => heard.Add($"{contact.Collision.Other.Node.Name} on {contact.Id}"));

        Host.StepSeconds(2);

        Assert.Equal(["ball into hoop", "inside", "out", "ball on floor"], heard);
        Assert.Equal((1, false), (landings.Count, ungated.HasBeenTriggered));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_caught_body_is_carried_until_a_condition_is_lost(bool staysActive)
    {
        var power = Host.Add(new Condition());
        power.SetValue(true);
        var (crane, load) = AddPair(new() { ActivateConditions = [power], StayActiveWhileLinked = staysActive });
        // Added before the first step, so the record covers the catch too; with Dropped chosen,
        // the catch adds neither Entered nor Triggered.
        var heard = Recorder.Watch(crane.Node, new MagnetTrigger { MagnetAction = MagnetTrigger.MagnetActionEnum.Dropped });
        var holdsLoad = crane.Node.Add(new MagnetCondition { OtherMagnet = load });
        Host.Step(2);

        crane.Node.At(4, 9).Transform.Eulers = new(0, 70, 30);
        Host.StepSeconds(1);
        Assert.True(holdsLoad.Fullfilled);
        // The hook sits off centre and tilted on its body, so this holds only if the body is moved
        // to bring the hook, not its own origin, onto the crane.
        Assert.Equal(0, Vector3.Distance(crane.Transform.Position, load.Transform.Position), 0.001f);
        Assert.Equal(0, crane.Transform.Up.AngleTo(load.Transform.Up), 0.01f);

        power.SetValue(false);
        Host.StepSeconds(1);
        // Without power the load falls from 9 to below 8 within the second, unless the link keeps
        // the crane active.
        Assert.Equal((staysActive, staysActive), (load.IsLinked, load.Transform.Position.Y > 8));
        Assert.Equal(staysActive ? [Enabled] : [Enabled, Disabled, Left, Triggered], heard);
    }

    [Fact]
    public void A_magnet_catches_neither_another_layer_nor_one_that_its_list_leaves_out()
    {
        var (ofOtherLayer, _) = AddPair(new() { MagnetLayer = "steel" });
        // The one magnet on this list is a crane of another layer, so the list shuts out the loads
        // within reach.
        var (choosy, _) = AddPair(new() { AllowedMagnets = [ofOtherLayer] });
        Host.Step(3);

        Assert.Equal((false, false), (ofOtherLayer.IsLinked, choosy.IsLinked));
    }

    [Fact]
    public void A_body_dropped_in_the_frame_of_its_catch_is_not_left_frozen()
    {
        var (crane, load) = AddPair(new() { MagnetLayer = "by hand only" });

        // The layer keeps the crane from catching by itself, so the catch is made by hand. No step
        // comes between the two calls, which puts catch and drop in one frame.
        crane.Attract(load);
        crane.Drop();
        Host.Step();

        // A missing rigid body would give null, which fails this assertion too.
        Assert.False(load.Rigidbody?.IsKinematic);
    }

    (Magnet Crane, Magnet Load) AddPair(Magnet crane)
    {
        var body = new Node("body", new RigidBody());
        var hook = new Node("hook", new Magnet { Pole = Magnet.PoleEnum.Negative, Target = body.Transform }, new Collider3D());
        hook.At(0.3f, 0.2f).Transform.LocalEulers = new(20, 0, 45);
        Host.Add(new Node("crane", crane, new Collider3D { IsTrigger = true }));
        Host.Add(body.With(hook));
        return (crane, hook.Get<Magnet>());
    }
}
