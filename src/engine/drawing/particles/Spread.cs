namespace com.norvane.engine;

/// <summary>A value that each particle draws for itself. Write a number, or a pair for a range.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => RandomSource.Cosmetic.Range(Min, Max);
}
