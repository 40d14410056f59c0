namespace com.norvane.games.veyrion;

/// <summary>
/// Works out the size that a node's content asks for. A row or column around the node decides what it gets; elsewhere
/// the node takes that size itself, along each axis on which its anchors do not stretch it.
/// </summary>
public sealed class Sizing : VexaLayoutParticipant
{
    public float? Width;
    public float? Height;
    public float MinWidth;
    public float MinHeight;

    /// <summary>The content asks for no more than this, and wraps instead; a column may still stretch it further.</summary>
    public float MaxWidth = float.PositiveInfinity;

    /// <summary>Outside rows and columns, it stays a margin smaller than its parent.</summary>
    public bool StaysInParent;

    Vector2? _taken;

    /// <summary>The size that it asks for; the height is for its present width.</summary>
    public Vector2 Wanted { get; private set; }

    public bool IsFixed(int axis) => (axis == Flow.AlongX ? Width : Height) != null;

    public override bool CatchUp()
    {
        var content = ContentSize();
        var wanted = new Vector2(
            Width ?? MathF.Max(MathF.Min(MathF.Ceiling(content.X), MaxWidth), MinWidth),
            Height ?? MathF.Max(MathF.Ceiling(content.Y), MinHeight));
        var changed = wanted != Wanted;
        Wanted = wanted;

        if (Node.Parent?.Find<IFlowing>() is not { } around || Node.Find<VexaIgnoreLayout>() != null)
            changed |= TakeWantedSize();
        else if (changed)
            around.NeedRefresh();

        // Telling the parent now saves a round of the canvas's pass for each level of nesting.
        if (changed)
            Node.Parent?.Find<Sizing>()?.CatchUp();
        return changed;
    }

    Vector2 ContentSize()
    {
        if (Node.Find<TextWidget>() is { } text)
            return new(text.PreferredWidth, text.PreferredHeight);
        if (Node.Find<IFlowing>() is { } layout)
            return layout.Flow.Measure();

        var largest = Vector2.Zero;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child || child.Find<Sizing>() is not { } sizing)
                continue;

            var stretch = child.RectTransform.AnchorMax - child.RectTransform.AnchorMin;
            if (stretch == Vector2.One || child.Find<VexaIgnoreLayout>() == null)
                largest = Vector2.Max(largest, sizing.Wanted - child.RectTransform.SizeDelta * stretch);
        }
        return largest;
    }

    // Only a new wish is applied, so that an animation of the size is not undone in every frame.
    bool TakeWantedSize()
    {
        var size = Wanted;
        if (StaysInParent && Transform.Parent is RectTransform parent)
            size = Vector2.Min(size, parent.Size - new Vector2(2 * Space.Normal));
        if (size == _taken)
            return false;

        _taken = size;
        var rect = RectTransform;
        rect.SizeDelta = Vector2.ConditionalSelect(Vector2.Equals(rect.AnchorMin, rect.AnchorMax), size, rect.SizeDelta);
        return true;
    }
}
