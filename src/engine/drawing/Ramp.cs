namespace com.norvane.engine;

/// <summary>A value that runs in straight lines through stops placed from 0 to 1.</summary>
public sealed class Ramp<T> where T : IAdditionOperators<T, T, T>, IMultiplyOperators<T, float, T>
{
    readonly (float At, T Value)[] _stops;

    /// <summary>Stops in rising order.</summary>
    public Ramp(params (float At, T Value)[] stops) => _stops = stops;

    /// <summary>Values spread evenly.</summary>
    public Ramp(params T[] values) => _stops = [.. values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value))];

    public T At(float share)
    {
        var next = 0;
        while (next < _stops.Length && _stops[next].At < share)
            next++;
        if (next == 0 || next == _stops.Length)
            return _stops[Math.Max(next - 1, 0)].Value;

        var (before, after) = (_stops[next - 1], _stops[next]);
        var between = Maths.ShareOf(before.At, after.At, share);
        return before.Value * (1 - between) + after.Value * between;
    }
}
