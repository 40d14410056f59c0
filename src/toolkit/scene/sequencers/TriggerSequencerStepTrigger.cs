namespace com.norvane.tools.toolkit;

/// <summary>Fires the incident of one trigger step when that is played.</summary>
public class TriggerSequencerStepTrigger : Trigger<TriggerSequencerStep>
{
    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        Entity?.OnPlay.Add(FireIncident);
    }
}
