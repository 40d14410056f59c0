namespace com.norvane.tools;

/// <summary>Circles a target by dragging and zooms by pinch or wheel, always looking at the target.</summary>
public class CameraOrbit : Component
{
    public enum MouseTriggerEnum { None, LeftMouseButton, RightMouseButton }

    public enum StateEnum { Idle, Dragging, Pinching }

    const float FullTurn = 360;
    const float DegreesPerScreen = 10;
    const float ZoomPerWheelUnit = 0.1f;
    const float PinchPixelsPerUnit = 1000;

    // The left button is reported as the first finger too. Alone it is the mouse, and drags only as the trigger allows.
    const int MouseFinger = 0;

    public Transform AimTarget = null!;
    public MouseTriggerEnum MouseTrigger = MouseTriggerEnum.RightMouseButton;
    public bool AllowMouseWheelZoom = true;
    public float HorizontalSpeed = 10;
    public float VerticalSpeed = 10;
    public float MaxAngle = 75;
    public float MinAngle = 15;
    public float WheelZoomSpeed = 10;
    public float PinchZoomSpeed = 10;
    public float MinDistance = 10;
    public float MaxDistance = 50;

    StateEnum _state;
    float _distance;
    float _horizontalAngle;
    float _verticalAngle;
    Vector2 _lastTouch;
    float _lastPinch;

    bool IsDragButtonHeld =>
        MouseTrigger == MouseTriggerEnum.None
        || Input.IsHeld(MouseTrigger == MouseTriggerEnum.LeftMouseButton ? Key.MouseLeft : Key.MouseRight);

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -FullTurn ? angle + FullTurn : angle > FullTurn ? angle - FullTurn : angle, min, max);

    protected override void FirstFrameHook()
    {
        Transform.Face(AimTarget.Position);
        _distance = Vector3.Distance(Transform.Position, AimTarget.Position);
        (_horizontalAngle, _verticalAngle) = (Transform.Eulers.Y, Transform.Eulers.X);
    }

    protected override void FrameHook()
    {
        var (drag, pinch) = (Vector2.Zero, 0f);
        if (Input.Touches is [var first, var second])
            pinch = Pinch(Vector2.Distance(first.Position, second.Position));
        else if (Input.Touches is [{ FingerId: not MouseFinger } only])
            drag = Drag(only.Position);
        else if (IsDragButtonHeld)
            drag = Drag(Input.PointerPosition);
        else
            _state = StateEnum.Idle;

        var turn = new Vector2(HorizontalSpeed, VerticalSpeed) * drag / Display.Size * DegreesPerScreen;
        _horizontalAngle = ClampAngle(_horizontalAngle + turn.X, -FullTurn, FullTurn);
        _verticalAngle = ClampAngle(_verticalAngle + turn.Y, -MaxAngle, -MinAngle);

        var wheel = AllowMouseWheelZoom ? Axes.Read(Axes.Wheel) * WheelZoomSpeed * ZoomPerWheelUnit : 0;
        _distance = Math.Clamp(_distance * (1 - wheel) + pinch / PinchPixelsPerUnit * PinchZoomSpeed, MinDistance, MaxDistance);

        var direction = Vector3.UnitZ.Turned(Rotations.FromEulers(_verticalAngle, _horizontalAngle, 0));
        Transform.Position = AimTarget.Position + direction * _distance;
        Transform.Face(AimTarget.Position);
    }

    float Pinch(float span)
    {
        var closedBy = _state == StateEnum.Pinching ? _lastPinch - span : 0;
        (_state, _lastPinch) = (StateEnum.Pinching, span);
        Log.Info(FormattableString.Invariant($"Deltapinch: {closedBy}"));
        return closedBy;
    }

    // The finger that is left over from a pinch turns nothing.
    Vector2 Drag(Vector2 position)
    {
        var movedBy = _state == StateEnum.Dragging ? position - _lastTouch : Vector2.Zero;
        if (_state == StateEnum.Idle)
            _state = StateEnum.Dragging;
        _lastTouch = position;
        return movedBy;
    }
}
