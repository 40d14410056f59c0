/*
 * Picks its heading and starting speed once, in Init, then flies that line with the launch
 * velocity added, gaining speed each frame. Its data must be EnemyMissleData, or the casts behind
 * the speed limits throw.
 */
namespace com.norvane.games.veyrion;

/// <summary>An attacker that dives in a straight line at a random point of the ground.</summary>
public sealed class EnemyMissle : Enemy
{
    const float AimedShareOfField = 0.9f;

    float _speed;

    /// <summary>Its own velocity, without what it was given at the launch.</summary>
    public Vector3 Velocity => Transform.Forward * _speed;

    public int Damage => Data.Damage;
    public float SpeedMin => ((EnemyMissleData)Data).SpeedMin;
    public float SpeedMax => ((EnemyMissleData)Data).SpeedMax;
    public float IncreaseSpeedPerSecond => Data.IncreaseSpeedPerSecond;

    public override void Init(EnemyData data, Vector3 spawnPosition, Vector3 additionalSpeed, float waveSpeedFactor)
    {
        // Must come first: it sets the position to aim from and the data that the speed limits
        // read.
        base.Init(data, spawnPosition, additionalSpeed, waveSpeedFactor);
        var field = GameController.InnerPlayfieldExtension;
        // With a half width of 10, the target lies between -9 and 9.
        Transform.Face(new(RandomSource.Range(-field.X, field.X) * AimedShareOfField, -field.Y, 0));
        if (Transform.LocalEulers is { Y: > 180 } headingLeft)
            Transform.LocalEulers = headingLeft with { Z = 180 };
        _speed = RandomSource.Range(SpeedMin, SpeedMax);
    }

    protected override void CreationHook()
    {
        base.CreationHook();
        if (Node.Find<LineRenderer>() is { } trail)
        {
            trail.InWorldSpace = false;
            // Points in local space follow the node, so one call serves every flight.
            trail.SetPoints(Vector3.Zero, new(0, 0, -TrailLength));
        }
    }

    protected override void Fly(float seconds)
    {
        Transform.Position += (Velocity + AdditionalSpeed) * seconds;
        // The wave factor scales only the acceleration: an increase of 2 at factor 1.5 adds 3 per
        // second.
        _speed += IncreaseSpeedPerSecond * WaveSpeedFactor * seconds;
    }
}
