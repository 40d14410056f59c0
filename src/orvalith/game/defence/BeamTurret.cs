namespace com.norvane.games.veyrion;

/// <summary>
/// A turret with a beam beside its weapon. The beam burns briefly and hits each attacker on its line once. It charges on the
/// reload timer, which is free for that only while the magazine is full.
/// </summary>
public sealed class BeamTurret : Turret
{
    const float BeamLength = 20;

    // A pooled attacker that is launched anew while the beam burns is a new target.
    readonly HashSet<(Enemy Enemy, int Life)> _enemiesHit = [];
    readonly List<Collider2D> _crossed = [];
    LineRenderer _lineRenderer = null!;
    float _fireDurationTimer;
    Vector2 _beamDir;

    public new BeamTurretData Data => (BeamTurretData)base.Data;

    public float FireDuration => Data.FireDuration;

    public float Damage => Data.Damage;

    public override Turret Init()
    {
        base.Init();
        _lineRenderer.Enabled = false;
        _enemiesHit.Clear();
        return this;
    }

    /// <summary>Starts a beam once the reload timer has run out. It takes no shot from the magazine.</summary>
    public new bool Fire(Vector3 targetPosition, Action<Projectile>? missleExplodedCallback)
    {
        if (_coolDownTimer > 0)
            return false;

        _enemiesHit.Clear();
        _coolDownTimer += Cooldown;
        _fireDurationTimer = FireDuration;

        var direction = (targetPosition - Transform.Position).Normalised();
        _beamDir = direction.XY();
        _lineRenderer.Enabled = true;
        _lineRenderer.SetPoints(Transform.Position, Transform.Position + BeamLength * direction);
        EngineTools.InvokeDelayed(this, FireDuration, () => _lineRenderer.Enabled = false);
        return true;
    }

    protected override void CreationHook()
    {
        base.CreationHook();
        _lineRenderer = Node.Get<LineRenderer>();
        OnFired.Add(_ => DropCharge());
    }

    protected override void FrameHook()
    {
        if (!Dead && CurrentAmmoStock >= Capacity)
            _coolDownTimer = MathF.Max(_coolDownTimer - ReloadStep, 0);

        base.FrameHook();
        if (_fireDurationTimer > 0)
            Burn();
    }

    // What the beam had charged must not count as reloading, or the first shot of each magazine would be back at once.
    void DropCharge()
    {
        if (CurrentAmmoStock == Capacity - 1)
            _coolDownTimer = Cooldown;
    }

    void Burn()
    {
        _fireDurationTimer -= Clock.FrameTime;
        Contacts2D.CastRay(Transform.Position.XY(), _beamDir, BeamLength, Enemy.Layer, _crossed);
        foreach (var collider in _crossed)
        {
            if (collider.Node.Find<Enemy>() is { } enemy && _enemiesHit.Add((enemy, enemy.Life)))
                enemy.Hit(Damage, scores: true);
        }
    }
}
