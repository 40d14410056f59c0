namespace com.norvane.engine;

/// <summary>
/// Moves a content rectangle behind a smaller viewport, by dragging, flinging and the wheel. The content hangs from the
/// viewport's top left corner: its anchored position is zero at the start, and goes up and to the left from there.
/// </summary>
public sealed class ScrollRect : Component, IDragListener, IWheelListener
{
    const float UnitsPerNotch = 90;
    const float WheelRate = 18;
    const float Friction = 4;
    const float SpeedSmoothingRate = 20;
    const float Negligible = 0.5f;

    bool _dragging;
    Vector2 _grip;
    Vector2 _lastPosition;
    Vector2 _velocity;
    Vector2 _wheelDistance;

    public RectTransform Content { get; set; } = null!;

    /// <summary>Unless set, the node's own rectangle.</summary>
    public RectTransform Viewport { get => field ?? RectTransform; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>How much of the content does not fit the viewport.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    public void DragBegan(Pointer pointer)
    {
        (_dragging, _velocity, _wheelDistance) = (true, Vector2.Zero, Vector2.Zero);
        _grip = (pointer with { Position = pointer.PressPosition }).In(Viewport.Node) - Content.AnchoredPosition;
    }

    public void Dragged(Pointer pointer) => MoveTo(pointer.In(Viewport.Node) - _grip);

    public void DragEnded(Pointer pointer) => (_dragging, _lastPosition) = (false, Content.AnchoredPosition);

    public void WheelTurned(Pointer pointer)
    {
        _velocity = Vector2.Zero;
        _wheelDistance += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * UnitsPerNotch;
    }

    protected override void DisableHook() => (_dragging, _velocity, _wheelDistance) = (false, Vector2.Zero, Vector2.Zero);

    protected override void AfterUpdateHook()
    {
        var seconds = Clock.FrameTime;
        var moved = Content.AnchoredPosition - _lastPosition;
        if (_dragging && seconds > 0)
            _velocity = Vector2.Lerp(_velocity, moved / seconds, 1 - MathF.Exp(-SpeedSmoothingRate * seconds));
        else
            Glide(seconds, interrupted: moved != Vector2.Zero);
        _lastPosition = Content.AnchoredPosition;
    }

    void Glide(float seconds, bool interrupted)
    {
        // A position that the program has set holds against what is left of a fling.
        if (interrupted || _velocity.Length() < Negligible)
            _velocity = Vector2.Zero;

        var wheelStep = _wheelDistance * (_wheelDistance.Length() < Negligible ? 1 : 1 - MathF.Exp(-WheelRate * seconds));
        MoveTo(Content.AnchoredPosition + wheelStep + _velocity * seconds);
        _wheelDistance -= wheelStep;
        _velocity *= MathF.Exp(-Friction * seconds);
    }

    void MoveTo(Vector2 wanted)
    {
        var (position, range) = (Content.AnchoredPosition, Range);
        Content.AnchoredPosition = new(
            Horizontal ? Math.Clamp(wanted.X, -range.X, 0) : position.X,
            Vertical ? Math.Clamp(wanted.Y, 0, range.Y) : position.Y);
    }
}
