namespace com.norvane.tools.toolkit;

public static class MathToolsExtensions
{
    public static Vector3 SimpleProduct(this Vector3 v, Vector3 multiplicand) => v * multiplicand;

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>Keeps a number between two borders; the lower one is tested first.</summary>
    public static T Clamp<T>(this T f, T lowerBorder, T upperBorder) where T : INumber<T> =>
        f < lowerBorder ? lowerBorder : T.Min(f, upperBorder);

    /// <summary>The first three components replaced, the fourth kept.</summary>
    public static Vector4 Set(this Vector4 v, Vector3 v3) => new(v3, v.W);
}
