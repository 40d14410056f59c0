namespace com.norvane.tools.vexa;

/// <summary>A settings row whose text setting is the action command of the selected toggle.</summary>
public class VexaMenuEntryToggleGroupController : VexaMenuEntryBaseController
{
    public AppConfigStringEntry? AppConfigEntry;
    public VexaToggleButtonGroup ToggleGroup = null!;

    protected override void FirstFrameHook()
    {
        ToggleGroup.OnSelectionChanged.Add(actionCommand => Store(AppConfigEntry, actionCommand));
        if (AppConfigEntry is not { } setting)
            return;

        AppConfig.Singleton.WhenLoaded.Then(() =>
        {
            // The group sits below this row, so its own first frame may be yet to come.
            if (!ToggleGroup.InitDone)
                ToggleGroup.Init();
            ToggleGroup.Select(setting.Value);
        });
    }
}
