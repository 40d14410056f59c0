namespace com.norvane.engine;

/// <summary>Turns the pointer's input into notifications for the widgets under it, at the start of each frame.</summary>
public static class PointerEvents
{
    /// <summary>How far a press may slip, as a share of the screen's height, and still be a click.</summary>
    const float ClickSlack = 0.012f;

    static Node? _hovered;
    static Node? _pressed;
    static Node? _clickable;
    static Node? _draggable;
    static bool _dragging;
    static Vector2 _pressPosition;

    /// <summary>The control that was pressed last, for as long as it is shown.</summary>
    public static Node? Selected { get => field is { ActiveInHierarchy: true } ? field : null; set; }

    /// <summary>Whether a widget was under the pointer when this frame began.</summary>
    public static bool IsPointerOverUI { get; private set; }

    static Pointer Pointer => new(Input.PointerPosition, _pressPosition, Input.WheelNotches);

    /// <summary>The topmost widget that takes the pointer at a screen point.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint) => Canvas.TopWidgetAt(screenPoint);

    /// <summary>The node that a click at a screen point would go to.</summary>
    public static Node? ClickTargetAt(Vector2 screenPoint) => ListeningFor<IClickListener>(WidgetAt(screenPoint)?.Node);

    internal static void Step()
    {
        Canvas.FitAllToScreen();
        var hit = WidgetAt(Input.PointerPosition)?.Node;
        IsPointerOverUI = hit != null;

        Hover(ListeningFor<IHoverListener>(hit));
        if (Input.WheelNotches != 0)
            Notify<IWheelListener>(ListeningFor<IWheelListener>(hit), (listener, pointer) => listener.WheelTurned(pointer));
        if (Input.WasPressed(Key.MouseLeft))
            Press(hit);
        else if (_draggable != null && Input.PointerMovement != Vector2.Zero)
            Drag();

        // A press that ends without a release was cut off by the loss of the focus, and lands on nothing.
        if (!Input.IsHeld(Key.MouseLeft))
            Release(Input.WasReleased(Key.MouseLeft) ? hit : null);
    }

    internal static void Reset()
    {
        Selected = _hovered = _pressed = _clickable = _draggable = null;
        IsPointerOverUI = _dragging = false;
    }

    static void Hover(Node? node)
    {
        if (node == _hovered)
            return;

        Notify<IHoverListener>(_hovered, (listener, pointer) => listener.PointerExited(pointer));
        _hovered = node;
        Notify<IHoverListener>(_hovered, (listener, pointer) => listener.PointerEntered(pointer));
    }

    static void Press(Node? hit)
    {
        _pressPosition = Input.PointerPosition;
        _pressed = ListeningFor<IPressListener>(hit);
        _clickable = ListeningFor<IClickListener>(hit);
        _draggable = ListeningFor<IDragListener>(hit);
        Selected = _pressed?.Find<ControlWidget>() is { IsUsable: true } ? _pressed : null;
        Notify<IPressListener>(_pressed, (listener, pointer) => listener.PointerDown(pointer));
    }

    static void Drag()
    {
        if (!_dragging)
        {
            if (_clickable != null && Vector2.Distance(Input.PointerPosition, _pressPosition) < ClickSlack * Display.Height)
                return;

            (_dragging, _clickable) = (true, null);
            if (_pressed != _draggable)
                EndPress();
            Notify<IDragListener>(_draggable, (listener, pointer) => listener.DragBegan(pointer));
        }
        Notify<IDragListener>(_draggable, (listener, pointer) => listener.Dragged(pointer));
    }

    static void Release(Node? hit)
    {
        EndPress();
        if (_clickable == ListeningFor<IClickListener>(hit))
            Notify<IClickListener>(_clickable, (listener, pointer) => listener.PointerClicked(pointer));
        if (_dragging)
        {
            Notify<IDropListener>(ListeningFor<IDropListener>(hit), (listener, pointer) => listener.Dropped(pointer));
            Notify<IDragListener>(_draggable, (listener, pointer) => listener.DragEnded(pointer));
        }
        (_clickable, _draggable, _dragging) = (null, null, false);
    }

    static void EndPress()
    {
        Notify<IPressListener>(_pressed, (listener, pointer) => listener.PointerUp(pointer));
        _pressed = null;
    }

    static Node? ListeningFor<T>(Node? node)
    {
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                    return node;
            }
        }
        return null;
    }

    // A node that was hidden meanwhile is still told of an exit or a release, or it would come back looking pressed.
    static void Notify<T>(Node? node, Action<T, Pointer> notification)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not (T listener and Component { Enabled: true, IsDestroyed: false } component))
                continue;

            try
            {
                notification(listener, Pointer);
            }
            catch (Exception exception)
            {
                component.Report(exception);
            }
        }
    }
}
