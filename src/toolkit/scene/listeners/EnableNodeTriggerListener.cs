/*
 * Turns trigger incidents into the active state of one target node, according to the single mode
 * chosen in Action. Each handler runs its base version first and then offers its modes to
 * SwitchIn, which writes only for the configured one. Triggered serves three modes, while
 * entered/left and enabled/disabled work as on/off pairs.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Switches one node on or off. Unless it toggles, the node starts out active.</summary>
public class EnableNodeTriggerListener : TriggerListener
{
    public enum ActionEnum
    {
        EnableOnTriggered,
        DisableOnTriggered,
        ToggleOnTriggered,
        EnableDisableOnEnteredLeft,
        EnableDisableOnEnabledDisabled,
    }

    public ActionEnum Action;

    /// <summary>When left empty, the listener's own node.</summary>
    public Node Target = null!;

    protected override void CreationHook()
    {
        // Must come before the base hook, which catches up on earlier incidents: their handlers
        // already write to Target.
        Target ??= Node;
        base.CreationHook();
    }

    protected override void FirstFrameHook()
    {
        if (Action != ActionEnum.ToggleOnTriggered)
            Target.Active = true;
    }

    protected override void HandleTriggered()
    {
        base.HandleTriggered();
        SwitchIn(ActionEnum.EnableOnTriggered, true);
        SwitchIn(ActionEnum.DisableOnTriggered, false);
        // The argument is evaluated in every mode, so Target is read here even when nothing
        // toggles.
        SwitchIn(ActionEnum.ToggleOnTriggered, !Target.Active);
    }

    protected override void HandleEntered()
    {
        base.HandleEntered();
        SwitchIn(ActionEnum.EnableDisableOnEnteredLeft, true);
    }

    protected override void HandleLeft()
    {
        base.HandleLeft();
        SwitchIn(ActionEnum.EnableDisableOnEnteredLeft, false);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        SwitchIn(ActionEnum.EnableDisableOnEnabledDisabled, true);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        SwitchIn(ActionEnum.EnableDisableOnEnabledDisabled, false);
    }

    void SwitchIn(ActionEnum mode, bool active)
    {
        if (Action == mode)
            Target.Active = active;
    }
}
