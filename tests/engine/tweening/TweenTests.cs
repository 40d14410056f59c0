namespace com.norvane.engine.tests;

public sealed class TweenTests : EngineTest
{
    readonly Node _target;
    float _value;

    public TweenTests()
    {
        Host.FrameTime = 0.0625f;
        _target = Host.Add(new Node("target"));
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 8)]
    [InlineData(LoopType.Yoyo, 6, 0)]
    [InlineData(LoopType.Incremental, 10, 16)]
    public void The_second_loop_runs_as_its_type_says(LoopType type, float early, float last)
    {
        var (loops, completions) = (0, 0);
        To(8).Looped(2, type).WhenLoopEnds(() => loops++).WhenComplete(() => completions++);

        Host.StepSeconds(1.25f);
        Assert.Equal(early, _value, 0.001f);

        Host.StepSeconds(2);
        Assert.Equal((last, 2, 1, 0), (_value, loops, completions, Tweens.Count));
    }

    [Fact]
    public void A_sequence_starts_each_part_from_where_the_last_one_ended()
    {
        var completed = false;
        new Sequence(_target).Append(To(8)).AppendInterval(1).Append(To(4)).WhenComplete(() => completed = true);

        Host.StepSeconds(2.5f);
        Assert.Equal((6, false), (_value, completed));

        Host.StepSeconds(0.5f);
        Assert.Equal((4, true), (_value, completed));
    }

    [Fact]
    public void A_kept_tween_plays_back_to_its_start()
    {
        var tween = To(8).KeptWhenDone();
        Host.StepSeconds(2);

        tween.PlayBackwards();
        Host.StepSeconds(0.75f);

        Assert.Equal(2, _value, 0.001f);
    }

    [Fact]
    public void A_tween_goes_on_while_its_target_is_inactive_and_is_dropped_with_it()
    {
        To(8).WhenComplete(() => Assert.Fail("It completed without a target"));
        _target.Active = false;
        Host.Step(7);

        _target.Destroy();
        Host.StepSeconds(2);

        Assert.Equal((4, 0), (_value, Tweens.Count));
    }

    Tween To(float end) => Tween.Of(_target, () => _value, value => _value = value, end, 1).Eased(Ease.Linear);
}
