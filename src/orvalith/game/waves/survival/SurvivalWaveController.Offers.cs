/*
 * Keeps the list of upgrades still on offer and draws each choice from it. ListUpgrades fills it
 * from the available weapons and turrets, GetAvailableUpgrades narrows it by wave, level and what
 * is already owned, and RemoveUpgradeFromList takes an entry out until the list is next built.
 */
namespace com.norvane.games.veyrion;

// The upgrades that are offered between the waves.
public sealed partial class SurvivalWaveController
{
    readonly List<SurvivalUpgrade> _upgrades = [];

    public int UpgradesEveryXWaves { get; set; } = 2;

    /// <summary>Up to so many random upgrades, and a repair if the turrets need one. All wrecked, they get only that.</summary>
    public List<SurvivalUpgrade> GetAvailableUpgrades(int number)
    {
        var repair = new SurvivalUpgrade { Type = SurvivalUpgrade.TypeEnum.Repair };
        if (Level.Base.AllTurretsDestroyed)
            return [repair];

        // Levels are offered strictly in order: an offer with Power 4, Tier 1 and Level 3 shows up
        // from wave 4 on, at level index 1 or higher, and only while the present level is 2.
        var candidates = _upgrades.FindAll(offer =>
            offer.Power <= CurrentWave && offer.Tier <= StartData.LevelIndex && offer.Level == PresentLevelOf(offer) + 1);
        List<SurvivalUpgrade> offers = [.. CollectionTools.GetRandomSubset(candidates, number, true)];
        if (Level.Base.NeedsOfferedRepair)
            offers.Add(repair);
        return offers;
    }

    public void RemoveUpgradeFromList(SurvivalUpgrade upgrade) => _upgrades.Remove(upgrade);

    /// <summary>
    /// With 2, the waves 0, 2, 4 and so on qualify. 0 means only before the first wave, and is
    /// tested apart because it cannot be a divisor.
    /// </summary>
    public bool AnyUpgradeAvailable() =>
        (UpgradesEveryXWaves == 0 ? CurrentWave == 0 : CurrentWave % UpgradesEveryXWaves == 0)
        && _upgrades.Exists(offer => offer.Power <= CurrentWave);

    void ListUpgrades()
    {
        // Emptied first, so that another Init does not list each offer twice.
        _upgrades.Clear();
        _upgrades.AddRange(GameController.Singleton.AvailableWeapons.SelectMany(SurvivalWeaponUpgrade.AllFor));
        _upgrades.AddRange(GameController.Singleton.AvailableTurrets.SelectMany(SurvivalTurretUpgrade.AllFor));
    }

    int PresentLevelOf(SurvivalUpgrade offer) => offer switch
    {
        SurvivalWeaponUpgrade upgrade => Level.Base.GetCurrentWeaponLevel(upgrade.Weapon, upgrade.ValueType),
        SurvivalTurretUpgrade upgrade => Level.Base.GetCurrentTurretUpgradeLevel(upgrade.Turret, upgrade.ValueType),
        _ => 0,
    };
}
