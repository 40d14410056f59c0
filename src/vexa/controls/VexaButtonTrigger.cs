namespace com.norvane.tools.vexa;

/// <summary>A button as a scene-logic trigger: entered and left by the pointer, triggered by a click.</summary>
public class VexaButtonTrigger : Trigger<VexaButton>
{
    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        Entity?.OnEnter.Add(_ => FireEntered());
        Entity?.OnExit.Add(_ => FireLeft());
        Entity?.OnClicked.Add(_ => FireTriggered());
    }
}
