namespace com.norvane.tools.toolkit;

/// <summary>Fires the incident of every trigger step that a sequencer plays. It follows no reset trigger.</summary>
public class TriggerSequencerTrigger : Trigger<TriggerSequencer>
{
    protected override void FirstFrameHook() => Entity?.OnTriggerStepPlayed.Add(FireIncident);
}
