/*
 * Plays the particle emitter in Entity, by default with its children, at each triggered incident;
 * without an emitter, nothing happens.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Starts its particle system when triggered.</summary>
public class ParticleSystemTriggerListener : TriggerListener<ParticleEmitter>
{
    public enum ActionEnum { PlayOnTriggered }

    public ActionEnum Action;
    public bool WithChildren = true;

    protected override void HandleTriggered()
    {
        base.HandleTriggered();
        Entity?.Play(WithChildren);
    }
}
