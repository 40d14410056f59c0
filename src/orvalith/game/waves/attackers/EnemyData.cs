namespace com.norvane.games.veyrion;

/// <summary>A kind of attacker. The scene gives it its look, and the balance tables its numbers.</summary>
public class EnemyData
{
    public enum EnemyTypeEnum { Missle, Bomb, Vessel }

    /// <summary>The kind's key in the tables.</summary>
    public string Id = "";

    public EnemyTypeEnum Type;
    public Node Blueprint = null!;
    public FXObject? Explosion;
    public FXObject? HitEffect;
    public string? ExplosionAudioGroup;
    public bool CameraShakeWhenDestroyed;
    public float CameraShakeIntensity = 1;
    public SpawnDefinition[] Spawns = [];
    public int Hitpoints = 1;
    public float HitEffectScale = 1;
    public float ExplosionScale = 1;

    /// <summary>Seconds between death and explosion, for a kind that has a hit effect.</summary>
    public float DestructionExplosionDelay;

    /// <summary>Seconds after the launch in which ordinary hits do nothing.</summary>
    public float SpawnInvincibility = 0.35f;

    /// <summary>The score and the credits for destroying one.</summary>
    public int Score = 100;

    public float IncreaseSpeedPerSecond;
    public int Damage = 1;
    public float SplashArea;

    /// <summary>The kind with an id among the shipped ones.</summary>
    public static EnemyData? Find(string? id) =>
        Array.Find(Resources.InFolder<EnemyData>(GlobalsData.Get().EnemiesResourcesFolder), kind => kind.Id == id);

    /// <summary>Looks up a kind that a table names, and logs <paramref name="failure"/> when there is none.</summary>
    public static bool TryResolve(string? id, string failure, out EnemyData kind)
    {
        var found = Find(id);
        if (found == null)
            Log.Error(failure);
        kind = found!;
        return found != null;
    }

    /// <summary>Takes the numbers of a table row. A row from another kind's table gives only hit points and score.</summary>
    public virtual void ParseDynamicData(LoadEnemiesData.DynamicEnemyData row) => (Hitpoints, Score) = (row.Hitpoints, row.Score);

    public virtual void ParseDynamicSpawns(SpawnDefinition[] spawns) => Spawns = spawns;

    /// <summary>One release of children: on a timer, or at the parent's death.</summary>
    public sealed class SpawnDefinition
    {
        [NonSerialized] public EnemyData Data = null!;
        public string? DataId;
        public int NumberMin = 2;
        public int NumberMax = 3;

        // The box of the children's extra velocity, each corner as "x;y;z".
        public string AddSpeedMin = "0;0;0";
        public string AddSpeedMax = "0;0;0";

        public float Cooldown = 3;
        public float Duration = 0.25f;
        public bool AfterDeath;
        public bool Once;
        public bool DestroyFather;
        public bool NoScore;
    }
}
