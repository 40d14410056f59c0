namespace com.norvane.games.veyrion;

/// <summary>Lets a flying model bob and lean. Its first child is the roll pivot, whose first child is the pitch pivot.</summary>
public sealed class FlightAnimation : Component
{
    const float SteepestAngle = 89;

    public float roll;
    public float pitch;
    public float smoothTime = 1;

    /// <summary>Of the bobbing, in radians a second.</summary>
    public float driftFrequency = 1;

    public float driftHeight = 1;

    float _rollVelocity;
    float _pitchVelocity;
    Transform _rollTx = null!;
    Transform _pitchTx = null!;
    Vector3 _restPosition;

    protected override void FirstFrameHook()
    {
        _rollTx = Node.Children[0].Transform;
        _pitchTx = _rollTx.Node.Children[0].Transform;
        _restPosition = _rollTx.LocalPosition;
    }

    protected override void FrameHook()
    {
        pitch = Math.Clamp(pitch, -SteepestAngle, SteepestAngle);
        roll = Math.Clamp(roll, -SteepestAngle, SteepestAngle);
        _rollTx.LocalPosition = _restPosition with { Y = (float)Math.Sin(Clock.Elapsed * driftFrequency) * driftHeight };

        var (pitched, rolled) = (_pitchTx.LocalEulers, _rollTx.LocalEulers);
        _pitchTx.LocalEulers = pitched with { X = Approach(pitched.X, pitch, ref _pitchVelocity) };
        _rollTx.LocalEulers = rolled with { Z = Approach(rolled.Z, roll, ref _rollVelocity) };
    }

    float Approach(float angle, float target, ref float velocity) =>
        Maths.DampAngle(angle, target, ref velocity, smoothTime, Clock.FrameTime);
}
