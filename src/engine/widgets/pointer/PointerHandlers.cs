namespace com.norvane.engine;

// Each kind of notification goes to the nearest node, at or above the widget hit, with a component that handles that kind.

public interface IPointerHoverHandler
{
    void PointerEntered(Pointer pointer);

    void PointerExited(Pointer pointer);
}

public interface IPointerPressHandler
{
    void PointerDown(Pointer pointer);

    /// <summary>The press ended, wherever the pointer is by then, or turned into the drag of another node.</summary>
    void PointerUp(Pointer pointer);
}

public interface IPointerClickHandler
{
    /// <summary>The pointer went down and up on this node, and dragged nothing in between.</summary>
    void PointerClicked(Pointer pointer);
}

public interface IDragHandler
{
    void DragBegan(Pointer pointer);

    void Dragged(Pointer pointer);

    void DragEnded(Pointer pointer);
}

public interface IDropHandler
{
    /// <summary>A drag is about to end over this node.</summary>
    void Dropped(Pointer pointer);
}

public interface IWheelHandler
{
    void WheelTurned(Pointer pointer);
}
