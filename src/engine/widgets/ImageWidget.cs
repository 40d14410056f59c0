namespace com.norvane.engine;

/// <summary>Which way a partly filled image grows: to the right, upwards, or clockwise from the top.</summary>
public enum FillKind { None, Horizontal, Vertical, Radial }

/// <summary>Shows a sprite, or a plain colour, in its node's rectangle. A sprite with a border is nine-sliced.</summary>
public sealed class ImageWidget : Widget
{
    const float CanvasUnitsPerSpriteUnit = 100;
    const int FanSteps = 8;

    public ImageWidget() => TakesPointer = true;

    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The sprite keeps its proportions and fills the rectangle; what sticks out is cut off.</summary>
    public bool Covers { get; set; }

    public FillKind Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    internal override Texture Texture => Shown.Texture;

    Sprite Shown => Sprite ?? Sprite.White;

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color, float pixelsPerUnit)
    {
        var rect = RectTransform.Rect;
        var whole = new Rect(0, 0, 1, 1);
        var scales = rect.Size / Shown.Region.Size;
        if (KeepAspect)
            rect = Centred(rect, Shown.Region.Size * MathF.Min(scales.X, scales.Y));
        else if (Covers)
            whole = Centred(whole, scales / MathF.Max(scales.X, scales.Y));

        var brush = new Brush(list, Shown, toScreen, Vertex.TintOf(color, Blend));
        if (Fill == FillKind.Radial)
            DrawFan(brush, rect);
        else if (Fill != FillKind.None)
            brush.Patch(Filled(rect), Filled(whole), onWholePixels: false);
        else if (Shown.Border != Vector4.Zero)
            DrawSliced(brush, rect);
        else
            brush.Patch(rect, whole, onWholePixels: Sprite == null);
    }

    static Rect Centred(Rect around, Vector2 size) => new(around.Center - size / 2, size);

    Rect Filled(Rect rect) =>
        Fill == FillKind.Horizontal ? rect with { Width = rect.Width * FillAmount } : rect with { Height = rect.Height * FillAmount };

    void DrawSliced(in Brush brush, Rect rect)
    {
        var (low, high) = (new Vector2(Shown.Border.X, Shown.Border.Y), new Vector2(Shown.Border.Z, Shown.Border.W));

        // In a rectangle too small for them the corners shrink as a whole, so they keep their angles.
        var room = rect.Size / (low + high);
        var scale = MathF.Min(CanvasUnitsPerSpriteUnit / Shown.PixelsPerUnit, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / Shown.Region.Size, Vector2.One - high / Shown.Region.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                brush.Patch(Cell(cuts, column, row), Cell(parts, column, row), onWholePixels: true);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    void DrawFan(in Brush brush, Rect rect)
    {
        for (var step = 0; step < FillAmount * FanSteps; step++)
            brush.Wedge(rect, OnEdge(step / (float)FanSteps), OnEdge(MathF.Min((step + 1f) / FanSteps, FillAmount)));

        static Vector2 OnEdge(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
