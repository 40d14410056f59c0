namespace com.norvane.tools.vexa;

/// <summary>A place for one dragged item, which stays where it was let go.</summary>
public class VexaDragSlot : Component, IDropListener
{
    public Node? Item => Node.Children.Count > 0 ? Node.Children[0] : null;

    public void Dropped(Pointer pointer)
    {
        if (Item == null)
            VexaDragHandler.ItemBeingDragged?.Node.SetParent(Node, keepWorldPose: true);
    }
}
