/*
 * Scrolling state lives only in the target's content position. Presses and drags write it, and the
 * update after each frame reads it back to place the thumb, which therefore also follows the
 * wheel.
 */
namespace com.norvane.engine;

/// <summary>Shows how far a <see cref="ScrollRect"/> is scrolled down, and scrolls it. Unseen while all fits.</summary>
public sealed class ScrollBar : ControlWidget, IDragListener
{
    const float ShortestThumb = 0.1f;

    float _grip;

    public ScrollRect Target { get; set; } = null!;

    /// <summary>A child that is moved and sized along this node's height.</summary>
    public RectTransform Thumb { get; set; } = null!;

    /// <summary>
    /// A viewport of 200 with a range of 600 gives 200 / 800 = 0.25.
    /// </summary>
    float ThumbShare => MathF.Max(Target.Viewport.Size.Y / (Target.Viewport.Size.Y + Target.Range.Y), ShortestThumb);

    public override void PointerDown(Pointer pointer)
    {
        base.PointerDown(pointer);
        var fromMiddle = ShareOfHeight(pointer) - (Thumb.AnchorMin.Y + Thumb.AnchorMax.Y) / 2;
        // Gripping the thumb keeps the offset, so it does not jump; a press elsewhere brings its
        // middle to the pointer.
        _grip = MathF.Abs(fromMiddle) <= ThumbShare / 2 ? fromMiddle : 0;
        Dragged(pointer);
    }

    public void DragBegan(Pointer pointer) { }

    public void Dragged(Pointer pointer)
    {
        // The thumb's middle travels from 1 - share / 2 down to share / 2: with a share of 0.25,
        // 0.875 means 0 and 0.125 means 1.
        var scrolled = Maths.ShareOf(1 - ThumbShare / 2, ThumbShare / 2, ShareOfHeight(pointer) - _grip);
        Target.Content.AnchoredPosition = Target.Content.AnchoredPosition with { Y = scrolled * Target.Range.Y };
    }

    public void DragEnded(Pointer pointer) { }

    protected override void AfterUpdateHook()
    {
        base.AfterUpdateHook();
        Thumb.Node.Active = Target.Range.Y >= 1;
        if (!Thumb.Node.Active)
            return;

        var top = 1 - Maths.ShareOf(0, Target.Range.Y, Target.Content.AnchoredPosition.Y) * (1 - ThumbShare);
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = top - ThumbShare };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = top };
    }

    float ShareOfHeight(Pointer pointer) => (pointer.In(Node).Y - RectTransform.Rect.Y) / RectTransform.Size.Y;
}
