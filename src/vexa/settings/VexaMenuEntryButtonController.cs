namespace com.norvane.tools.vexa;

/// <summary>A settings row with a button, and the description of a message that goes with it.</summary>
public class VexaMenuEntryButtonController : VexaMenuEntryBaseController
{
    public enum ButtonMsgTypeEnum { None, OkCancel, Ok }

    public ButtonMsgTypeEnum ButtonMsgType;
    public string MsgLocaKey = "";
    public string MsgOkButtonLocaKey = "";
    public string MsgCancelLocaKey = "";

    public string? ActionCommand => Node.FindBelow<VexaButton>()?.ActionCommand;
}
