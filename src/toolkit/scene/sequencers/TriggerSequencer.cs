namespace com.norvane.tools.toolkit;

/// <summary>A sequencer that also announces the incident of each trigger step that it plays.</summary>
public class TriggerSequencer : Sequencer
{
    public readonly EventAction<Trigger.IncidentEnum> OnTriggerStepPlayed = new();

    protected override void PlayStep(SequencerStep step)
    {
        base.PlayStep(step);
        if (step is TriggerSequencerStep triggerStep)
            OnTriggerStepPlayed.Fire(triggerStep.Incident);
    }
}
