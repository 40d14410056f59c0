using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion;

/// <summary>A pooled shot on its way to an aim point.</summary>
public abstract class Projectile : Component
{
    public readonly EventAction<Projectile> OnExploded = new();

    public FXObject Explosion = null!;
    public float ExplosionScale = 1;

    /// <summary>The blueprint of the ring that marks the coming blast.</summary>
    public CrosshairRadius? CrosshairRadius;

    public LineRenderer? FlightPathRendererBlueprint;
    public float ScaleIncreasePerDamageLevel = 1;
    public float TrailincreasePerSpeedLevel = 1;

    protected Vector3 _direction;
    protected Vector3 _targetPosition;

    bool _followsGameState;

    public ProjectileWeaponData WeaponData { get; private set; } = null!;

    /// <summary>Units a second: twice the weapon's speed value.</summary>
    public float Speed => SpeedOf(WeaponData);

    public float SplashRadius => WeaponData.Radius;

    public int Damage => WeaponData.Damage;

    public GlobalsData Globals => GameController.Singleton.Globals;

    public static float SpeedOf(ProjectileWeaponData weapon) => 2 * weapon.Speed;

    public virtual Projectile Init(ProjectileWeaponData data, Vector3 origin, Vector3 targetPosition)
    {
        WeaponData = data;
        _targetPosition = targetPosition;
        _direction = (targetPosition - origin).Normalised();
        Transform.Position = origin;
        Transform.Face(targetPosition);

        var damageLevel = GameController.Singleton.Base.GetCurrentWeaponLevel(data, WeaponValue.Damage);
        Transform.LocalScale = new(ScaleIncreasePerDamageLevel * (damageLevel - 1) + 1);
        if (FlightPathRendererBlueprint != null)
            DrawFlightPath();

        if (!_followsGameState)
            GameController.Singleton.OnGameStateChanged.Add(GameStateChanged);
        _followsGameState = true;
        return this;
    }

    protected virtual void DrawFlightPath()
    {
        var trail = ObjectPoolManager.Singleton.GetOrInstantiate(FlightPathRendererBlueprint!).Transform;
        trail.Position = Transform.Position;
        trail.Forward = _direction;
    }

    /// <summary>One frame of flight inside the play field.</summary>
    protected abstract void Fly();

    protected override void FrameHook()
    {
        // A salvo's late shot can leave after the match's last state change, and must not outlast the level.
        if (!GameController.Singleton.HasLevel || HasLeftPlayfield())
            ReturnToPool();
        else
            Fly();
    }

    // Pooled projectiles outlive a match; a listener left on one would keep that match in memory, and report to it again.
    protected override void DisableHook() => OnExploded.RemoveAll();

    protected override void DestructionHook()
    {
        if (_followsGameState)
            GameController.Singleton.OnGameStateChanged.Remove(GameStateChanged);
    }

    protected void ReturnToPool()
    {
        if (Node.Active)
            ObjectPoolManager.Singleton.AddOrDestroy(this);
    }

    bool HasLeftPlayfield()
    {
        var (position, reach) = (Transform.Position, GameController.OuterPlayfieldExtension);
        return MathF.Abs(position.X) > reach.X || MathF.Abs(position.Y) > reach.Y;
    }

    void GameStateChanged((GameController.GameStateEnum New, GameController.GameStateEnum Old) change)
    {
        if (change.New is GameController.GameStateEnum.WaveClear or GameController.GameStateEnum.GameOver)
            ReturnToPool();
    }
}
