/*
 * Puts child i at Spacing * i in local space, so three children with the default spacing sit at x
 * = 0, 1 and 2.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Spaces its node's children evenly, and again whenever their number changes.</summary>
public class AlignObjects : Component
{
    int _childCount;

    public Vector3 Spacing = Vector3.UnitX;
    public bool RefreshContinuous;
    public bool RefreshOnce;

    public void Refresh()
    {
        _childCount = Node.Children.Count;
        for (var i = 0; i < _childCount; i++)
            Node.Children[i].Transform.LocalPosition = Spacing * i;
    }

    protected override void FirstFrameHook() => Refresh();

    protected override void FrameHook()
    {
        // Moved or reordered children leave the count unchanged, so they need one of the flags.
        if (RefreshContinuous || RefreshOnce || Node.Children.Count != _childCount)
            Refresh();
        RefreshOnce = false;
    }
}
