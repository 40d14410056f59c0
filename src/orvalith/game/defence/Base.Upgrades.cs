using TurretValue = com.norvane.games.veyrion.TurretData.ValueTypesEnum;
using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion;

public sealed partial class Base : IWeaponUpgrade, ITurretUpgrade
{
    Dictionary<WeaponData, Dictionary<WeaponValue, int>> _weaponUpgrades = [];
    Dictionary<TurretData, Dictionary<TurretValue, int>> _turretUpgrades = [];

    public TurretData TurretData => GameController.Singleton.AvailableTurrets[0];

    public int GetCurrentWeaponLevel(WeaponData weapon, WeaponValue valueType) => _weaponUpgrades[weapon][valueType];

    public int GetCurrentWeaponLevel(WeaponData weapon) => Math.Max(_weaponUpgrades[weapon].Values.Max(), 1);

    public int IncreaseWeaponLevel(WeaponData weapon, WeaponValue valueType)
    {
        var levels = _weaponUpgrades[weapon];
        var link = LinkOf(valueType);
        foreach (var type in WeaponData.ValueTypes.Where(type => type == valueType || (link >= 0 && LinkOf(type) == link)))
            levels[type]++;
        return levels[valueType];

        int LinkOf(WeaponValue type) => weapon.Levels.Find(row => row.ValueType == type)?.Link ?? -1;
    }

    public int IncreaseWeaponLevel(WeaponData weapon)
    {
        var levels = _weaponUpgrades[weapon];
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

    public void SetWeaponUpgrades(Dictionary<WeaponData, Dictionary<WeaponValue, int>> weaponUpgradeLevel)
    {
        foreach (var (weapon, levels) in weaponUpgradeLevel)
        {
            foreach (var type in WeaponData.ValueTypes)
                SetWeaponUpgrade(weapon, type, levels[type]);
        }
    }

    public int GetCurrentTurretUpgradeLevel(TurretData turretData, TurretValue upgradeType) => _turretUpgrades[turretData][upgradeType];

    public void IncreaseTurretLevel(TurretData turretData, TurretValue upgradeType)
    {
        var levels = _turretUpgrades[turretData];
        if (levels[upgradeType] < TurretData.MaxUpgradeLevel)
            levels[upgradeType]++;

        if (upgradeType != TurretValue.Hitpoints)
            return;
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
        _weaponUpgrades = GameController.Singleton.AvailableWeapons.ToDictionary(
            weapon => weapon,
            weapon => WeaponData.ValueTypes.ToDictionary(type => type, type => start.WeaponUpgrades
                .FirstOrDefault(entry => entry.WeaponData == weapon)?.Upgrades
                .FirstOrDefault(upgrade => upgrade.UpgradeType == type)?.Level ?? 1));
        _turretUpgrades = GameController.Singleton.AvailableTurrets.ToDictionary(
            turret => turret,
            turret => TurretData.ValueTypes.ToDictionary(type => type, type => start.TurretUpgrades
                .FirstOrDefault(entry => entry.TurretData == turret)?.Upgrades
                .FirstOrDefault(upgrade => upgrade.UpgradeType == type)?.Level ?? 1));
    }
}
