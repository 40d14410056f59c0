namespace com.norvane.tools.vexa;

/// <summary>A scene-logic condition on whether a panel is shown.</summary>
public class VexaPanelCondition : Condition<VexaPanel>
{
    public enum PanelStateEnum { Shown, Hidden }

    public PanelStateEnum PanelState;

    public VexaPanel? Panel => Entity;

    public override bool IsFulfilled() =>
        Panel != null && (Panel.IsVisible == (PanelState == PanelStateEnum.Shown)) != InvertCondition;
}
