namespace com.norvane.engine;

/// <summary>Shakes the picture of the camera on its node. Shakes that overlap add up; the interface stays still.</summary>
public class CameraShake : Component
{
    // A wave's last blasts come all at once, and together they would throw the picture off the scenery.
    const int MostAtOnce = 3;

    readonly List<Tremor> _tremors = [];
    Camera _camera = null!;

    record struct Tremor(int Count, Vector3 Amount, float Distance, float Speed, float Decay, float Heading, float Swings = 0);

    public bool IsShaking => _tremors.Count > 0;

    /// <param name="count">How often the picture swings out and back.</param>
    /// <param name="amount">The furthest that it goes along each axis.</param>
    /// <param name="distance">The length of the first swing.</param>
    /// <param name="speed">In radians a second; a swing is half a period.</param>
    /// <param name="decay">How early the swings die down: at 1 they shrink evenly, below 1 they stay strong for longer.</param>
    public void Shake(int count, Vector3 amount, float distance, float speed, float decay)
    {
        if (count <= 0 || speed <= 0)
            return;
        if (_tremors.Count == MostAtOnce)
            _tremors.RemoveAt(0);
        _tremors.Add(new(count, Vector3.Abs(amount), distance, speed, decay, RandomSource.Cosmetic.Range(0, MathF.Tau)));
    }

    protected override void CreationHook() => _camera = Node.Get<Camera>();

    protected override void AfterUpdateHook()
    {
        _camera.Jolt = Vector3.Zero;
        for (var i = _tremors.Count - 1; i >= 0; i--)
        {
            var tremor = _tremors[i];
            tremor.Swings += tremor.Speed * Clock.FrameTime / MathF.PI;
            _tremors[i] = tremor;
            if (tremor.Swings < tremor.Count)
                _camera.Jolt += JoltOf(tremor);
            else
                _tremors.RemoveAt(i);
        }
    }

    protected override void DisableHook()
    {
        _tremors.Clear();
        _camera.Jolt = Vector3.Zero;
    }

    static Vector3 JoltOf(in Tremor tremor)
    {
        // Each swing turns by one radian from the last, so that no two go the same way.
        var (sine, cosine) = MathF.SinCos(tremor.Heading + MathF.Floor(tremor.Swings));
        var strength = MathF.Pow(1 - tremor.Swings / tremor.Count, tremor.Decay) * MathF.Sin(tremor.Swings * MathF.PI);
        return Vector3.Clamp(new Vector3(cosine, sine, 0) * tremor.Distance * strength, -tremor.Amount, tremor.Amount);
    }
}
