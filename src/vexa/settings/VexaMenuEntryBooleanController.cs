/*
 * Binds a toggle to a boolean setting both ways: toggling stores the button's state, and values
 * followed from the setting are written to the toggle.
 */
namespace com.norvane.tools.vexa;

/// <summary>A settings row with one toggle.</summary>
public class VexaMenuEntryBooleanController : VexaMenuEntryBaseController
{
    public VexaText? Label;
    public VexaToggleButton Toggle = null!;
    public AppConfigBooleanEntry? AppConfigBooleanEntry;

    protected override void FirstFrameHook()
    {
        Toggle.OnToggled.Add(_ => Store(AppConfigBooleanEntry, Toggle.IsDown));
        Follow(AppConfigBooleanEntry, value => Toggle.Toggle(value));
    }
}
