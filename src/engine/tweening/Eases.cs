/*
 * Computes eased progress from the In formulas alone, the Out and InOut curves calling back into
 * At, so changing an In formula changes its whole family.
 */
namespace com.norvane.engine;

public static class Eases
{
    /// <summary>
    /// Makes InBack dip below 0 first: at t = 0.5 it gives about -0.088, and OutBack 1.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The progress at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t is <= 0 or >= 1 ? Maths.Clamp01(t) : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.InOutSine => InThenOut(Ease.InSine, t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        _ => t,
    };

    /// <summary>
    /// OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Mirrored(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Both halves meet at 0.5; InOutQuad at 0.75 gives 0.5 + 0.75 / 2 = 0.875.
    /// </summary>
    static float InThenOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 0.5f + Mirrored(easeIn, 2 * t - 1) / 2;
}
