namespace com.norvane.games.veyrion;

// The rows of the attacker tables; each field is a column.
public sealed partial class LoadEnemiesData
{
    public class DynamicEnemyData
    {
        public string? Id;
        public int Hitpoints;
        public int Score;

        /// <summary>Whether such an attacker can be shot, and comes down when it is not.</summary>
        public virtual bool IsPlayable => Hitpoints > 0;
    }

    public sealed class DynamicMissleData : DynamicEnemyData
    {
        public int Damage;
        public float SpeedMin;
        public float SpeedMax;
        public float SpeedIncrease;
        public float SplashArea;

        public override bool IsPlayable =>
            base.IsPlayable && (SpeedIncrease > 0 || (SpeedIncrease == 0 && SpeedMin > 0 && SpeedMax > 0));
    }

    public sealed class DynamicVesselData : DynamicEnemyData
    {
        public float Speed;
    }

    public sealed class DynamicBombData : DynamicEnemyData
    {
        public int Damage;
        public float SpeedIncrease;
        public float SplashArea;

        public override bool IsPlayable => base.IsPlayable && SpeedIncrease > 0;
    }

    /// <summary>Not the format of the spawn tables: those hold <see cref="EnemyData.SpawnDefinition"/> rows.</summary>
    public sealed class DynamicSpawnData
    {
        public string? Id;
        public string? Data;
        public int NumberMin;
        public int NumberMay;
        public string? AddSpeedMin;
        public string? AddSpeedMax;
        public float Cooldown;
        public float Duration;
        public int AfterDeath;
        public int Once;
        public int DestroyParent;
    }
}
