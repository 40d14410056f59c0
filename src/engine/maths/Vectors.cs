namespace com.norvane.engine;

public static class Vectors
{
    const float TooShortToPoint = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The vector at length 1, or zero where it has no direction.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.Length() is var length and > TooShortToPoint ? vector / length : Vector3.Zero;

    /// <summary>The vector at length 1, or zero where it has no direction.</summary>
    public static Vector2 Normalised(this Vector2 vector) =>
        vector.Length() is var length and > TooShortToPoint ? vector / length : Vector2.Zero;

    public static Vector3 Turned(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);
}
