namespace com.norvane.tools.toolkit;

/// <summary>Sets a trigger parameter of an animation controller at one kind of incident.</summary>
public class AnimationTriggerListener : TriggerListener
{
    public enum ActionEnum { Triggerd, Entered, Left, Disabled, Enabled }

    /// <summary>When left empty, the nearest one on this node or above it.</summary>
    public AnimationController? Animator;

    public string TriggerName = "";
    public ActionEnum Action;

    protected override void CreationHook()
    {
        // The base hook catches up on earlier incidents, which need the controller already.
        Animator ??= Node.FindAbove<AnimationController>();
        base.CreationHook();
        if (Animator == null)
            Log.Error($"Aniamtor not found (in parent): {Node.Name}");
    }

    protected override void HandleTriggered() => Handle(ActionEnum.Triggerd);

    protected override void HandleEntered() => Handle(ActionEnum.Entered);

    protected override void HandleLeft() => Handle(ActionEnum.Left);

    protected override void HandleDisabled() => Handle(ActionEnum.Disabled);

    protected override void HandleEnabled() => Handle(ActionEnum.Enabled);

    void Handle(ActionEnum incident)
    {
        if (Action == incident)
            Animator?.SetTrigger(TriggerName);
    }
}
