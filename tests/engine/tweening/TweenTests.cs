namespace com.norvane.engine.tests;

public sealed class TweenTests : IDisposable
{
    readonly WindowlessHost _host = new() { FrameTime = 0.0625f };
    readonly Node _target;
    float _value;

    public TweenTests() => _target = _host.Add(new Node("target"));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(LoopType.Restart, 2, 8)]
    [InlineData(LoopType.Yoyo, 6, 0)]
    [InlineData(LoopType.Incremental, 10, 16)]
    public void The_second_loop_runs_as_its_type_says(LoopType type, float early, float last)
    {
        var (loops, completions) = (0, 0);
        To(8).Looped(2, type).WhenLoopEnds(() => loops++).WhenComplete(() => completions++);

        _host.StepSeconds(1.25f);
        Assert.Equal(early, _value, 0.001f);

        _host.StepSeconds(2);
        Assert.Equal((last, 2, 1, 0), (_value, loops, completions, Tweens.Count));
    }

    [Fact]
    public void A_sequence_starts_each_part_from_where_the_last_one_ended()
    {
        var completed = false;
        new Sequence(_target).Append(To(8)).AppendInterval(1).Append(To(4)).WhenComplete(() => completed = true);

        _host.StepSeconds(2.5f);
        Assert.Equal((6, false), (_value, completed));

        _host.StepSeconds(0.5f);
        Assert.Equal((4, true), (_value, completed));
    }

    [Fact]
    public void A_kept_tween_plays_back_to_its_start()
    {
        var tween = To(8).KeptWhenDone();
        _host.StepSeconds(2);

        tween.PlayBackwards();
        _host.StepSeconds(0.75f);

        Assert.Equal(2, _value, 0.001f);
    }

    [Fact]
    public void A_tween_goes_on_while_its_target_is_inactive_and_is_dropped_with_it()
    {
        To(8).WhenComplete(() => Assert.Fail("It completed without a target"));
        _target.Active = false;
        _host.Step(7);

        _target.Destroy();
        _host.StepSeconds(2);

        Assert.Equal((4, 0), (_value, Tweens.Count));
    }

    Tween To(float end) => Tween.Of(_target, () => _value, value => _value = value, end, 1).Eased(Ease.Linear);
}
