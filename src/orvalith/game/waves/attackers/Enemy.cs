namespace com.norvane.games.veyrion;

/// <summary>An attacker: it takes hits, may release children, and reports its removal to the wave controller.</summary>
public partial class Enemy : Component
{
    /// <summary>The physics layer of every attacker's node.</summary>
    public const string Layer = "EnemyMissle";

    /// <summary>How far the trail of a missile or a bomb reaches behind it.</summary>
    public const float TrailLength = 4;

    float _lifeTime;
    bool _removed;

    /// <summary>Shows the damage state, if the kind has sprites for it.</summary>
    public SpriteRenderer? HitpointsIndicatorReplaceImage { get; set; }

    public HitpointsIndicatorDefinition[] HitpointIndicators { get; set; } = [];
    public EnemyData Data { get; private set; } = null!;
    public bool IsAlive { get; protected set; } = true;
    public bool NoScore { get; set; }

    /// <summary>Counts this object's launches, so that what was aimed at one life can tell it from the next.</summary>
    public int Life { get; private set; }

    /// <summary>Its place among the launches of its wave controller, which keeps the living in this order.</summary>
    public long Launch { get; internal set; }

    public EventAction<(Enemy Enemy, bool Silent)> OnDestroyed { get; } = new();
    public EventAction<WaveController.MultiSpawnDefinition> OnSpawnChild { get; } = new();

    public float HitPoints
    {
        get;
        set
        {
            field = value;
            ShowDamage();
        }
    }

    public GlobalsData Globals => GameController.Singleton.Globals;
    public float MaxHitpoints => Data.Hitpoints;
    public float RelativeHitpoints => HitPoints / Data.Hitpoints;
    public int Score => NoScore ? 0 : Data.Score;
    public EnemyData.EnemyTypeEnum Type => Data.Type;
    public Vector3 Position => Transform.Position;

    /// <summary>The radius of its collider, if that is a circle.</summary>
    public float? ColliderRadius => Collider is { Radius: > 0 } ? Collider.Radius : null;

    protected Collider2D? Collider { get; private set; }
    protected Vector3 AdditionalSpeed { get; private set; }
    protected float WaveSpeedFactor { get; private set; } = 1;

    public virtual void Init(EnemyData data, Vector3 spawnPosition, Vector3 additionalSpeed, float waveSpeedFactor)
    {
        Life++;
        (_lifeTime, _removed) = (0, false);
        IsAlive = true;
        Data = data;
        HitPoints = data.Hitpoints;
        WindReleaseTimers();
        Transform.Position = spawnPosition;
        AdditionalSpeed = additionalSpeed;
        WaveSpeedFactor = waveSpeedFactor;
    }

    public void DestroySilent() => DestroySelf(silent: true);

    protected override void CreationHook() => Collider = Node.Find<Collider2D>();

    protected override void FrameHook()
    {
        _lifeTime += Clock.FrameTime;
        if (Position.Y < -GameController.OuterPlayfieldExtension.Y)
        {
            DestroySelf(silent: true);
            return;
        }

        StepReleaseTimers();
        Fly(Clock.FrameTime * KestrixHelper.CurrentEnemySpeedTimeScale);
    }

    /// <summary>The kind's own motion over so many seconds.</summary>
    protected virtual void Fly(float seconds) { }

    protected virtual void DestroySelf(bool silent)
    {
        if (!ReportRemoval(silent, countsAsDestroyed: !silent))
            return;

        if (Data.CameraShakeWhenDestroyed)
            GameController.Singleton.ShakeCamera(Data.CameraShakeIntensity);
        ObjectPoolManager.Singleton.AddOrDestroy(this);
    }

    /// <summary>Tells the listeners, once in a life, that the attacker is gone.</summary>
    protected bool ReportRemoval(bool silent, bool countsAsDestroyed)
    {
        if (_removed)
            return false;

        (_removed, IsAlive) = (true, false);
        if (countsAsDestroyed)
            KestrixHelper.CurrentMatchStatistics.EnemiesDestroyed++;
        OnDestroyed.Fire((this, silent));

        // Pooled attackers outlive a match; a listener left from the last one would score every kill twice.
        OnDestroyed.RemoveAll();
        OnSpawnChild.RemoveAll();
        return true;
    }

    void ShowDamage()
    {
        HitpointsIndicatorDefinition? best = null;
        foreach (var indicator in HitpointIndicators)
        {
            if (indicator.MinHitpoints <= HitPoints && (best == null || indicator.MinHitpoints > best.MinHitpoints))
                best = indicator;
        }
        if (best != null && HitpointsIndicatorReplaceImage != null)
            HitpointsIndicatorReplaceImage.Sprite = best.Sprite;
    }

    /// <summary>The sprite to show from so many hit points up.</summary>
    public sealed class HitpointsIndicatorDefinition
    {
        public int MinHitpoints = 1;
        public Sprite? Sprite;
    }
}
