namespace com.norvane.tools.vexa;

/// <summary>The base of the layouts, which arrange their node's direct children whenever they notice a change.</summary>
public abstract partial class VexaLayoutBase : VexaLayoutParticipant
{
    static readonly Vector2 TopLeft = new(0, 1);

    public float Spacing;
    public bool IgnoreInactiveChilds = true;

    /// <summary>When set, it holds over a <see cref="VexaPadding"/> on the node.</summary>
    public VexaPaddingDefinition? PaddingDefinition;

    /// <summary>A request to arrange in the next frame hook.</summary>
    public bool RefreshNow;

    /// <summary>A label for whoever is debugging.</summary>
    public int DebugId = -1;

    /// <summary>Fired when the set, the order or the sizes of the children have changed.</summary>
    public readonly EventAction OnChildSizeChanged = new();

    readonly List<RectTransform> _arranged = [];
    VexaTools.Border _padding = new();
    bool _listenerAttached;

    /// <summary>An arrangement is due after the frame's updates, or at once with direct layouting.</summary>
    public bool RefreshFlag { get; set; }

    public bool Refreshing { get; private set; }

    public VexaTools.Border Padding => PaddingDefinition?.Border ?? _padding;

    public Vector2 Size => CalculateSize(RectTransform);

    public Vector2 InnerSize => Size - Padding.Size;

    /// <summary>A new list of the children that take part, in sibling order.</summary>
    public List<RectTransform> Children => CollectChildren([]);

    /// <summary>The children that take part, in a list that the next call reuses.</summary>
    protected List<RectTransform> ChildrenToArrange() => CollectChildren(_arranged);

    protected bool HasRectangle => Transform is RectTransform;

    public static Vector2 CalculateSize(RectTransform rectangle) => rectangle.Size;

    public static void SetAnchorAndPivotToTopLeft(RectTransform rectangle) =>
        rectangle.AnchorMin = rectangle.AnchorMax = rectangle.Pivot = TopLeft;

    public abstract void AutoArrange();

    public virtual void NeedRefresh() => RefreshFlag = true;

    public void ChildSizeChanged(VexaLayoutConstraintsBase child) => RefreshFlag |= !Refreshing;

    public void ChildAnchoredPositionChanged(VexaLayoutConstraintsBase child) => RefreshFlag |= !Refreshing;

    public void AttachListeners()
    {
        _listenerAttached = true;
        LayoutCanvas?.OnScreenSizeChanged.AddRetroactive(ArrangeForNewScreen);
    }

    public void DetachListeners()
    {
        _listenerAttached = false;
        LayoutCanvas?.OnScreenSizeChanged.Remove(ArrangeForNewScreen);
    }

    public override bool CatchUp()
    {
        RefreshFlag |= RefreshNow;
        RefreshNow = false;
        CheckChanges();
        return ArrangeIfDue();
    }

    protected override void CreationHook()
    {
        _lastSize = (Transform as RectTransform)?.SizeDelta ?? default;
        _padding = VexaPadding.CreateBorder(Node.Find<VexaPadding>());
    }

    protected override void FirstFrameHook()
    {
        if (!_listenerAttached)
            AttachListeners();
        RefreshFlag = true;
        _lastCanvasSize = LayoutCanvas?.CanvasScaler?.ReferenceResolution ?? default;
    }

    protected override void FrameHook()
    {
        if (!_listenerAttached)
            AttachListeners();
        if (RefreshNow)
        {
            RefreshNow = false;
            AutoArrange();
        }
        CheckChanges();
    }

    protected override void AfterUpdateHook() => ArrangeIfDue();

    protected override void DestructionHook() => DetachListeners();

    protected virtual void BeforeAutoarrange() { }

    protected virtual void AfterAutoArrange()
    {
        if (RefreshFlag && IsDirect)
            TriggerFirstLevelChildLayoutManagersRecursive(Node);
    }

    bool ArrangeIfDue()
    {
        if (!RefreshFlag)
            return false;

        Refreshing = true;
        AutoArrange();
        RefreshFlag = Refreshing = false;
        return true;
    }

    List<RectTransform> CollectChildren(List<RectTransform> into)
    {
        into.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            var ignored = (IgnoreInactiveChilds && !child.Active) || child.Find<VexaIgnoreLayout>() != null;
            if (!ignored && child.Transform is RectTransform rect)
                into.Add(rect);
        }
        return into;
    }
}
