/*
 * Checks when a routine, an iterator of waits started by a component, resumes and when it ends for
 * good. The tests start a routine, change its node or component and then step a windowless host,
 * while the iterator notes its progress in captured variables. StartRoutine itself runs the
 * iterator to its first wait, so one step is taken before the host moves.
 */
namespace com.norvane.engine.tests;

public sealed class RoutineTests
{
    [Fact]
    public void Each_wait_ends_at_its_moment_of_the_frame()
    {
        using var host = new WindowlessHost { FrameTime = 0.0625f };
        var frames = new List<int>();
        host.Add(new Camera()).StartRoutine(Steps());

        host.Step(10);

        // The 0 is noted inside StartRoutine, before the first frame. The four waits then last one
        // frame apiece, also an EndOfFrame asked for at the end of a frame, and 0.25 s at 0.0625 s
        // a frame adds four: 4 + 4 = 8.
        Assert.Equal([0, 1, 2, 3, 4, 8], frames);

        IEnumerator<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.EndOfFrame, Wait.EndOfFrame, Wait.PhysicsStep, Wait.NextFrame })
            {
                frames.Add(Clock.FrameNumber);
                yield return wait;
            }
            frames.Add(Clock.FrameNumber);
            yield return Wait.Seconds(0.25f);
            frames.Add(Clock.FrameNumber);
        }
    }

    [Fact]
    public void A_routine_stays_stopped_when_its_node_comes_back()
    {
        using var host = new WindowlessHost();
        var owner = host.Add(new Camera());
        var resumed = false;
        owner.StartRoutine(Steps());

        (owner.Node.Active, owner.Node.Active) = (false, true);
        // NextFrame would have ended within these two frames, had switching the node off not
        // stopped the routine for good.
        host.Step(2);

        Assert.False(resumed);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            resumed = true;
        }
    }

    public enum Ending { NodeDestroyed, ParentDestroyed, ComponentRemoved }

    [Theory]
    [InlineData(Ending.NodeDestroyed, false)]
    [InlineData(Ending.NodeDestroyed, true)]
    [InlineData(Ending.ParentDestroyed, false)]
    [InlineData(Ending.ParentDestroyed, true)]
    [InlineData(Ending.ComponentRemoved, false)]
    [InlineData(Ending.ComponentRemoved, true)]
    public void A_routine_takes_no_step_once_its_component_is_removed_or_its_node_or_a_parent_destroyed(
        Ending ending, bool atEndOfFrame)
    {
        using var host = new WindowlessHost();
        var owner = new Camera();
        var parent = host.Add(new Node("Turret").With(new Node("Weapon", owner)));
        var steps = 0;
        owner.StartRoutine(Steps());

        switch (ending)
        {
            case Ending.NodeDestroyed: owner.Node.Destroy(); break;
            case Ending.ParentDestroyed: parent.Destroy(); break;
            case Ending.ComponentRemoved: owner.Remove(); break;
        }
        host.Step(2);

        // The one step is that of StartRoutine; after the ending neither kind of wait may resume
        // the routine.
        Assert.Equal(1, steps);
        Assert.Equal(ending != Ending.ComponentRemoved, owner.Node.IsDestroyed);

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                steps++;
                yield return atEndOfFrame ? Wait.EndOfFrame : Wait.NextFrame;
            }
        }
    }
}
