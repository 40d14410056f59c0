namespace com.norvane.games.veyrion;

/// <summary>Says how large a piece of a view is and where it goes. Each call returns the piece, so they chain.</summary>
public static class Arranging
{
    extension<T>(T piece) where T : Component
    {
        public T Width(float width) => piece.Sized(sizing => sizing.Width = width);

        public T Height(float height) => piece.Sized(sizing => sizing.Height = height);

        public T Size(float width, float height) => piece.Width(width).Height(height);

        public T MinWidth(float width) => piece.Sized(sizing => sizing.MinWidth = width);

        public T MinHeight(float height) => piece.Sized(sizing => sizing.MinHeight = height);

        /// <summary>A text wraps at this width, unless its column is wider anyway.</summary>
        public T MaxWidth(float width) => piece.Sized(sizing => sizing.MaxWidth = width);

        /// <summary>Takes shares of the room that its row or column has left.</summary>
        public T Flex(int ratio = 1) => piece.Having<T, VexaFlexConstraint>(flex => flex.Ratio = ratio);

        public T Spacing(float spacing)
        {
            piece.Node.Get<VexaLayoutBase>().Spacing = spacing;
            return piece;
        }

        public T Padding(float all) => piece.Padding(all, all);

        public T Padding(float x, float y) =>
            piece.Having<T, VexaPadding>(padding => (padding.Left, padding.Right, padding.Top, padding.Bottom) = (x, x, y, y));

        /// <inheritdoc cref="Flow.Justify"/>
        public T Justify(Side side)
        {
            piece.Node.Get<IFlowing>().Flow.Justify = side;
            return piece;
        }

        /// <inheritdoc cref="Flow.Align"/>
        public T Align(Side side)
        {
            piece.Node.Get<IFlowing>().Flow.Align = side;
            return piece;
        }

        /// <summary>Sits at a side or a corner of its parent, the screen's margin away from the edges.</summary>
        public T Pin(Anchor anchor)
        {
            var inset = (Vector2.One - 2 * PointOf(anchor)) * Space.Margin;
            return piece.Pin(anchor, inset.X, inset.Y);
        }

        /// <summary>Puts its own side or corner at an offset from the same one of its parent; y is up.</summary>
        public T Pin(Anchor anchor, float x, float y) => piece.Placed(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = PointOf(anchor);
            rect.AnchoredPosition = new(x, y);
        });

        /// <summary>Covers its parent, less an inset all round.</summary>
        public T Fill(float inset = 0) => piece.Placed(rect => rect.Stretch(inset, inset, inset, inset));

        /// <summary>Spans its parent's width at the top, the centre or the bottom, less an inset from the edges.</summary>
        public T Across(Anchor anchor, float inset = 0) => piece.Placed(rect =>
        {
            var y = PointOf(anchor).Y;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, y), new(1, y), new(0.5f, y));
            rect.SizeDelta = rect.SizeDelta with { X = -2 * inset };
            rect.AnchoredPosition = new(0, (1 - 2 * y) * inset);
        });
    }

    static Vector2 PointOf(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    static T Sized<T>(this T piece, Action<Sizing> wish) where T : Component => piece.Having(wish);

    static T Placed<T>(this T piece, Action<RectTransform> place) where T : Component
    {
        place(piece.RectTransform);
        piece.Node.GetOrAdd<VexaIgnoreLayout>();
        return piece;
    }

    static T Having<T, TPart>(this T piece, Action<TPart> set) where T : Component where TPart : Component, new()
    {
        set(piece.Node.GetOrAdd<TPart>());
        return piece;
    }
}
