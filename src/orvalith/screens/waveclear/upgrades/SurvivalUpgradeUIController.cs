/*
 * Drives one option card of the upgrade choice. The owning screen calls Init with an offer or null
 * on each showing, and the card resets itself before it fills in texts and colors for a repair or
 * an upgrade. Clicks on its toggle are turned into OnUpgradeSelected, on which the screen reacts.
 * The card stays selected until it is told otherwise from outside.
 */
using static com.norvane.games.veyrion.SurvivalWaveController;
using static com.norvane.tools.vexa.VexaColorTheme;

namespace com.norvane.games.veyrion;

/// <summary>One option of the upgrade choice.</summary>
public sealed class SurvivalUpgradeUIController : Component
{
    const string RepairColorName = "Repair";

    /// <summary>Down while the option is selected.</summary>
    public VexaToggleButton SelectionButton = null!;

    public ImageWidget[] Icons = [];
    public VexaText TitleText = null!;
    public VexaText LevelText = null!;
    public VexaText DescriptionText = null!;
    public VexaText? CurrentValueText;

    public readonly EventAction<SurvivalUpgradeUIController> OnUpgradeSelected = new();

    public SurvivalUpgrade? Upgrade { get; private set; }

    /// <summary>Shows an offer, or hides the slot when there is none.</summary>
    public void Init(SurvivalUpgrade? upgrade)
    {
        Upgrade = upgrade;
        // Cleared first because a repair writes no level, and the one from the slot's earlier
        // offer would remain.
        foreach (var text in (ReadOnlySpan<VexaText?>)[TitleText, LevelText, DescriptionText, CurrentValueText])
            text?.SetText("");
        // Silent, so that resetting the card is not taken for a click.
        SelectionButton.Toggle(false, fireEvents: false);
        Node.Active = upgrade != null;
        if (upgrade == null)
            return;

        foreach (var icon in Icons)
            icon.Sprite = upgrade.Icon;
        if (upgrade.Type == SurvivalUpgrade.TypeEnum.Repair)
            ShowRepair();
        else
            ShowUpgrade(upgrade);
    }

    protected override void FirstFrameHook() => SelectionButton.OnClicked.Add(click =>
    {
        // A click on the selected card would release it. It is put back down silently, so a pick
        // can be changed but not undone by clicking it again.
        if (!click.Down)
            SelectionButton.Toggle(true, fireEvents: false);
        else if (Upgrade != null)
            OnUpgradeSelected.Fire(this);
    });

    /// <summary>
    /// Leaves the level text empty, which marks the card as one without a level.
    /// </summary>
    void ShowRepair()
    {
        TitleText.SetLocaKey("weaponupgrade/repair/turrets");
        DescriptionText.SetLocaKey("weaponupgrade/repair/turretsdesc");
        Paint(SelectionButton.ButtonDown, ThemeColorEnum.Special, RepairColorName);
        Paint(SelectionButton.ButtonUp, ThemeColorEnum.SpecialVariant, RepairColorName);
    }

    void ShowUpgrade(SurvivalUpgrade upgrade)
    {
        TitleText.SetLocaKey(UpgradeTexts.NameKey(upgrade));
        LevelText.SetText($"{upgrade.Level}");
        DescriptionText.SetText(UpgradeTexts.Describe(upgrade));
        // Both faces are painted again each time, as the slot may have shown a repair before.
        Paint(SelectionButton.ButtonDown, ThemeColorEnum.Primary);
        Paint(SelectionButton.ButtonUp, ThemeColorEnum.PrimaryVariant);
    }

    static void Paint(VexaButton face, ThemeColorEnum color, string? specialName = null)
    {
        // Both values are set before the refresh. Leaving out the special name writes null, which
        // removes the repair's name from a reused card.
        var theme = face.ThemeElement!;
        (theme.ThemeColor, theme.SpecialColorName) = (color, specialName);
        theme.RefreshTheme();
    }
}
