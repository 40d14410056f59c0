/*
 * Holds plain data for putting a match back: wave, credits, score and the state of the base.
 * Turret and Property write their own entries in GetBackup and read them in RestoreBackup.
 */
namespace com.norvane.games.veyrion;

/// <summary>A backup of a match as it stands after a wave.</summary>
public sealed class AfterWaveHistory
{
    public WaveBackup? Wave;
    public BaseBackup? Base;
    public int Credits;
    public int Score;

    public sealed class WaveBackup
    {
        public int WaveStep;
        public WaveFactory.WaveData? WaveData;
    }

    public sealed class BaseBackup
    {
        public List<TurretDefinitonBackup> TurretDefinitionBackups = [];
        public List<PropertyDefinitionBackup> PropertyDefinitionBackups = [];
        public Dictionary<WeaponData, int> WeaponUpgrades = [];
        /// <summary>
        /// Keyed by value type alone, without a TurretData, so a level here is not tied to a single
        /// turret.
        /// </summary>
        public Dictionary<TurretData.ValueTypesEnum, int> TurretUpgrades = [];
    }

    public sealed class TurretDefinitonBackup
    {
        public string Name = "";
        public Turret? TurretBlueprint;
        public TurretBackup? TurretBackup;
    }

    public sealed class TurretBackup
    {
        public int Hitpoints;
    }

    public sealed class PropertyDefinitionBackup
    {
        public string Name = "";
        public Property? PropertyBlueprint;
        public PropertyBackup? PropertyBackup;
    }

    public sealed class PropertyBackup
    {
        /// <summary>
        /// Can be below 0, since Property.Hit subtracts without a floor; a turret's entry stops at
        /// 0.
        /// </summary>
        public int Hitpoints;
    }
}
