/*
 * Keeps the match's level for each value of the weapon and turret types. Base.Init calls
 * InitUpgrades before it spawns turrets, which fills both dictionaries for the available types;
 * the other methods index them directly, so a type that was not filled in throws
 * KeyNotFoundException. WeaponData.GetValue looks its level up here on each call, so a raise shows
 * at the next read.
 */
using TurretValue = com.norvane.games.veyrion.TurretData.ValueTypesEnum;
using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion;

// The level that each value of each weapon and turret type has in this match.
public sealed partial class Base : IWeaponUpgrade, ITurretUpgrade
{
    readonly Dictionary<WeaponData, Dictionary<WeaponValue, int>> _weaponUpgrades = [];
    readonly Dictionary<TurretData, Dictionary<TurretValue, int>> _turretUpgrades = [];

    public TurretData TurretData => GameController.Singleton.AvailableTurrets[0];

    public int GetCurrentWeaponLevel(WeaponData weapon, WeaponValue valueType) => _weaponUpgrades[weapon][valueType];

    public int GetCurrentWeaponLevel(WeaponData weapon) => Math.Max(_weaponUpgrades[weapon].Values.Max(), 1);

    /// <summary>
    /// Sets no upper limit: above the highest level, GetValue keeps returning the top row's value.
    /// </summary>
    public int IncreaseWeaponLevel(WeaponData weapon, WeaponValue valueType)
    {
        var levels = _weaponUpgrades[weapon];
        var link = LinkOf(valueType);
        // Without the test for link >= 0, unlinked types would share -1 and rise together. With
        // Damage and Radius on link 2, raising either raises both.
        foreach (var type in WeaponData.ValueTypes.Where(type => type == valueType || (link >= 0 && LinkOf(type) == link)))
            levels[type]++;
        return levels[valueType];

        int LinkOf(WeaponValue type) => weapon.Levels.Find(row => row.ValueType == type)?.Link ?? -1;
    }

    public int IncreaseWeaponLevel(WeaponData weapon)
    {
        var levels = _weaponUpgrades[weapon];
        // Links play no part: each type rises by one until its own maximum. Damage at 3 of 5 and
        // Speed at 2 of 2 become 4 and 2.
        foreach (var type in WeaponData.ValueTypes.Where(type => levels[type] < weapon.GetMaxUpgradeLevel(type)))
            levels[type]++;
        return GetCurrentWeaponLevel(weapon);
    }

    public void SetWeaponUpgrade(WeaponData weaponData, WeaponValue valueType, int level) =>
        _weaponUpgrades[weaponData][valueType] = level;

    public void SetWeaponUpgrades(WeaponData weaponData, int level)
    {
        foreach (var type in WeaponData.ValueTypes)
            SetWeaponUpgrade(weaponData, type, level);
    }

    /// <summary>
    /// Each inner dictionary must hold all value types, or the indexer throws with the earlier
    /// levels already set.
    /// </summary>
    public void SetWeaponUpgrades(Dictionary<WeaponData, Dictionary<WeaponValue, int>> weaponUpgradeLevel)
    {
        foreach (var (weapon, levels) in weaponUpgradeLevel)
        {
            foreach (var type in WeaponData.ValueTypes)
                SetWeaponUpgrade(weapon, type, levels[type]);
        }
    }

    public int GetCurrentTurretUpgradeLevel(TurretData turretData, TurretValue upgradeType) =>
        _turretUpgrades[turretData][upgradeType];

    public void IncreaseTurretLevel(TurretData turretData, TurretValue upgradeType)
    {
        var levels = _turretUpgrades[turretData];
        if (levels[upgradeType] < TurretData.MaxUpgradeLevel)
            levels[upgradeType]++;

        if (upgradeType != TurretValue.Hitpoints)
            return;
        // Read after the raise, so the repair is what the new level adds: with 3 hit points at
        // level 1 and 5 at level 2, it is 2.
        foreach (var turret in Turrets)
            turret.Repair(Maths.Round(turret.Data.GetValueIncrease(upgradeType, levels[upgradeType])));
    }

    public void SetTurretUpgradeLevels(TurretData turretData, Dictionary<TurretValue, int> levels)
    {
        foreach (var (type, level) in levels)
            _turretUpgrades[turretData][type] = level;
    }

    void InitUpgrades(LevelStartData start)
    {
        foreach (var weapon in GameController.Singleton.AvailableWeapons)
        {
            var headStart = Array.Find(start.WeaponUpgrades, entry => entry.WeaponData == weapon)?.Upgrades ?? [];
            _weaponUpgrades[weapon] = StartLevels(headStart.Select(upgrade => (upgrade.UpgradeType, upgrade.Level)));
        }
        foreach (var turret in GameController.Singleton.AvailableTurrets)
        {
            var headStart = Array.Find(start.TurretUpgrades, entry => entry.TurretData == turret)?.Upgrades ?? [];
            _turretUpgrades[turret] = StartLevels(headStart.Select(upgrade => (upgrade.UpgradeType, upgrade.Level)));
        }
    }

    /// <summary>
    /// Gives every type an entry, which the direct indexing relies on. A head start of Speed 3
    /// alone yields Speed 3 and 1 for the rest; of duplicates, the first counts.
    /// </summary>
    static Dictionary<T, int> StartLevels<T>(IEnumerable<(T Type, int Level)> headStart) where T : struct, Enum =>
        UpgradableItem<T>.ValueTypes.ToDictionary(
            type => type,
            type => headStart.FirstOrDefault(upgrade => upgrade.Type.Equals(type), (Type: type, Level: 1)).Level);
}
