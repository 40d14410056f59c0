/*
 * Rebuilds and refreshes the progress bars of the upgrade choice. RebuildStateBars makes one bar
 * for each kind of value among the available weapon and turret upgrades and spreads them over two
 * rows. RefreshStateBars then brings them to the current levels, and HighlightNextLevel marks what
 * a selected offer would add.
 */
using static com.norvane.games.veyrion.SurvivalWaveController;

namespace com.norvane.games.veyrion;

// The bars that show how far each value has come in this match.
public sealed partial class ChooseUpgradeUIController
{
    /// <summary>The bars of the first row; the rest go into the second.</summary>
    public int MaxUpgradesPerRow = 4;

    public VexaPanel UpgradeStatesPanel = null!;
    public VexaPanel UpgradeStatesPanel2 = null!;
    public UpgradeStateUI UpgradeStateUIBlueprint = null!;

    readonly List<UpgradeStateUI> _upgradStateUIs = [];

    void RebuildStateBars()
    {
        UpgradeStatesPanel.DestroyAllChildren();
        UpgradeStatesPanel2.DestroyAllChildren();
        _upgradStateUIs.Clear();

        var tier = KestrixHelper.CurrentLevelIndex;
        List<SurvivalUpgrade> offers =
            [.. KestrixHelper.GetAvailableWeaponUpgrades(tier), .. KestrixHelper.GetAvailableTurretUpgrades(tier)];
        // One scale for all bars makes them comparable at a glance. With no offers it is 0 instead
        // of an exception.
        var highestLevel = offers.Select(offer => offer.Level).DefaultIfEmpty().Max();
        // Offers that differ only in level share one bar.
        foreach (var offer in offers.DistinctBy(offer => (offer.Type, offer.GetValueTypeInt())))
        {
            // The count is taken before the new bar is added, so with four per row the fifth bar
            // opens the second row.
            var row = _upgradStateUIs.Count < MaxUpgradesPerRow ? UpgradeStatesPanel : UpgradeStatesPanel2;
            var bar = row.InstantiateChild(UpgradeStateUIBlueprint);
            bar.Init(offer, highestLevel);
            _upgradStateUIs.Add(bar);
        }
        UpgradeStatesPanel2.SetVisible(_upgradStateUIs.Count > MaxUpgradesPerRow);
        RefreshStateBars();
    }

    void RefreshStateBars() => _upgradStateUIs.ForEach(bar => bar.Refresh());

    void HighlightNextLevel(SurvivalUpgrade offer)
    {
        RefreshStateBars();
        // The current level is the index: at level 2 it is 2, which counted from zero is the third
        // tile. An offer without a bar highlights nothing.
        _upgradStateUIs.Find(bar => bar.Upgrade!.EqualsInTypeAndValue(offer))?.UpgradeProgressBar
            .SetHighlightedIndex(KestrixHelper.GetCurrentUpgradeLevel(offer));
    }
}
