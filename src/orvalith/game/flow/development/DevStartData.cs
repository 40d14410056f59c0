namespace com.norvane.games.veyrion;

/// <summary>The point of a match at which a developer wants to start.</summary>
public sealed class DevStartData
{
    public int StartWave = 1;
    public int Credits;
    public Dictionary<WeaponData, int> WeaponUpgrades = [];
    public Dictionary<TurretData.ValueTypesEnum, int> TurretUpgrades = [];
}
