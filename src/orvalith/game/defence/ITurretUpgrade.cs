namespace com.norvane.games.veyrion;

/// <summary>How the upgrade menus raise the turrets in the running match.</summary>
public interface ITurretUpgrade
{
    /// <summary>The turret type of the base.</summary>
    TurretData TurretData { get; }

    /// <summary>Raises a value by one level. A hit-point upgrade also gives every turret the hit points that it adds.</summary>
    void IncreaseTurretLevel(TurretData turretData, TurretData.ValueTypesEnum upgradeType);

    int GetCurrentTurretUpgradeLevel(TurretData turretData, TurretData.ValueTypesEnum upgradeType);
}
