namespace com.norvane.games.veyrion;

/// <summary>Where children sit in the room that a row or a column has to spare.</summary>
public enum Side { Start, Center, End, Stretch }

/// <summary>What the kit adds to the framework's rows and columns: sizing before they arrange, and aligning afterwards.</summary>
/// <param name="arranged">Gives the children that take part, in the list that the layout reuses.</param>
sealed class Flow(VexaFlowLayoutBase layout, int along, Func<List<RectTransform>> arranged)
{
    public const int AlongX = 0;
    public const int AlongY = 1;

    readonly int _across = 1 - along;

    /// <summary>Along the flow.</summary>
    public Side Justify { get; set; } = Side.Center;

    /// <summary>Across the flow. Children of a fixed size are not stretched, but centred.</summary>
    public Side Align { get; set; }

    /// <summary>The size at which all the children get what they ask for.</summary>
    public Vector2 Measure()
    {
        var children = arranged();
        var (size, slot, slots) = (Vector2.Zero, 0f, 0);
        foreach (var child in children)
        {
            var wanted = WantedBy(child);
            size[_across] = MathF.Max(size[_across], wanted[_across]);
            if (child.Node.Find<VexaFlexConstraint>() is { Ratio: var ratio })
                (slot, slots) = (MathF.Max(slot, wanted[along] / ratio), slots + ratio);
            else
                size[along] += wanted[along];
        }
        size[along] += slot * slots + Gaps(children);
        return size + layout.Size - layout.InnerSize;
    }

    public void Size()
    {
        var children = arranged();
        var inner = layout.InnerSize;
        var share = ShareGranted(children, inner[along]);
        foreach (var child in children)
        {
            var size = WantedBy(child);
            if (Yields(child, along))
                size[along] *= share;
            if (Yields(child, _across))
                size[_across] = Align == Side.Stretch ? inner[_across] : MathF.Min(size[_across], inner[_across]);
            child.SizeDelta = size;
        }
    }

    public void Place()
    {
        var children = arranged();
        var inner = layout.InnerSize;
        var spare = inner[along] - Gaps(children);
        foreach (var child in children)
            spare -= child.SizeDelta[along];

        foreach (var child in children)
        {
            var shift = child.SizeDelta / 2;
            shift[along] += spare * ShareBefore(Justify);
            shift[_across] += (inner[_across] - child.SizeDelta[_across]) * ShareBefore(Align);

            // Children get their pivot back in the middle, which is what they should turn and grow about.
            (child.AnchorMin, child.AnchorMax, child.Pivot) = (Vector2.UnitY, Vector2.UnitY, new(0.5f));
            child.AnchoredPosition += shift with { Y = -shift.Y };
        }
    }

    static Vector2 WantedBy(RectTransform child) => child.Node.Find<Sizing>()?.Wanted ?? child.SizeDelta;

    static bool Yields(RectTransform child, int axis) => child.Node.Find<Sizing>()?.IsFixed(axis) == false;

    static float ShareBefore(Side side) => side switch { Side.Start => 0, Side.End => 1, _ => 0.5f };

    float Gaps(List<RectTransform> children) => layout.Spacing * Math.Max(children.Count - 1, 0);

    /// <summary>How much of their wish the children without a fixed size get; less than all when room is short.</summary>
    float ShareGranted(List<RectTransform> children, float room)
    {
        var wished = 0f;
        room -= Gaps(children);
        foreach (var child in children)
        {
            if (child.Node.Find<VexaFlexConstraint>() != null)
                continue;

            if (Yields(child, along))
                wished += WantedBy(child)[along];
            else
                room -= WantedBy(child)[along];
        }
        return wished > 0 ? Maths.Clamp01(room / wished) : 1;
    }
}
