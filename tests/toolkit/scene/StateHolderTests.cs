/*
 * Checks a timer, a toggle and a score manager together with the triggers, listeners and
 * conditions built around them. Hand-fired triggers drive the listeners, the listeners change the
 * state holder, and recorders count what is reported back. Incident counts are compared exactly,
 * so a repeated report fails a test just as a lost one does.
 */
using static com.norvane.tools.toolkit.Trigger.IncidentEnum;

namespace com.norvane.tools.toolkit.tests;

public class StateHolderTests : ToolkitTest
{
    [Fact]
    public void A_timer_counts_only_while_it_runs_and_finishes_below_zero()
    {
        // Eight frames of 1/16 second.
        var timer = Host.Add(new Timer { Duration = 0.5f });
        var heard = Recorder.Watch(timer.Node, new TimerTrigger { State = TimerTrigger.TimerTriggerState.Full });
        var finished = timer.Node.Add(new TimerCondition());
        var zone = Host.Add(new ManualTrigger());
        timer.Node.Add(new TimerTriggerListener
        {
            ExternalTrigger = zone,
            State = TimerTriggerListener.ActionEnum.StartResetOnEnteredLeft,
        });
        Host.Step();

        zone.Fire(Entered);
        Host.Step(4);
        // Left stops the count but keeps what remains: four frames are used before it and four
        // after the Resume, which brings the timer to exactly zero. Zero is not yet finished; the
        // next frame gives -1/16 and ends it.
        zone.Fire(Left);
        Host.Step(20);
        timer.Resume();
        Host.Step(4);
        Assert.False(finished.Fullfilled);
        Host.Step();
        // Resuming a finished timer changes nothing: the remaining time stays, and no further
        // Entered is heard.
        timer.Resume();

        Assert.Equal((true, -1 / 16f), (finished.Fullfilled, timer.RemainingTime));
        Assert.Equal([Entered, Left, Entered, Left, Triggered], heard);

        // A trigger added after the end still reports it, once.
        var late = Recorder.Watch(timer.Node, new TimerTrigger());
        Host.Step();
        Assert.Equal([Triggered], late);
    }

    [Theory]
    [InlineData(ToggleTrigger.ActionEnum.On, 2)]
    [InlineData(ToggleTrigger.ActionEnum.Off, 1)]
    [InlineData(ToggleTrigger.ActionEnum.Toggle, 3)]
    public void A_toggle_reports_only_what_differs_from_frame_to_frame(ToggleTrigger.ActionEnum action, int reports)
    {
        var (toggle, button) = (Host.Add(new Toggle()), Host.Add(new ManualTrigger()));
        toggle.Node.Add(new ToggleTriggerListener { ExternalTrigger = button, Action = ToggleTriggerListener.ActionEnum.Toggle });
        var heard = Recorder.Watch(toggle.Node, new ToggleTrigger { Action = action });

        // The toggle starts off, so the frames end on, on, off, on. The two presses of the second
        // frame cancel out and go unreported, which leaves two changes to on, one to off and three
        // in all.
        foreach (var presses in (int[])[1, 2, 1, 3])
        {
            button.Fire([.. Enumerable.Repeat(Triggered, presses)]);
            Host.Step();
        }

        Assert.Equal(reports, heard.Count);
        Assert.False(toggle.Node.Add(new ToggleCondition { Value = ToggleCondition.ValueEnum.Off }).Fullfilled);
    }

    [Theory]
    [InlineData(ScoreManagerTrigger.TypeEnum.AllValues, 3)]
    [InlineData(ScoreManagerTrigger.TypeEnum.PositiveValues, 1)]
    [InlineData(ScoreManagerTrigger.TypeEnum.NegativeValues, 1)]
    public void Each_award_is_given_relayed_and_counted_once(ScoreManagerTrigger.TypeEnum type, int relayed)
    {
        var (manager, deed) = (new ScoreManager(), Host.Add(new ManualTrigger()));
        // The last unit has no listener and so is not awarded.
        Host.Add(new Node("scores", manager).With(Award(10), Award(-5), Award(0), new("unearned", new ScoreUnit { Score = 7 })));
        var heard = Recorder.Watch(manager.Node, new ScoreManagerTrigger { Type = type });
        var ofFirst = Recorder.Watch(manager.Node.Children[0], new ScoreTrigger());
        Host.Step();

        // Fired twice to show that an award counts once.
        deed.Fire(Triggered, Triggered);

        // The total covers all units, 10 - 5 + 0 + 7 = 12, while the gained score covers the
        // awarded ones, 10 - 5 + 0 = 5.
        Assert.Equal((12, 5), (manager.GetTotalScore(), manager.GetTotalScoreGained()));
        // The award of zero is relayed under AllValues but is neither positive nor negative.
        Assert.Equal((relayed, 1), (heard.Count, ofFirst.Count));
        Assert.Equal(
            [true, true, true, false], manager.Node.Children.Select(award => award.Add(new ScoreCondition()).Fullfilled));

        Node Award(int score) =>
            new("award", new ScoreUnit { Score = score }, new ScoreTriggerListener { ExternalTrigger = deed });
    }
}
