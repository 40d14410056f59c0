/*
 * Checks the wiring between triggers, conditions, listeners, sequences and the component register.
 * Hand-fired triggers and settable conditions supply the input, and recorders or logged messages
 * give the output to compare. Time advances through the host in frames of 1/16 second, so a delay
 * can be pinned to the exact frame in which it ends.
 */
using static com.norvane.tools.toolkit.Trigger.IncidentEnum;

namespace com.norvane.tools.toolkit.tests;

public class SceneLogicTests : ToolkitTest
{
    [Fact]
    public void Conditions_gate_a_trigger_at_the_call_and_not_after_its_delay()
    {
        var gate = Host.Add(new Condition());
        var trigger = Host.Add(new ManualTrigger { TriggerDelay = 0.5f, ActivateConditions = [gate] });
        var listener = Record(trigger);

        // The gate is unset here: Entered is lost for good, but Enabled passes regardless of
        // conditions.
        trigger.Fire(Entered, Enabled);
        gate.SetValue(true);
        trigger.Fire(Triggered);
        // Closing the gate again shows that the pending Triggered does not ask a second time. The
        // delay of 0.5 seconds ends in the eighth frame, so seven steps leave it pending.
        gate.SetValue(false);
        Host.Step(7);
        Assert.False(trigger.HasBeenTriggered);
        Host.Step();

        Assert.Equal([Enabled, Triggered], listener.Handled);
        Assert.Equal((false, true), (trigger.HasBeenEntered, trigger.HasBeenTriggered));
    }

    [Fact]
    public void A_late_listener_catches_up_once_as_far_as_its_conditions_allow()
    {
        var trigger = Host.Add(new ManualTrigger());
        // Fired before any listener exists. A late one gets the enabled state first and then a
        // single Triggered for the two.
        trigger.Fire(Triggered, Triggered, Disabled);
        // A null entry counts as a condition that is not met; it blocks Triggered but lets
        // Disabled through.
        var (open, blocked) = (new Recorder(), new Recorder { EnabledConditios = [null] });

        trigger.Node.With(new Node("below", open, blocked));

        Assert.Equal([Disabled, Triggered], open.Handled);
        Assert.Equal([Disabled], blocked.Handled);
    }

    [Fact]
    public void A_trigger_condition_holds_until_the_reset_trigger_fires()
    {
        var reset = Host.Add(new ManualTrigger());
        var trigger = Host.Add(new ManualTrigger { ResetTrigger = reset });
        var condition = trigger.Node.Add(new TriggerCondition());
        // No step follows below, so the condition has to change during the firing itself, both
        // when it is set and when it is reset.
        Host.Step();

        trigger.Fire(Triggered);
        Assert.True(condition.Fullfilled);
        reset.Fire(Triggered);

        Assert.False(condition.Fullfilled);
    }

    [Fact]
    public void The_edges_of_a_condition_travel_through_a_combined_trigger()
    {
        var (condition, isMet, other) = (Host.Add(new Condition()), true, Host.Add(new ManualTrigger()));
        // The lambda captures the variable, so the later assignment to isMet changes the answer of
        // the condition.
        condition.Init("met", () => isMet);
        var edges = condition.Node.Add(new ConditionTrigger());
        var listener = Record(Host.Add(new CombinedTrigger { InputTriggers = [edges, other] }));

        // The condition holds for three frames but gives one Entered and one Triggered, because
        // the change is reported and not the state.
        Host.Step(3);
        isMet = false;
        Host.Step(3);
        other.Fire(Triggered);

        Assert.Equal([Entered, Triggered, Left, Triggered], listener.Handled);
    }

    [Theory]
    [InlineData("yn", CombinedCondition.TypeEnum.All, false, false)]
    [InlineData("yn", CombinedCondition.TypeEnum.All, true, true)]
    [InlineData("ny", CombinedCondition.TypeEnum.Some, false, true)]
    [InlineData("", CombinedCondition.TypeEnum.Some, true, false)]
    [InlineData("y-", CombinedCondition.TypeEnum.Some, true, false)]
    public void A_combined_condition_that_cannot_answer_is_false_even_when_inverted(
        string parts, CombinedCondition.TypeEnum type, bool inverted, bool expected)
    {
        var combined = Host.Add(new CombinedCondition { CompareType = type, InvertCondition = inverted });
        combined.Conditions = [.. parts.Select(part => part switch
        {
            'y' => new FullfilledCondition(),
            'n' => new NeverCondition(),
            _ => (Condition?)null,
        })];

        // Asked twice on purpose: the answer must stay the same, and a missing part must be logged
        // once and not once for each call.
        Assert.Equal((expected, expected), (combined.IsFulfilled(), combined.IsFulfilled()));
        Assert.Equal(parts.Count(part => part == '-'), Host.Errors.Count());
    }

    [Theory]
    [InlineData(0.05f, -179, true)]
    [InlineData(0.2f, -179, false)]
    [InlineData(0.05f, -170, false)]
    public void Alignment_allows_a_tolerance_and_measures_angles_the_short_way(float depth, float angle, bool expected)
    {
        var other = Host.Add(new Node("other").At(0, 0, depth)).Transform;
        var aligned = Host.Add(new TransformAlignedCondition
        {
            Other = other,
            CheckPosition = true,
            MaxDistance = new(0.1f),
            CheckRotation = true,
            MaxDeltaRotation = new(3),
        });
        (aligned.Transform.Eulers, other.Eulers) = (new(0, 0, 179), new(0, 0, angle));

        Assert.Equal(expected, aligned.Fullfilled);
    }

    [Fact]
    public void Missing_wiring_is_named_in_the_log_and_does_no_harm()
    {
        Host.Add(new Node("lost", new SequencerTriggerListener()));
        Host.Add(new Node("blind", new ConditionTrigger { ActivateConditions = [null] }));
        Host.Step();

        // The whole log is compared in order, so a message repeated on each frame would fail this
        // as surely as a missing one.
        Assert.Equal(
            [
                "No Trigger found (In Parent): lost",
                "Entity not found (in parent): lost",
                "Entity not found: blind",
                "Condition missing reference in: blind",
            ],
            Host.Logged);
    }

    [Fact]
    public void A_sequence_plays_the_active_steps_below_it_with_delays_that_add_up()
    {
        var (start, sequencer, watcher) = (new ManualTrigger(), new TriggerSequencer(), new TriggerSequencerTrigger());
        var door = Host.Add(new Node("door"));
        // The sequencer's own node carries a step as well; its Disabled must not be heard, because
        // steps are taken from the nodes below.
        Host.Add(new Node("sequence", start, new SequencerTriggerListener(), sequencer, watcher, Step(Disabled, 0)).With(
            new Node("first", Step(Entered, 1)),
            new Node("skipped", Step(Enabled, 0)).Inactive(),
            new Node("toggle", new ActivateNodeSequencerStep
            {
                Target = door,
                Action = ActivateNodeSequencerStep.ActionEnum.Toggle,
            }),
            new Node("last", Step(Left, 2))));
        var listener = Record(watcher);
        List<int> frames = [];
        // Reports trigger steps alone, so the toggle step in the middle adds no entry.
        sequencer.OnTriggerStepPlayed.Add(_ => frames.Add(Clock.FrameNumber));

        start.Fire(Triggered);
        Host.StepSeconds(4);

        Assert.Equal([Entered, Left], listener.Handled);
        // One second is 16 frames and two are 32; the single frame between them passes where the
        // toggle step plays. The inactive step adds neither an incident nor a delay.
        Assert.Equal([16, 16 + 1 + 32], frames);
        Assert.False(door.Active);

        static TriggerSequencerStep Step(Trigger.IncidentEnum incident, float delay) =>
            new() { Incident = incident, Delay = delay };
    }

    [Fact]
    public void Steps_wake_their_target_for_a_message_and_start_particles_above_it()
    {
        var (spinner, smoke) = (new RotateSelf { Playing = false }, new ParticleEmitter { PlaysWhenEnabled = false });
        var target = new Node("target", spinner).Inactive();
        Host.Add(new Node("chimney", smoke).With(target));

        // The steps are played directly, without a sequencer or a place in the scene.
        new MessageSequencerStep { Target = target, Message = "Play" }.Play();
        new ParticleSystemSequencerStep { Target = target }.Play();
        // Checked before the next message, so the one error at the end can be laid to "Unheard",
        // which nothing receives.
        Assert.Empty(Host.Errors);
        new MessageSequencerStep { Target = target, Message = "Unheard" }.Play();

        Assert.Equal((true, true), (spinner.Playing, smoke.IsEmitting));
        Assert.Single(Host.Errors);
    }

    [Fact]
    public void The_register_finds_only_what_it_lists_and_the_earlier_of_two()
    {
        // Both share an id, but the first has no camera on its node.
        var (plain, camera) = (new ComponentIdentifier { Id = "eye" }, new ComponentIdentifier { Id = "eye" });
        Host.Add(new ComponentIdentifier { Id = "unlisted" });
        Host.Add(plain);
        Host.Add(new Node("camera", camera, new Camera()));
        Host.Add(new ComponentRegister { Identifiers = [plain, camera] });

        Assert.False(ComponentRegister.Has("unlisted"));
        // The id leads to the earlier entry, and the search does not go on to the later one that
        // has a camera; FindFirst goes by type and does reach it.
        Assert.Null(ComponentRegister.Find<Camera>("eye"));
        Assert.Same(camera.Node, ComponentRegister.FindFirst<Camera>()?.Node);
    }

    /// <summary>
    /// The recorder gets a node of its own, where it would find no trigger above it, so the trigger
    /// is handed over explicitly.
    /// </summary>
    Recorder Record(Trigger trigger) => Host.Add(new Recorder { ExternalTrigger = trigger });
}
