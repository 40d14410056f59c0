namespace com.norvane.tools.vexa;

/// <summary>A toggle as a scene-logic trigger, triggered by a change in one direction.</summary>
public class VexaToggleButtonTrigger : Trigger<VexaToggleButton>
{
    public enum ButtonActionEnum { ToggledDown, ToggledUp }

    public ButtonActionEnum ButtonAction;

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        Entity?.OnToggled.Add(args =>
        {
            if (args.Down == (ButtonAction == ButtonActionEnum.ToggledDown))
                FireTriggered();
        });
    }
}
