/*
 * Keeps a panel's anchors on the safe area. In each frame Refresh compares the current area with
 * the one applied last, and on a change applies it and fires the canvas's screen size event. The
 * component listens to that event too and applies the area again after a physics step.
 */
namespace com.norvane.tools.vexa;

/// <summary>Anchors its panel so that it covers exactly the screen's safe area.</summary>
public class VexaSafeArea : Component
{
    /// <summary>When set, the safe area is the screen less these margins, in pixels.</summary>
    public VexaPadding? Padding;

    public bool ConformX = true;
    public bool ConformY = true;
    public bool Logging;

    public VexaCanvas? VexaCanvas { get; private set; }

    public RectTransform Panel => RectTransform;

    /// <summary>The area applied last, before conforming.</summary>
    public Rect LastSafeArea { get; private set; }

    public Rect GetSafeArea() => Padding is { } margin
        ? new(margin.Left, margin.Top, Display.Width - margin.Left - margin.Right, Display.Height - margin.Top - margin.Bottom)
        : Display.SafeArea;

    public void Refresh()
    {
        var area = GetSafeArea();
        if (area == LastSafeArea)
            return;

        Log.Info("Safe are has been changed");
        ApplySafeArea(area);
        VexaCanvas?.OnScreenSizeChanged.Fire();
    }

    public void ApplySafeArea(Rect area)
    {
        // A minimised window may report no size at all.
        if (Display.Width <= 0 || Display.Height <= 0)
            return;

        // Stored before conforming because Refresh compares it with the unconformed area. A
        // conformed value could differ from that in every frame and fire the event each time.
        LastSafeArea = area;
        if (!ConformX)
            area = area with { X = 0, Width = Display.Width };
        if (!ConformY)
            area = area with { Y = 0, Height = Display.Height };
        (Panel.AnchorMin, Panel.AnchorMax) = (area.Min / Display.Size, area.Max / Display.Size);
        // Zero offsets put the panel's corners on its anchors. On a screen 1000 by 2000, an area
        // with Y 100 and height 1800 gives vertical anchors of 0.05 and 0.95.
        Panel.SetCornerOffsets(Vector2.Zero, Vector2.Zero);

        if (Logging)
        {
            Log.Info($"New safe area applied to {Node.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height}"
                + $" on full extents w={Display.Width}, h={Display.Height}");
        }
    }

    protected override void CreationHook()
    {
        VexaCanvas = Node.FindAbove<VexaCanvas>();
        VexaCanvas?.OnScreenSizeChanged.Add(ApplyAfterPhysicsStep);
    }

    protected override void FirstFrameHook() => Refresh();

    protected override void FrameHook() => Refresh();

    protected override void DestructionHook() => VexaCanvas?.OnScreenSizeChanged.Remove(ApplyAfterPhysicsStep);

    /// <summary>
    /// The area is read when the wait ends, not when the event fires. ApplySafeArea fires no event
    /// itself, so this does not set off another round.
    /// </summary>
    void ApplyAfterPhysicsStep() => PromiseAction.WaitForFixedUpdate(this).Then(() => ApplySafeArea(GetSafeArea()));
}
