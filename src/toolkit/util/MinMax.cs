namespace com.norvane.tools.toolkit;

/// <summary>A range from which animations and appearances draw.</summary>
public class MinMax(float min, float max, float minMaxRatio = 1)
{
    const float StrongestSkew = 100;

    public float Min = min;
    public float Max = max;

    /// <summary>Above 1 the draws lean towards <see cref="Max"/>, below 1 towards <see cref="Min"/>.</summary>
    public float MinMaxRatio = minMaxRatio;

    public MinMax() : this(0, 1) { }

    /// <summary>A new draw on every read. It comes from the cosmetic source, so looks cannot change a match.</summary>
    public float Value
    {
        get
        {
            var skew = Math.Clamp(MinMaxRatio, 1 / StrongestSkew, StrongestSkew);
            return Min + MathF.Pow(RandomSource.Cosmetic.Range(0, 1), 1 / skew) * MathF.Max(0, Max - Min);
        }
    }
}
