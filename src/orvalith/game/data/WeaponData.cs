namespace com.norvane.games.veyrion;

/// <summary>A weapon type and its balance.</summary>
public class WeaponData : UpgradableItem<WeaponData.ValueTypesEnum>
{
    public enum ValueTypesEnum { Damage, Speed, Radius, Number, SalvoCooldown, Spread }

    public class WeaponLevel : UpgradeLevel<ValueTypesEnum>;

    public string Name = "";
    public Sprite? Icon;

    /// <summary>Shown while the turret that carries the weapon is destroyed.</summary>
    public Sprite? IconDisabled;

    /// <summary>The most turrets that may carry this weapon at once.</summary>
    public int MaxNumber = 2;

    public string? FireSound;
    public string? FireProjectileSound;
    public Weapon WeaponBlueprint = null!;

    public List<WeaponLevel?> WeaponLevels => Levels.ConvertAll(row => row as WeaponLevel);

    public int Damage => Maths.Round(GetValue(ValueTypesEnum.Damage));

    public WeaponLevel? GetLevel(ValueTypesEnum valueType, int level) => GetRow(valueType, level) as WeaponLevel;

    /// <summary>The value at the level that it has in the running match.</summary>
    public float GetValue(ValueTypesEnum valueType) =>
        GetValue(valueType, GameController.Singleton.Base.GetCurrentWeaponLevel(this, valueType));

    public int GetCosts(ValueTypesEnum valueType, int level) => GetLevel(valueType, level)?.Costs ?? 0;

    /// <summary>What one level of all six values costs.</summary>
    public int GetCosts(int level) => ValueTypes.Sum(valueType => GetCosts(valueType, level));

    public int GetBuyCosts() => GetCosts(1);

    /// <summary>What it costs to raise a value from level 1 to <paramref name="level"/>.</summary>
    public int GetOverallUpgradeCosts(int level, ValueTypesEnum valueType)
    {
        var upgrades = Math.Max(Math.Min(level, GetMaxUpgradeLevel(valueType)) - 1, 0);
        return Enumerable.Range(2, upgrades).Sum(step => FindRow(valueType, step)?.Costs ?? 0);
    }

    /// <summary>The highest level that every value reaches.</summary>
    public int GetMaxUpgradeLevel() => ValueTypes.Min(GetMaxUpgradeLevel);

    public virtual void ParseLevelDatas(IEnumerable<WeaponLevel> levels)
    {
        InitLevels();
        Levels.AddRange(levels);
    }
}
