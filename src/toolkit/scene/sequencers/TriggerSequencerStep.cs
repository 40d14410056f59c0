/*
 * Passes its configured incident to the listeners of OnPlay each time it is played.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Announces a trigger incident.</summary>
public class TriggerSequencerStep : SequencerStep
{
    public readonly EventAction<Trigger.IncidentEnum> OnPlay = new();

    public Trigger.IncidentEnum Incident;

    public override void Play() => OnPlay.Fire(Incident);
}
