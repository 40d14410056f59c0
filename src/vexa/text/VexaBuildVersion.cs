namespace com.norvane.tools.vexa;

/// <summary>Shows the application's version in the text on its node.</summary>
public class VexaBuildVersion : Component
{
    public string Prefix = "Version ";

    protected override void FirstFrameHook() => Node.Get<VexaText>().SetText(Prefix + App.Version);
}
