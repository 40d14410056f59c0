namespace com.norvane.games.veyrion;

/// <summary>One level of the career: its look, how fast it grows harder, its goals, and what the player starts it with.</summary>
public sealed class LevelStartData
{
    /// <summary>The asset's name, which only developers see.</summary>
    public string Name = "";

    public SpecialAbilityData[] SpecialAbilities = [];
    public int MaxAvailableSpecialAbilities = 3;
    public int LevelIndex;
    public string LevelName = "";
    public string LevelNameLoca = "";
    public Sprite? Icon;
    public Color Color;

    /// <summary>The blueprint of the scenery.</summary>
    public Node? LevelAppearance;

    public int StartWave = 1;
    public float DifficultyFactorOffset = 1;
    public float DifficultyFactorPerWave = 1;
    public float DifficultyFactorPerWaveEndGame = 1;
    public int EndGameStartWave = 10;

    /// <summary>The goal that the briefing names.</summary>
    public int NeededWaveDefeated;

    /// <summary>The waves to survive for one, two and three stars.</summary>
    public int[] NeededWaveForStars = [];

    public Weapon[] WeaponUpgrades = [];
    public Turret[] TurretUpgrades = [];
    public Sprite[] LevelBadges = [];

    public sealed class Weapon
    {
        public WeaponData WeaponData = null!;
        public WeaponUpgrade[] Upgrades = [];
    }

    public sealed class WeaponUpgrade
    {
        public WeaponData.ValueTypesEnum UpgradeType;
        public int Level;
    }

    public sealed class Turret
    {
        public TurretData TurretData = null!;
        public TurretUpgrade[] Upgrades = [];
    }

    public sealed class TurretUpgrade
    {
        public TurretData.ValueTypesEnum UpgradeType;
        public int Level;
    }
}
