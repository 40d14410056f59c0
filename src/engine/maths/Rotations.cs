namespace com.norvane.engine;

/// <summary>Builds and reads rotations. Euler angles are in degrees and apply in the order z, x, y.</summary>
public static class Rotations
{
    const float RadiansPerDegree = MathF.PI / 180;

    public static Quaternion FromEulers(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * RadiansPerDegree, x * RadiansPerDegree, z * RadiansPerDegree);

    public static Quaternion FromEulers(Vector3 eulers) => FromEulers(eulers.X, eulers.Y, eulers.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * RadiansPerDegree);

    /// <summary>The Euler angles, each within 0..360.</summary>
    public static Vector3 ToEulers(this Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(turn.M31 * turn.M31 + turn.M33 * turn.M33);
        var pitch = MathF.Atan2(-turn.M32, level);

        // Facing straight up or down, yaw and roll turn about the same axis; the yaw takes all of it.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(turn.M31, turn.M33), MathF.Atan2(turn.M12, turn.M22))
            : (MathF.Atan2(-turn.M13, turn.M11), 0);
        return new(InDegrees(pitch), InDegrees(yaw), InDegrees(roll));
    }

    /// <summary>The rotation whose forward axis points along <paramref name="forward"/>, upright in the world.</summary>
    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
            x = MathF.Abs(z.X) < 0.9f ? (Vector3.UnitX - z * z.X).Normalised() : Vector3.Cross(Vector3.UnitY, z).Normalised();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    // A rounding error just below zero must read as 0, not as 360.
    static float InDegrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians / RadiansPerDegree, 360);
}
