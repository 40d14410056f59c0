/*
 * Writes Value over the angle that Axis picks, in local or world space, on the first frame and in
 * each frame after, so other code's changes to that angle do not last.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Holds one of its node's Euler angles at a value.</summary>
public class KeepRotation : Component
{
    public AxisEnum Axis = AxisEnum.Z;
    public bool LocalSpace = true;
    public float Value;

    public void ResetAxis()
    {
        if (LocalSpace)
            Transform.LocalEulers = Transform.LocalEulers.WithElement((int)Axis, Value);
        else
            Transform.Eulers = Transform.Eulers.WithElement((int)Axis, Value);
    }

    protected override void FirstFrameHook() => ResetAxis();

    protected override void FrameHook() => ResetAxis();
}
