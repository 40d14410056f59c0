namespace com.norvane.tools.vexa;

/// <summary>What a child tells the layout on its parent. It asks for an arrangement when the child is moved or resized.</summary>
public abstract class VexaLayoutConstraintsBase : Component
{
    /// <summary>A request that the layout arrange in its next frame hook.</summary>
    public bool RefreshLayoutNow;

    public bool IgnoredByLayout;

    Vector2 _sizeDelta;
    Vector2 _anchoredPosition;

    public VexaLayoutBase? LayoutBase => field ??= Node.Parent?.Find<VexaLayoutBase>();

    /// <summary>Any write flags the layout.</summary>
    public bool RefreshLayoutFlag
    {
        set => LayoutBase?.RefreshFlag = true;
    }

    /// <summary>To be called after changing a setting of a living constraint.</summary>
    public void ValuesEdited()
    {
        if (LayoutBase == null)
            Log.Info($"No LayoutBase found in LayoutConstraint on Node: {Node.Name}");
        RefreshLayoutFlag = true;
    }

    protected override void CreationHook() => RecordPlacement();

    protected override void FrameHook()
    {
        if (RefreshLayoutNow)
            LayoutBase?.RefreshNow = true;
        RefreshLayoutNow = false;

        if (RectTransform.SizeDelta != _sizeDelta)
            LayoutBase?.ChildSizeChanged(this);
        if (RectTransform.AnchoredPosition != _anchoredPosition)
            LayoutBase?.ChildAnchoredPositionChanged(this);
        RecordPlacement();
    }

    void RecordPlacement() => (_sizeDelta, _anchoredPosition) = (RectTransform.SizeDelta, RectTransform.AnchoredPosition);
}
