namespace com.norvane.tools.vexa;

/// <summary>Adds a position in 0..1 and end-zone events to the scroll rect on its node.</summary>
public class VexaScrollView : VexaBaseElement
{
    /// <summary>The depth of the right end zone, as a share of the scroll range.</summary>
    public float HorizontalBorder = 0.05f;

    /// <summary>The depth of the bottom end zone, as a share of the scroll range.</summary>
    public float VerticalBorder = 0.05f;

    public readonly EventAction OnBottomScrollPositionReached = new();
    public readonly EventAction OnRightScrollPositionReached = new();

    bool _scrolledPositionInsideRightOffset;
    bool _scrolledPositionInsideBottomOffset;

    public bool InitDone { get; private set; }

    public ScrollRect ScrollRect => field ??= Node.Get<ScrollRect>();

    public Vector2 ContentSize => ScrollRect.Content.SizeDelta;

    public Vector2 ViewportSize => ScrollRect.Viewport.SizeDelta;

    public bool ContentOverlapsScrollAreaHorizontal => Range.X > 0;

    public bool ContentOverlapsScrollAreaVertical => Range.Y > 0;

    Vector2 Range => ScrollRect.Content.Size - ScrollRect.Viewport.Size;

    public void Init() => InitDone = true;

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float GetNormalizedVerticalScrollPosition() => Range.Y > 0 ? ScrollRect.Content.AnchoredPosition.Y / Range.Y : 0;

    /// <summary>0 at the left, 1 at the right.</summary>
    public float GetNormalizedHorizontalScrollPosition() => Range.X > 0 ? -ScrollRect.Content.AnchoredPosition.X / Range.X : 0;

    public void SetVerticalScrollPosition(float position)
    {
        var content = ScrollRect.Content;
        if (Range.Y > 0)
            content.AnchoredPosition = content.AnchoredPosition with { Y = Maths.Clamp01(position) * Range.Y };
    }

    protected override void FirstFrameHook() => Init();

    protected override void FrameHook()
    {
        if (Enters(ref _scrolledPositionInsideBottomOffset, GetNormalizedVerticalScrollPosition(), VerticalBorder))
            OnBottomScrollPositionReached.Fire();
        if (Enters(ref _scrolledPositionInsideRightOffset, GetNormalizedHorizontalScrollPosition(), HorizontalBorder))
            OnRightScrollPositionReached.Fire();
    }

    static bool Enters(ref bool inside, float position, float border)
    {
        var wasInside = inside;
        inside = wasInside ? position >= 1 - border : position > 1 - border;
        return inside && !wasInside;
    }
}
