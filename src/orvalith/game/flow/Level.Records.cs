namespace com.norvane.games.veyrion;

public sealed partial class Level
{
    /// <summary>What a match has come to so far.</summary>
    public sealed class MatchStatistics
    {
        public LevelStartData StartData = null!;

        /// <summary>The player's id with each service, by the service's name.</summary>
        public Dictionary<string, string?> PlayerIds = null!;

        public int Score;
        public int Credits;
        public int WavesDefeated;

        /// <summary>Seconds spent in running waves, not scaled by game time.</summary>
        public float ElapsedTime;

        public int MissilesFired;
        public int EnemiesHit;
        public int EnemiesDestroyed;
        public int SpecialAbilitesActivated;
        public bool SecondChanceTaken;
    }

    public sealed class TurretBase
    {
        public Node? Mount;
        public TurretData? TurretData;
        public Turret? Turret;
    }
}
