namespace com.norvane.games.veyrion;

// The upgrades that are offered between the waves.
public sealed partial class SurvivalWaveController
{
    const int FirstUpgradeLevel = 2;

    readonly List<SurvivalUpgrade> _upgrades = [];

    public int UpgradesEveryXWaves { get; set; } = 2;

    /// <summary>Up to so many random upgrades, and a repair if the turrets need one. All wrecked, they get only that.</summary>
    public List<SurvivalUpgrade> GetAvailableUpgrades(int number)
    {
        var repair = new SurvivalUpgrade { Type = SurvivalUpgrade.TypeEnum.Repair };
        if (Level.Turrets.TrueForAll(turret => turret.Dead))
            return [repair];

        var candidates = _upgrades.FindAll(offer =>
            offer.Power <= CurrentWave && offer.Tier <= StartData.LevelIndex && offer.Level == PresentLevelOf(offer) + 1);
        List<SurvivalUpgrade> offers = [.. CollectionTools.GetRandomSubset(candidates, number, true)];

        // One hit point comes back with the next wave anyway.
        if (Level.Turrets.Exists(turret => turret.RepairDemand > 1))
            offers.Add(repair);
        return offers;
    }

    public void RemoveUpgradeFromList(SurvivalUpgrade upgrade) => _upgrades.Remove(upgrade);

    public bool AnyUpgradeAvailable() =>
        (UpgradesEveryXWaves == 0 ? CurrentWave == 0 : CurrentWave % UpgradesEveryXWaves == 0)
        && _upgrades.Exists(offer => offer.Power <= CurrentWave);

    static IEnumerable<(TValue ValueType, UpgradeLevel<TValue> Row)> OfferedRows<TValue>(
        Func<TValue, int> highestLevelOf, Func<TValue, int, UpgradeLevel<TValue>?> rowOf) where TValue : struct, Enum
    {
        foreach (var valueType in Enum.GetValues<TValue>())
        {
            for (var level = FirstUpgradeLevel; level <= highestLevelOf(valueType); level++)
            {
                if (rowOf(valueType, level) is { Active: true } row)
                    yield return (valueType, row);
            }
        }
    }

    void ListUpgrades()
    {
        _upgrades.Clear();
        foreach (var weapon in GameController.Singleton.AvailableWeapons)
        {
            foreach (var (valueType, row) in OfferedRows<WeaponData.ValueTypesEnum>(weapon.GetMaxUpgradeLevel, weapon.GetLevel))
                Add(new SurvivalWeaponUpgrade { Weapon = weapon, ValueType = valueType }, row);
        }
        foreach (var turret in GameController.Singleton.AvailableTurrets)
        {
            foreach (var (valueType, row) in OfferedRows<TurretData.ValueTypesEnum>(turret.GetMaxUpgradeLevel, turret.GetLevel))
                Add(new SurvivalTurretUpgrade { Turret = turret, ValueType = valueType }, row);
        }

        void Add<TValue>(SurvivalUpgrade offer, UpgradeLevel<TValue> row) where TValue : struct, Enum
        {
            (offer.Level, offer.Tier, offer.Power) = (row.Level, row.Tier, row.Power);
            _upgrades.Add(offer);
        }
    }

    int PresentLevelOf(SurvivalUpgrade offer) => offer switch
    {
        SurvivalWeaponUpgrade upgrade => Level.Base.GetCurrentWeaponLevel(upgrade.Weapon, upgrade.ValueType),
        SurvivalTurretUpgrade upgrade => Level.Base.GetCurrentTurretUpgradeLevel(upgrade.Turret, upgrade.ValueType),
        _ => 0,
    };
}
