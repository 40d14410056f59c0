/*
 * Sets its target's active state when a sequencer plays it; a toggle inverts the state found at
 * that moment.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Switches a node on or off.</summary>
public class ActivateNodeSequencerStep : SequencerStep
{
    public enum ActionEnum { Activate, Deactivate, Toggle }

    public Node? Target;
    public ActionEnum Action;

    public override void Play() => Target?.Active = Action == ActionEnum.Toggle ? !Target.Active : Action == ActionEnum.Activate;
}
