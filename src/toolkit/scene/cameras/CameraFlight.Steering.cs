/*
 * Turns held keys into a velocity that builds up and dies down, mouse movement into pitch and yaw,
 * and the velocity into steps within LevelBounds.
 */
namespace com.norvane.tools.toolkit;

public partial class CameraFlight
{
    // Along the camera's right axis, the world's up axis and the camera's forward axis.
    Vector3 _velocity;

    float _maxVelocity;
    float _acceleration;

    bool IsTurnButtonHeld =>
        MouseMoveTrigger == MouseMoveTriggerEnum.None
        || Input.IsHeld(MouseMoveTrigger == MouseMoveTriggerEnum.LeftButton ? Key.MouseLeft : Key.MouseRight);

    void Steer(ref float velocity, Key positive, Key negative)
    {
        var change = _acceleration * Clock.FrameTime * GlobalFactor;
        var direction = Input.IsHeld(positive) ? 1 : Input.IsHeld(negative) ? -1 : 0;
        if (direction == 0)
        {
            var speed = MathF.Abs(velocity);
            // Slows toward zero without changing sign, and BoostFactor times faster while above
            // the unboosted limit.
            velocity = MathF.CopySign(MathF.Max(speed - change * (speed > _maxVelocity ? BoostFactor : 1), 0), velocity);
            return;
        }

        ReportMoved();
        var boost = Input.IsHeld(BoostKey) ? BoostFactor : 1;
        // Measured along the wanted direction, so reversing brakes first: -2 with a change of 0.5
        // becomes -1.5.
        velocity = direction * MathF.Min(direction * velocity + change * boost, _maxVelocity * boost);
    }

    void Turn()
    {
        ReportMoved();
        var eulers = Transform.Eulers;
        // An angle read as 350 must count as -10, or the clamp would throw the view to the upper
        // limit.
        var pitch = Maths.ShortestTurn(0, eulers.X) + Axes.Read(MouseYAxis) * VerticalSensivity * (InvertMouseYAxis ? 1 : -1);
        var yaw = eulers.Y + Axes.Read(MouseXAxis) * HorizontalSensivity;
        Transform.Eulers = new(Math.Clamp(pitch, -MaxVerticalRotation, MaxVerticalRotation), yaw, 0);
    }

    void Move()
    {
        var start = Transform.Position;
        var way = _velocity * Clock.FrameTime * GlobalFactor;
        // Each axis is tested alone, so a blocked one does not stop the others.
        foreach (var move in (ReadOnlySpan<Vector3>)[Vector3.UnitY * way.Y, Transform.Right * way.X, Transform.Forward * way.Z])
        {
            if (LevelBounds?.IsPointInside(start + move) ?? true)
                Transform.Move(move, TranslationSpace);
        }
    }

    /// <summary>
    /// Reports steering input, even when the bounds block the step.
    /// </summary>
    void ReportMoved()
    {
        OnCameraMoved.Fire();
        OnCameraMovedUE.Invoke();
    }
}
