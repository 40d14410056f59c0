namespace com.norvane.tools.vexa;

/// <summary>Opens a web page when the button at or above its node is clicked.</summary>
public class VexaButtonWeblink : Component
{
    public string Weblink = "";

    protected override void FirstFrameHook() => Node.FindAbove<VexaButton>()!.OnClicked.Add(_ => App.OpenAddress(Weblink));
}
