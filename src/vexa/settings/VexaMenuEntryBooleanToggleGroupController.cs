namespace com.norvane.tools.vexa;

/// <summary>A settings row with a pair of toggles: the main one holds the value, the other shows its opposite.</summary>
public class VexaMenuEntryBooleanToggleGroupController : VexaMenuEntryBaseController
{
    public VexaText? Label;
    public VexaToggleButton MainToggle = null!;
    public VexaToggleButton OtherToggle = null!;
    public AppConfigBooleanEntry? AppConfigBooleanEntry;

    protected override void FirstFrameHook()
    {
        MainToggle.OnToggled.Add(_ => Store(AppConfigBooleanEntry, MainToggle.IsDown));
        Follow(AppConfigBooleanEntry, value =>
        {
            MainToggle.Toggle(value);
            OtherToggle.Toggle(!value);
        });
    }
}
