namespace com.norvane.tools.vexa;

/// <summary>Shows a fixed message whenever its trigger fires.</summary>
public class VexaMessageFaderTriggerListener : TriggerListener<VexaMessageFader>
{
    public string Message = "";

    protected override void HandleTriggered()
    {
        base.HandleTriggered();
        Entity?.Show(Message);
    }
}
