namespace com.norvane.tools.vexa;

// How a layout notices that it must arrange again: it compares what it sees with what it saw, and allocates nothing for it.
public abstract partial class VexaLayoutBase
{
    readonly List<RectTransform> _children = [];
    readonly List<(RectTransform Child, Vector2 Size)> _recordedChildren = [];
    Vector2 _lastSize;
    Vector2 _lastCanvasSize;

    bool IsDirect => LayoutCanvas is { DirectLayouting: true };

    public virtual void CheckChanges()
    {
        if (Transform is not RectTransform rect)
            return;

        if (LayoutCanvas is { CanvasScaler: not null } canvas && canvas.ScreenSize != _lastCanvasSize)
        {
            _lastCanvasSize = canvas.ScreenSize;
            // Nested layouts follow their parents.
            if (Node.Parent?.FindAbove<VexaLayoutBase>() == null)
                NeedRefresh();
        }

        if (rect.Size != _lastSize)
            NeedRefresh();
        _lastSize = rect.Size;

        if (RecordChangedChildren())
        {
            NeedRefresh();
            OnChildSizeChanged.Fire();
        }
        AfterCheckChanges();
    }

    protected virtual void AfterCheckChanges()
    {
        if (!RefreshFlag || !IsDirect)
            return;

        LayoutCanvas!.LayoutPass.Arrangements++;
        AutoArrange();
        RefreshFlag = false;
    }

    /// <summary>Lets the nearest layout on every branch below <paramref name="t"/> look for changes now.</summary>
    protected virtual void TriggerFirstLevelChildLayoutManagersRecursive(Node t)
    {
        for (var i = 0; i < t.Children.Count; i++)
        {
            var child = t.Children[i];
            if (!child.Active)
                continue;

            if (child.Find<VexaLayoutBase>() is { } layout)
                layout.CheckChanges();
            else
                TriggerFirstLevelChildLayoutManagersRecursive(child);
        }
    }

    // A hidden layout arranges too, without the children that are hidden with it. What it saw before no longer holds, so
    // that it looks again when it is shown.
    void ArrangeForNewScreen()
    {
        AutoArrange();
        if (!IsRunning)
            _recordedChildren.Clear();
    }

    bool RecordChangedChildren()
    {
        CollectChildren(_children);
        var changed = _children.Count != _recordedChildren.Count;
        for (var i = 0; i < _children.Count && !changed; i++)
            changed = _recordedChildren[i] != (_children[i], _children[i].Size);
        if (!changed)
            return false;

        _recordedChildren.Clear();
        foreach (var child in _children)
            _recordedChildren.Add((child, child.Size));
        return true;
    }
}
