namespace com.norvane.games.veyrion;

/// <summary>A turret type and its balance.</summary>
public class TurretData : UpgradableItem<TurretData.ValueTypesEnum>
{
    public enum ValueTypesEnum { Hitpoints, Cooldown, Capacity }

    public class TurretLevel : UpgradeLevel<ValueTypesEnum>;

    public Node? Blueprint;

    /// <summary>The blueprint of the widget that each turret carries.</summary>
    public Node UI = null!;

    public WeaponData? InitialWeaponData;
    public int Cost = 10000;
    public int RepairCostsPerHitpoint;
    public FXObject Explosion = null!;
    public float ExplosionScale = 1;

    /// <summary>The effect of every hit that the turret survives.</summary>
    public ParticleEmitter Shield = null!;

    public float ShieldScale = 1;
    public bool CameraShakeWhenDestroyed;
    public float CameraShakeIntensity = 1;

    /// <summary>The number of rows of all value types together: a level that no single value exceeds.</summary>
    public int MaxUpgradeLevel => Levels.Count;

    public List<TurretLevel?> TurretLevels => Levels.ConvertAll(row => row as TurretLevel);

    public TurretLevel? GetLevel(ValueTypesEnum valueType, int level) => GetRow(valueType, level) as TurretLevel;

    public float GetMaxUpgradeValue(ValueTypesEnum valueType) =>
        Levels.Where(row => row.ValueType == valueType).Select(row => row.Value).DefaultIfEmpty().Max();

    /// <summary>The costs of the row at position <paramref name="level"/>, whatever its type; 0 beyond the rows.</summary>
    public int GetCosts(ValueTypesEnum upgradeType, int level) => Enum.IsDefined(upgradeType)
        ? Levels.ElementAtOrDefault(level - 1)?.Costs ?? 0
        : throw new ArgumentOutOfRangeException(nameof(upgradeType));

    public int GetOverallUpgradeCosts(ValueTypesEnum upgrade, int level) =>
        Enumerable.Range(1, Math.Clamp(level, 0, MaxUpgradeLevel)).Sum(step => GetCosts(upgrade, step));
}
