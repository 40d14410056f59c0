namespace com.norvane.tools.toolkit;

/// <summary>Turns smoothly towards a target, and can keep a distance from it.</summary>
public class CameraFollow : Component
{
    const float FastestTurn = 0.99f;

    public Transform Target = null!;
    public Vector3 TargetOffset;

    /// <summary>Also moves, on the line from the target to where the camera began.</summary>
    public bool DynamicPosition;

    public float DistanceToTarget = 1;
    public bool KeepHeight = true;
    public float Smoothness = 0.15f;

    Vector3 _cameraOriginalPosition;

    protected override void CreationHook() => _cameraOriginalPosition = Transform.Position;

    protected override void FrameHook()
    {
        var facingTarget = Rotations.Facing(Target.Position + TargetOffset - Transform.Position);
        var share = Math.Clamp(1 - Smoothness, 0, FastestTurn) * Clock.FrameTime;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facingTarget, share);
        if (DynamicPosition)
            Transform.Position = Target.Position + (_cameraOriginalPosition - Target.Position).Normalised() * DistanceToTarget;
    }
}
