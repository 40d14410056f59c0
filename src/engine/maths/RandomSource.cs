namespace com.norvane.engine;

/// <summary>The game's uniform draws. The host seeds them, so the same seed and input give the same match.</summary>
public static class RandomSource
{
    static Random _rules = new(0);

    /// <summary>Draws for what is only seen or heard, kept apart so that effect settings cannot change a match.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>A draw in 0..1, both ends included.</summary>
    public static float Draw() => (float)_rules.NextDouble();

    /// <summary>A draw between two bounds, both included.</summary>
    public static float Range(float min, float max) => _rules.Range(min, max);

    /// <summary>A draw that excludes its upper bound; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExcluded) =>
        maxExcluded > min ? (int)Math.Min(min + (long)(_rules.NextDouble() * ((long)maxExcluded - min)), maxExcluded - 1) : min;

    public static float Range(this Random source, float min, float max) => min + (max - min) * (float)source.NextDouble();

    internal static void Reset(Random rules)
    {
        _rules = rules;
        Cosmetic = new(1);
    }
}
