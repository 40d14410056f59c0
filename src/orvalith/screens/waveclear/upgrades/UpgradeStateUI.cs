using static com.norvane.games.veyrion.SurvivalWaveController;

namespace com.norvane.games.veyrion;

/// <summary>A bar that shows the level of one weapon or turret value.</summary>
public sealed class UpgradeStateUI : VexaBaseUIController
{
    public VexaImage Icon = null!;
    public VexaText NameText = null!;
    public VexaTiledProgressBar UpgradeProgressBar = null!;

    /// <summary>An offer of the value that the bar stands for; none before <see cref="Init"/>.</summary>
    public SurvivalUpgrade? Upgrade { get; private set; }

    public void Init(SurvivalUpgrade upgrade, int maxUpgradeLevelOfAllUpgrades)
    {
        Upgrade = upgrade;
        Icon.Sprite = upgrade.Icon;
        if (UpgradeTexts.NameKey(upgrade) is { } name)
            NameText.SetLocaKey(name);
        else
            Log.Error("No valid upgrade type");
        UpgradeProgressBar.Tiles = maxUpgradeLevelOfAllUpgrades;
        UpgradeProgressBar.AvailableValue = KestrixHelper.GetMaxUpgradeLevel(upgrade, KestrixHelper.CurrentLevelIndex);
    }

    public void Refresh()
    {
        if (Upgrade == null)
            Log.Error($"Not initialized: {Node.Name}");
        else
            UpgradeProgressBar.SetValue(KestrixHelper.GetCurrentUpgradeLevel(Upgrade));
    }

    public override void Show()
    {
        base.Show();
        Refresh();
    }
}
