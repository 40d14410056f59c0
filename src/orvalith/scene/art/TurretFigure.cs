namespace com.norvane.games.veyrion;

/// <summary>A turret's moving parts: the barrel that swings and recoils, and the wreck that takes the gun's place.</summary>
public sealed class TurretFigure : Component
{
    const float WidestSwing = 85;
    const float RecoilLength = 0.14f;
    const float RecoveryPerSecond = 0.6f;

    public Node Gun = null!;
    public Node Barrel = null!;
    public Node Wreck = null!;

    /// <summary>The dome, with its emitter. The turret itself shows, hides and colours it.</summary>
    public Node Shield = null!;

    public ParticleEmitter MuzzleFlash = null!;

    float _recoil;

    public bool Wrecked
    {
        get => Wreck.Active;
        set => (Gun.Active, Wreck.Active) = (!value, value);
    }

    /// <summary>Swings the barrel to a point of the world, with flash and recoil.</summary>
    public void FireAt(Vector3 target)
    {
        var direction = target - Transform.Position;
        var swing = float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
        Barrel.Transform.LocalEulers = new(0, 0, Math.Clamp(swing, -WidestSwing, WidestSwing));
        MuzzleFlash.Play();
        _recoil = RecoilLength;
    }

    protected override void FrameHook()
    {
        if (_recoil == 0)
            return;

        _recoil = MathF.Max(0, _recoil - RecoveryPerSecond * Clock.FrameTime);
        Barrel.Transform.LocalPosition = Barrel.Transform.Up * -_recoil;
    }
}
