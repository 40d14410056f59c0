/*
 * Checks what listeners do to nodes, animations, particles and messages when a trigger fires. A
 * hand-fired trigger is made for each test; listeners go on its node or below it and find it
 * there, and the test fires incidents and reads the state of the targets. Some effects are read
 * right after the call, while others need the host to step first.
 */
using static com.norvane.tools.toolkit.Trigger.IncidentEnum;

namespace com.norvane.tools.toolkit.tests;

public class ListenerTests : ToolkitTest
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no incident carries over from one to the next.
    /// </summary>
    readonly ManualTrigger _trigger;

    public ListenerTests() => _trigger = Host.Add(new ManualTrigger());

    [Fact]
    public void A_records_conditions_gate_its_incidents_but_not_its_start()
    {
        var (gated, free) = (Host.Add(new Node("gated")), Host.Add(new Node("free")));
        _trigger.Node.Add(new ActivateNodeListener
        {
            NodeActions =
            [
                new()
                {
                    // The start action switches this node off although its condition is unset; the
                    // same condition then holds back the Triggered action, which would have
                    // switched it on again.
                    Node = gated,
                    StartAction = ActivateNodeListener.ActionEnum.Deactivate,
                    TriggeredAction = ActivateNodeListener.ActionEnum.Activate,
                    Conditions = [Host.Add(new Condition())],
                },
                new() { Node = free, TriggeredAction = ActivateNodeListener.ActionEnum.ToggleActive },
            ],
        });
        Host.Step();

        // The free node starts active and ends inactive, so of these three incidents just
        // Triggered toggles it; a second toggle would have brought it back.
        _trigger.Fire(Triggered, Entered, Left);

        Assert.Equal((false, false), (gated.Active, free.Active));
    }

    // One letter for the first frame, and one each for Left, Entered, Disabled, Enabled, Triggered, Triggered.
    [Theory]
    [InlineData(EnableNodeTriggerListener.ActionEnum.EnableOnTriggered, "+++++++")]
    [InlineData(EnableNodeTriggerListener.ActionEnum.DisableOnTriggered, "+++++--")]
    [InlineData(EnableNodeTriggerListener.ActionEnum.ToggleOnTriggered, "-----+-")]
    [InlineData(EnableNodeTriggerListener.ActionEnum.EnableDisableOnEnteredLeft, "+-+++++")]
    [InlineData(EnableNodeTriggerListener.ActionEnum.EnableDisableOnEnabledDisabled, "+++-+++")]
    public void Each_mode_switches_its_node_at_its_own_incidents(EnableNodeTriggerListener.ActionEnum mode, string expected)
    {
        // The target begins inactive, so a plus as the first letter means that the listener
        // switched it on before any incident.
        var target = Host.Add(new Node("target").Inactive());
        _trigger.Node.Add(new EnableNodeTriggerListener { Action = mode, Target = target });
        Host.Step();

        var states = target.Active ? "+" : "-";
        // The order puts each "off" incident before its "on" partner, so both show. For the
        // Entered and Left mode, Left gives the minus in second place and Entered the plus after
        // it. Triggered comes twice to tell a toggle, "+-", from a plain switch-off, "--".
        foreach (var incident in (Trigger.IncidentEnum[])[Left, Entered, Disabled, Enabled, Triggered, Triggered])
        {
            _trigger.Fire(incident);
            states += target.Active ? "+" : "-";
        }

        Assert.Equal(expected, states);
    }

    [Fact]
    public void Nodes_follow_another_inversely_and_missing_ones_are_dropped()
    {
        var (other, doomed) = (Host.Add(new Node("other")), Host.Add(new Node("doomed")));
        // The other node is switched as soon as the component is added, with no step between: its
        // own node is active, so the inverse is off.
        var together = Host.Add(new ActivateNodeTogether { OtherObjects = [null, doomed, other], Inverse = true });
        Assert.False(other.Active);
        doomed.Destroy();
        Host.Step();

        together.Node.Active = false;

        // Assert.Single also proves that the null entry and the destroyed node have left the list.
        Assert.True(Assert.Single(together.OtherObjects)?.Active);
    }

    [Fact]
    public void An_animation_trigger_is_used_up_by_the_transition_that_it_causes()
    {
        var opened = 0;
        // Both states leave on the same trigger name, so a trigger that stayed set would carry the
        // door from shut to open and back.
        var door = new AnimationLayer("shut", new("shut", "push", "open", () => opened++), new("open", "push", "shut"));
        _trigger.Node.Add(new AnimationController { Layers = [door] });
        _trigger.Node.Add(
            new AnimationTriggerListener { TriggerName = "push", Action = AnimationTriggerListener.ActionEnum.Left });
        var isOpen = _trigger.Node.Add(new AnimatorCondition { ActiveState = "open" });

        _trigger.Fire(Triggered);
        Host.Step();
        Assert.False(isOpen.Fullfilled);
        _trigger.Fire(Left);
        // Two steps are needed for the proof: the first can open the door, and the second would
        // shut it again if the trigger were still set.
        Host.Step(2);

        Assert.Equal((true, 1), (isOpen.Fullfilled, opened));
    }

    [Fact]
    public void Listeners_start_particles_and_send_the_messages_of_the_incident()
    {
        var (smoke, sparks, timer) = (Idle(), Idle(), Host.Add(new Timer { Duration = 1 }));
        _trigger.Node.With(new Node("smoke", smoke, new ParticleSystemTriggerListener { WithChildren = false })
            .With(new Node("sparks", sparks)));
        _trigger.Node.Add(new SendMessageTriggerListener
        {
            Messages =
            [
                new(TriggerListener.EventTypeEnum.Triggered, timer.Node, nameof(Timer.Restart)),
                new(TriggerListener.EventTypeEnum.Left, timer.Node, nameof(Timer.Pause)),
            ],
        });

        _trigger.Fire(Triggered);

        Assert.Equal((true, false, Timer.StateEnum.Running), (smoke.IsEmitting, sparks.IsEmitting, timer.State));

        // An emitter that played when enabled would be emitting before the incident, and the test
        // would prove nothing.
        static ParticleEmitter Idle() => new() { PlaysWhenEnabled = false };
    }
}
