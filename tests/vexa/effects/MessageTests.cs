/*
 * Checks timed messages and step sequences against a simulated clock. The tests build their nodes,
 * hand them to Show, cause an event or move time on through Host, and then read text, alpha and
 * activity. Callbacks write words into Heard, which AssertHeard compares in order with what was
 * added since its last call.
 */
using Step = com.norvane.tools.vexa.VexaImageTextSequencer.SequenceStepConfiguration;

namespace com.norvane.tools.vexa.tests;

public class MessageTests : CanvasTest
{
    [Fact]
    public void A_new_message_replaces_the_one_on_screen_and_gets_its_full_time()
    {
        var text = Label();
        var fader = new VexaMessageFader { Opacity = 0.8f };
        var leader = new VexaMessageFader { Text = Label(), StayDuration = 1, SynchronizedMessageFader = [fader] };
        Show(text.Node.With(fader), Column(leader));
        Assert.False(text.IsVisible);

        fader.Show("first");
        Host.StepSeconds(1);
        // Comes one second into "first". With a single synchronized fader only "second" reaches
        // the text, and it starts again from alpha 0.
        leader.Show(["second", "dropped"]);
        Assert.Equal(("second", 0), (text.Text, text.TextComponent.Alpha));
        // The alpha peaks at Opacity, 0.8, and not at 1. Another 1.2 s, 2.3 s after the
        // replacement, is enough for the message to be gone.
        Host.StepSeconds(1.1f);
        Assert.Equal(0.8f, text.TextComponent.Alpha);
        Host.StepSeconds(1.2f);
        Assert.False(text.IsVisible);
    }

    [Fact]
    public void A_trigger_shows_its_message()
    {
        var (button, text) = (Button(), Label());
        var trigger = button.Node.Add(new VexaButtonTrigger());
        var listener = new VexaMessageFaderTriggerListener { ExternalTrigger = trigger, Message = "Hit" };
        Show(Column(new VexaMessageFader { Text = text }, listener).With(button.Node, text.Node));
        Click(button);
        Assert.Equal(("Hit", true), (text.Text, text.IsVisible));
    }

    [Fact]
    public void A_score_event_shows_its_words_and_its_points()
    {
        var (scores, words, points) = (Host.Add(new ScoreManager()), Label(), Label());
        Show(words.Node, points.Node, Column(new VexaMessageFaderScoreManagerInterlink
        {
            ScoreManager = scores,
            MessageFaderMessage = words.Node.Add(new VexaMessageFader()),
            MessageFaderScore = points.Node.Add(new VexaMessageFader()),
        }));
        scores.HandleScoreTriggered(new() { Message = "Combo", Score = 250 });
        Host.Step();
        Assert.Equal(("Combo", "250", true), (words.Text, points.Text, points.IsVisible));
    }

    [Fact]
    public void Steps_follow_overlap_or_wait_for_a_call()
    {
        var dim = Image();
        // Step a runs from 0 to 3 s. Step b starts with a but is held back by its delay, so it
        // ends at 1 + 3 = 4. Step c follows b and ends at 4 + 2 = 6; not being Continuous, it
        // holds the sequence until StartSequence is called.
        Step[] steps =
        [
            new() { Id = "a", Duration = 3, Item = dim.Node.With(new VexaImageTextSequencerConfig { Alpha = 0.4f }) },
            new() { Id = "b", Duration = 3, Item = Label().Node, StartWithPrecessor = true, FadeInOutDelay = 1 },
            new() { Id = "c", Duration = 2, Item = Label().Node, Continuous = false },
            new() { Id = "empty", Item = Column() },
        ];
        // Bound before Show, because showing the sequencer already starts it.
        foreach (var step in steps)
            step.OnFinished.Bind(() => Heard.Add($"{step.Id} {Clock.Elapsed:0}"));
        var sequencer = new VexaImageTextSequencer { SequenceSteps = steps };
        Show(Column(sequencer).With([.. steps.Select(step => step.Item)]));

        Host.StepSeconds(1);
        Assert.Equal(0.4f, dim.Alpha);
        Host.StepSeconds(9);
        AssertHeard("a 3", "b 4", "c 6");
        // The clock stands at 1 + 9 = 10 s. With restart: false the sequence goes on after c, and
        // a step with nothing to show finishes within the same rounded second.
        sequencer.StartSequence(restart: false);
        Host.StepSeconds(20);
        AssertHeard("empty 10");
        Assert.DoesNotContain(steps, step => step.Item.Active);
    }
}
