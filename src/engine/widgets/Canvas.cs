namespace com.norvane.engine;

public enum CanvasSpace { Screen, World }

/// <summary>
/// The root of a tree of widgets, which it draws in tree order. A screen-space canvas covers the screen, and the world
/// positions of its nodes are pixels; a world-space canvas is seen through the camera like any other object.
/// </summary>
public sealed class Canvas : Renderer
{
    // Text in the world is rasterised in a few steps of density, not anew for each step of a zoom.
    const float DensityStepsPerDoubling = 4;

    static readonly List<Canvas> RunningList = [];
    static readonly WidgetBatcher Batcher = new();

    public CanvasSpace Space { get; set; }

    /// <summary>Pixels to the canvas unit in screen space; 1 in world space.</summary>
    public float ScaleFactor => IsOverlay && Node.Find<CanvasScaler>() is { } scaler ? scaler.ScaleFor(Display.Size) : 1;

    protected override bool IsOverlay => Space == CanvasSpace.Screen;

    /// <summary>The upright rectangle of screen pixels that an interface node below this canvas covers.</summary>
    public Rect ScreenRectOf(Node node) => CanvasProjection.Bounds(node.RectTransform.Rect, OnScreen.Of(node.Transform));

    /// <summary>A screen point in the space of a node below this canvas.</summary>
    public Vector2 ToLocal(Node node, Vector2 screenPoint) => OnScreen.ToLocal(node.Transform, screenPoint);

    CanvasProjection OnScreen => new(IsOverlay ? null : Camera.Main?.View, 1);

    internal static void FitAllToScreen()
    {
        foreach (var canvas in RunningList)
            canvas.FitToScreen();
    }

    internal static Widget? TopWidgetAt(Vector2 screenPoint)
    {
        (Widget? Widget, (bool, int) Order) top = (null, (false, int.MinValue));
        foreach (var canvas in RunningList)
        {
            var order = (canvas.IsOverlay, canvas.SortingOrder);
            if (order.CompareTo(top.Order) >= 0 && WidgetAt(canvas.Node, canvas.OnScreen, screenPoint) is { } widget)
                top = (widget, order);
        }
        return top.Widget;
    }

    // World canvases of one sorting order share their draw calls: the first of them draws them all.
    protected override void Draw(DrawList list, in View view)
    {
        Batcher.Begin();
        var reached = false;
        foreach (var canvas in RunningList)
        {
            reached |= canvas == this;
            if (canvas != this && (IsOverlay || canvas.IsOverlay || canvas.SortingOrder != SortingOrder))
                continue;
            if (!reached)
                return;

            canvas.AddToBatcher(list.Clip, view);
        }
        Batcher.Draw(list);
    }

    private protected override void RunningChanged()
    {
        base.RunningChanged();
        RunningList.Remove(this);
        if (!IsRunning)
            return;

        RunningList.Add(this);
        FitToScreen();
    }

    static Widget? WidgetAt(Node node, in CanvasProjection projection, Vector2 point)
    {
        if (!node.Active || node.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        if (node.Find<Mask>() is { Enabled: true } && !projection.Covers(node, point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(node.Children[i], projection, point) is { } above)
                return above;
        }
        for (var i = node.Components.Count - 1; i >= 0; i--)
        {
            if (node.Components[i] is Widget { Enabled: true, TakesPointer: true } widget && projection.Covers(node, point))
                return widget;
        }
        return null;
    }

    void AddToBatcher(Rect clip, in View view)
    {
        FitToScreen();
        var projection = IsOverlay ? new CanvasProjection(null, view.Size.Y / Display.Height) : new(view, 1);
        var density = projection.Of(Transform).X.Length();
        if (!IsOverlay)
            density = MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) * DensityStepsPerDoubling) / DensityStepsPerDoubling);
        if (density > 0)
            Batcher.AddTree(Node, projection, clip, density);
    }

    void FitToScreen()
    {
        if (!IsOverlay || Display.Height <= 0)
            return;

        var scale = ScaleFactor;
        RectTransform.LocalScale = new(scale);
        RectTransform.SizeDelta = Display.Size / scale;
        RectTransform.AnchoredPosition = Display.Size * RectTransform.Pivot;
    }
}
