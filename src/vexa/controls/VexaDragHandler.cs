namespace com.norvane.tools.vexa;

/// <summary>An item that the player can drag into a <see cref="VexaDragSlot"/>. Its node also carries a canvas group.</summary>
public class VexaDragHandler : Component, IDragListener
{
    Vector3 _orgPosition;
    Node? _startParent;

    public static VexaDragHandler? ItemBeingDragged { get; private set; }

    public void DragBegan(Pointer pointer)
    {
        ItemBeingDragged = this;
        (_orgPosition, _startParent) = (Transform.Position, Node.Parent);
        // The drop goes to whatever is under the pointer, which must not be the item itself.
        Node.Get<CanvasGroup>().BlocksPointer = false;
    }

    public void Dragged(Pointer pointer) => Transform.Position = pointer.Position.WithZ();

    public void DragEnded(Pointer pointer)
    {
        ItemBeingDragged = null;
        Node.Get<CanvasGroup>().BlocksPointer = true;
        if (Node.Parent == _startParent)
            Transform.Position = _orgPosition;
    }

    protected override void DestructionHook()
    {
        if (ItemBeingDragged == this)
            ItemBeingDragged = null;
    }
}
