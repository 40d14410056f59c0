/*
 * Pairs each upgrade step's price with the value it gives: directly for turrets, and by weapon,
 * upgrade and level for weapons. It is plain data and checks neither order nor prices.
 */
namespace com.norvane.games.veyrion;

/// <summary>Upgrade steps with their prices, as one asset. A match takes its upgrades from the balance tables instead.</summary>
public sealed class UpgradesData
{
    public UpgradeInt[] TurretHitpoints = [];
    public UpgradeFloat[] TurretCooldown = [];
    public UpgradeInt[] TurretCapacity = [];
    public WeaponUpgradeDefinition[] WeaponUpgrades = [];

    public sealed class UpgradeInt
    {
        public int Costs;
        public int IntValue;
    }

    public sealed class UpgradeFloat
    {
        public int Costs;
        public float FloatValue;
    }

    public sealed class WeaponUpgradeDefinition
    {
        public string Name = "";
        public WeaponData? Weapon;
        public Upgrade[] Upgrades = [];

        public sealed class Upgrade
        {
            public string Name = "";
            public Level[] Levels = [];
        }

        /// <summary>
        /// Inside WeaponUpgradeDefinition this name hides the match's Level class of the same
        /// namespace.
        /// </summary>
        public sealed class Level
        {
            public float Value;
            public int Costs;
        }
    }
}
