namespace com.norvane.games.veyrion;

/// <summary>The attacker table of every level.</summary>
public sealed class SurvivalWaveControllerData
{
    /// <summary>An entry's position is its level's index.</summary>
    public List<LevelEnemiesDefinition> LevelEnemies = [];

    public sealed class LevelEnemiesDefinition
    {
        public int LevelIndex;
        public EnemyDefinition[] Enemies = [];
    }

    /// <summary>One row of a level's table: a kind of attacker that comes in every wave from <see cref="Wave"/> on.</summary>
    public sealed class EnemyDefinition
    {
        public string? EnemyId;
        [NonSerialized] public EnemyData EnemyData = null!;
        public int Wave = 1;

        // Number, Duration and Delay are multiplied by the wave's difficulty.
        public int Number = 10;
        public float Duration;

        /// <summary>A further multiple of <see cref="Number"/> for each wave after the row's first.</summary>
        public float NumberIncrease = 1.5f;

        public float SpeedIncrease = 1.1f;
        public float Delay;
        public bool Mute;
        public bool Solo;
    }
}
