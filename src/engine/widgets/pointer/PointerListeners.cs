namespace com.norvane.engine;

// Each kind of notification goes to the nearest node, at or above the widget hit, with a component that listens for it.

public interface IHoverListener
{
    void PointerEntered(Pointer pointer);

    void PointerExited(Pointer pointer);
}

public interface IPressListener
{
    void PointerDown(Pointer pointer);

    /// <summary>The press ended, wherever the pointer is by then, or turned into the drag of another node.</summary>
    void PointerUp(Pointer pointer);
}

public interface IClickListener
{
    /// <summary>The pointer went down and up on this node, and dragged nothing in between.</summary>
    void PointerClicked(Pointer pointer);
}

public interface IDragListener
{
    void DragBegan(Pointer pointer);

    void Dragged(Pointer pointer);

    void DragEnded(Pointer pointer);
}

public interface IDropListener
{
    /// <summary>A drag is about to end over this node.</summary>
    void Dropped(Pointer pointer);
}

public interface IWheelListener
{
    void WheelTurned(Pointer pointer);
}
