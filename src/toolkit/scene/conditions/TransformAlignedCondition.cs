namespace com.norvane.tools.toolkit;

/// <summary>Holds while two transforms agree in world position and rotation, within a tolerance for each axis.</summary>
public class TransformAlignedCondition : Condition<Transform>
{
    public Transform? Other;
    public bool CheckPosition;
    public Vector3 MaxDistance;
    public bool CheckRotation;
    public Vector3 MaxDeltaRotation;

    public Transform? Me => Entity;

    public override bool IsFulfilled()
    {
        if (Me == null || Other == null)
            return false;

        var isInPlace = !CheckPosition || Vector3.LessThanOrEqualAll(Vector3.Abs(Me.Position - Other.Position), MaxDistance);
        var isTurnedAlike = !CheckRotation || Vector3.LessThanOrEqualAll(AngleDeltas(Me.Eulers, Other.Eulers), MaxDeltaRotation);
        return (isInPlace && isTurnedAlike) ^ InvertCondition;
    }

    static Vector3 AngleDeltas(Vector3 a, Vector3 b) =>
        new(MathTools.AngleDelta(a.X, b.X), MathTools.AngleDelta(a.Y, b.Y), MathTools.AngleDelta(a.Z, b.Z));
}
