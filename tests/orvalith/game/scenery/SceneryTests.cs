/*
 * Checks small scenery components on a bare engine host, without a match: a sequencer of
 * insertions, a switch that follows conditions, a listener that makes bodies kinematic and an
 * activator of extra displays. Each test adds the components to the host, changes a condition or
 * resolves a promise, and steps a frame so that they can react. The nested Step class lets a test
 * decide when an insertion ends.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class SceneryTests : EngineTest
{
    [Fact]
    public void A_group_of_insertions_starts_only_after_the_whole_group_before_it()
    {
        // The first insertion is finished before it is even played. The second and third form one
        // group, because the third starts with its predecessor.
        Step[] steps = [new(), new(), new(), new()];
        steps[0].Done.Resolve();
        var sequencer = Host.Add(new InsertionSequencer
        {
            Insertions = [new(steps[0]), new(steps[1]), new(steps[2], StartWithPrecessor: true), new(steps[3])],
        });

        var sequence = sequencer.PlaySequence();
        // Only half of the group is done now. Two frames give the sequencer time to start the
        // fourth insertion too early, which it must not do.
        steps[1].Done.Resolve();
        Host.Step(2);
        Assert.Equal([true, true, true, false], steps.Select(step => step.WasPlayed));

        steps[2].Done.Resolve();
        Host.Step();
        Assert.Equal((true, PromiseAction.StateEnum.Idle), (steps[3].WasPlayed, sequence.State));
        steps[3].Done.Resolve();
        Host.Step();
        Assert.Equal(PromiseAction.StateEnum.Resolved, sequence.State);
    }

    [Fact]
    public void A_condition_elsewhere_switches_a_node_off_and_back_on_unless_a_slot_is_empty()
    {
        var condition = Host.Add(new Condition());
        var follower = Host.Add(new ActivateNodeByCondition { ActivateConditions = [condition] });
        var miswired = Host.Add(new ActivateNodeByCondition { ActivateConditions = [condition, null] });
        Host.Step();
        // The condition begins as false. The follower has now switched off its own node, so it
        // must still notice the change below from an inactive node.
        Assert.Equal((false, true), (follower.Node.Active, miswired.Node.Active));

        condition.SetValue(true);
        Host.Step();

        Assert.True(follower.Node.Active);
        // The miswired one ran in two frames but reports its empty slot once, and its node stays
        // on throughout.
        Assert.Equal(["Condition reference missing in: ActivateNodeByCondition"], Host.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bodies_are_kinematic_from_entering_to_leaving(bool includeChildren)
    {
        var (inside, body, part) = (new Condition(), new RigidBody(), new RigidBody());
        var listener = new RigidbodyTriggerListener
        {
            Behaviour = RigidbodyTriggerListener.BehaviourEnum.OnEnterExit,
            IncludeChildren = includeChildren,
        };
        // The part hangs below the body's node and has no listener of its own, so it can become
        // kinematic only through IncludeChildren.
        Host.Add(new Node("body", body, inside, new ConditionTrigger(), listener).With(new Node("part", part)));

        inside.SetValue(true);
        Host.Step();
        Assert.Equal((true, includeChildren), (body.IsKinematic, part.IsKinematic));
        inside.SetValue(false);
        Host.Step();
        Assert.Equal((false, false), (body.IsKinematic, part.IsKinematic));
    }

    /// <summary>
    /// The wanted number includes the main display: 2 switches on one extra display, 9 ends at the
    /// two attached ones, and 0 switches on none. The log counts the main one as well, hence 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(9, 2)]
    public void Displays_are_switched_on_as_far_as_they_are_attached(int wanted, int switchedOn)
    {
        Host.AdditionalDisplays = [new(), new()];
        Host.Add(new MultipleDisplayActivator { NumberOfDisplays = wanted });
        Host.Step();

        Assert.Equal(switchedOn, Host.AdditionalDisplays.Count(display => display.IsOn));
        Assert.Equal(["displays connected: 3"], Host.Logged);
    }

    /// <summary>
    /// Play only notes the call and hands out Done, which stays open until the test resolves it.
    /// </summary>
    sealed class Step : Insertion
    {
        public PromiseAction Done { get; } = new();

        public bool WasPlayed { get; private set; }

        public override PromiseAction Play()
        {
            WasPlayed = true;
            return Done;
        }
    }
}
