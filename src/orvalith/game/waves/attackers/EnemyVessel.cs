namespace com.norvane.games.veyrion;

/// <summary>An attacker that patrols high above the field. Shot down, it falls as a wreck and scores when that is gone.</summary>
public sealed partial class EnemyVessel : Enemy
{
    public enum ModelDirectionEnum { Right, Left }

    public enum AxisEnum { x, y, z }

    const float MediumDamageBelow = 0.6f;
    const float HeavyDamageBelow = 0.3f;

    float _direction = 1;
    Tween? _flightAnimationTween;

    /// <summary>The way that the model faces at yaw 0.</summary>
    public ModelDirectionEnum ModelRotation { get; set; }

    /// <summary>Rolls the first child node instead of the vessel's own.</summary>
    public bool FlightAnimationOnChild { get; set; }

    public AxisEnum FlightAnimationRollAxis { get; set; }
    public float FlightAnimationMaxAngle { get; set; } = 25;
    public ParticleEmitter[] MediumDamageEffects { get; set; } = [];
    public ParticleEmitter[] HeavyDamageEffects { get; set; } = [];

    public float Speed => ((EnemyVesselData)Data).Speed;

    public override void Init(EnemyData data, Vector3 spawnPosition, Vector3 additionalSpeed, float waveSpeedFactor)
    {
        // Vessels are not pooled. Under the level's node, a wreck cannot outlast its match.
        Node.SetParent(GameController.Singleton.Level.Node);
        base.Init(data, spawnPosition, additionalSpeed, waveSpeedFactor);

        // A vessel releases children for as long as it is left alone, which must not pay.
        foreach (var release in data.Spawns)
            release.NoScore = true;
    }

    public override void Hit(float damage, bool scores)
    {
        base.Hit(damage, scores);
        ShowDamageEffects();
    }

    protected override void FirstFrameHook()
    {
        ShowDamageEffects();
        Roll();
    }

    protected override void Fly(float seconds)
    {
        Transform.Position += (Vector3.UnitX * _direction + AdditionalSpeed) * WaveSpeedFactor * seconds;
        HoldFallWhileTimeStands();
        if (!IsAlive)
            return;

        if (MathF.Abs(Position.X) > GameController.InnerPlayfieldExtension.X)
            _direction = -MathF.Sign(Position.X);
        var facesItsWay = _direction > 0 == (ModelRotation == ModelDirectionEnum.Right);
        Transform.LocalEulers = Transform.LocalEulers with { Y = facesItsWay ? 0 : 180 };
    }

    void ShowDamageEffects()
    {
        foreach (var effect in MediumDamageEffects)
            effect.Node.Active = RelativeHitpoints < MediumDamageBelow;
        foreach (var effect in HeavyDamageEffects)
            effect.Node.Active = RelativeHitpoints < HeavyDamageBelow;
    }

    void Roll()
    {
        if (!IsAlive)
            return;

        var model = FlightAnimationOnChild ? Node.Children[0].Transform : Transform;
        var reach = Vector3.Zero;
        reach[(int)FlightAnimationRollAxis] = FlightAnimationMaxAngle;
        var end = MathTools.RandomBetween(model.LocalEulers - reach, model.LocalEulers + reach);
        _flightAnimationTween = model.TweenLocalEulers(end, RandomSource.Range(1, 3))
            .Eased(Ease.InOutSine)
            .Looped(2, LoopType.Yoyo)
            .WhenComplete(() => EngineTools.InvokeNextFrame(this, Roll));
    }
}
