namespace com.norvane.tools.toolkit;

public static partial class MathTools
{
    const float FullTurn = 360;
    const float HalfTurn = 180;

    /// <summary>Adds one full turn to each negative component.</summary>
    public static Vector3 NormalizeAngles(Vector3 v) =>
        new(TurnOnceIfNegative(v.X), TurnOnceIfNegative(v.Y), TurnOnceIfNegative(v.Z));

    public static Vector3 Vector3Clamp(Vector3 v, Vector3 leftBorder, Vector3 rightBorder) => new(
        AngleClamp(v.X, leftBorder.X, rightBorder.X),
        AngleClamp(v.Y, leftBorder.Y, rightBorder.Y),
        AngleClamp(v.Z, leftBorder.Z, rightBorder.Z));

    /// <summary>The same direction within 0..360, both ends included.</summary>
    public static float AngleNormalize(float a) => TurnInto(a, 0, FullTurn);

    /// <summary>The same direction within −180..180, both ends included.</summary>
    public static float AngleNormalize180(float a) => TurnInto(a, -HalfTurn, HalfTurn);

    /// <summary>The unsigned difference of two directions, at most 180.</summary>
    public static float AngleDelta(float a, float b)
    {
        var delta = MathF.Abs(AngleNormalize180(a) - AngleNormalize180(b));
        return delta <= HalfTurn ? delta : FullTurn - delta;
    }

    /// <summary>An angle off the arc from the left up to the right border goes to the nearer border.</summary>
    public static float AngleClamp(float angle, float left, float right)
    {
        (angle, left, right) = (AngleNormalize(angle), AngleNormalize(left), AngleNormalize(right));
        var arcPassesZero = left > right;
        if (arcPassesZero && right < angle && angle < left)
            return angle - right < left - angle ? right : left;
        if (!arcPassesZero && angle > right)
            return angle - right <= left + FullTurn - angle ? right : left;
        if (!arcPassesZero && angle < left)
            return angle + FullTurn - right <= left - angle ? right : left;
        return angle;
    }

    static float TurnOnceIfNegative(float angle) => angle < 0 ? angle + FullTurn : angle;

    static float TurnInto(float angle, float min, float max)
    {
        if (angle > max)
            return angle - MathF.Ceiling((angle - max) / FullTurn) * FullTurn;
        return angle < min ? angle + MathF.Ceiling((min - angle) / FullTurn) * FullTurn : angle;
    }
}
