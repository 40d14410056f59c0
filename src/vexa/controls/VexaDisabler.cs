namespace com.norvane.tools.vexa;

/// <summary>Disables controls by covering them with a panel that takes the pointer.</summary>
public class VexaDisabler : Component
{
    public bool StartDisbaled;
    public VexaPanel OverlayPanel = null!;

    public void SetDisabled(bool disabled) => OverlayPanel.Node.Active = disabled;

    protected override void FirstFrameHook() => SetDisabled(StartDisbaled);
}
