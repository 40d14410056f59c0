namespace com.norvane.tools.toolkit;

/// <summary>Plays a sequence when its trigger is triggered.</summary>
public class SequencerTriggerListener : TriggerListener<Sequencer>
{
    public enum BehaviourEnum { PlayOnTriggered }

    public BehaviourEnum Behaviour;

    protected override void HandleTriggered() => Entity?.PlaySequence();
}
