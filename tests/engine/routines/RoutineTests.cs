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
        host.Step(2);

        Assert.False(resumed);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            resumed = true;
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_routine_takes_no_step_after_its_node_or_a_parent_is_destroyed(bool destroyParent, bool atEndOfFrame)
    {
        using var host = new WindowlessHost();
        var owner = new Camera();
        var parent = host.Add(new Node("Turret").With(new Node("Weapon", owner)));
        var steps = 0;
        owner.StartRoutine(Steps());

        (destroyParent ? parent : owner.Node).Destroy();
        host.Step(2);

        Assert.Equal(1, steps);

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
