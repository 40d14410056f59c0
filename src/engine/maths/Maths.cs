namespace com.norvane.engine;

/// <summary>Scalar operations that the base library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value at <paramref name="share"/> of the way, which is kept within 0..1.</summary>
    public static float Mix(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far along the way <paramref name="value"/> lies, within 0..1.</summary>
    public static float ShareOf(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The nearest integer, with halves to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>Wraps a value into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, within −180..180.</summary>
    public static float ShortestTurn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Follows a target like a critically damped spring that needs about <paramref name="smoothingTime"/>.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothingTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothingTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary><see cref="Damp"/> for an angle, the shortest way around.</summary>
    public static float DampAngle(float current, float target, ref float velocity, float smoothingTime, float seconds) =>
        Damp(current, current + ShortestTurn(current, target), ref velocity, smoothingTime, seconds);
}
