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

    public float FilledShare { get; set => field = Maths.Clamp01(value); } = 1;

    internal override Texture Texture => Shown.Texture;

    Sprite Shown => Sprite ?? Sprite.White;

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color, float pixelsPerUnit)
    {
        var rect = RectTransform.Rect;
        var part = new Rect(0, 0, 1, 1);
        var scales = rect.Size / Shown.Region.Size;
        if (KeepAspect)
            rect = Centred(rect, Shown.Region.Size * MathF.Min(scales.X, scales.Y));
        else if (Covers)
            part = Centred(part, scales / MathF.Max(scales.X, scales.Y));
        if (Fill is FillKind.Horizontal or FillKind.Vertical)
            (rect, part) = (Filled(rect), Filled(part));

        var span = Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min) * toScreen;
        var tint = Vertex.TintOf(color, Blend);
        if (Fill == FillKind.Radial)
        {
            for (var step = 0f; step < FilledShare * FanSteps; step++)
                AddTriangle(new(0.5f), OnEdge(step / FanSteps), OnEdge(MathF.Min((step + 1) / FanSteps, FilledShare)));
        }
        else if (part.Size != Vector2.One)
        {
            AddTriangle(Vector2.Zero, Vector2.UnitX, Vector2.One);
            AddTriangle(Vector2.Zero, Vector2.One, Vector2.UnitY);
        }
        else
        {
            var hasStraightEdges = IsUpright(toScreen) && (Sprite == null || Sprite.Border != Vector4.Zero);
            list.AddSliced(Shown, rect.Size / CanvasUnitsPerSpriteUnit, span.Translation, span.X, span.Y, tint, hasStraightEdges);
        }

        void AddTriangle(params ReadOnlySpan<Vector2> corners)
        {
            var vertices = list.AddTriangles(Texture, 1);
            for (var i = 0; i < vertices.Length; i++)
            {
                var inSprite = part.Min + part.Size * corners[i];
                vertices[i] = new(Vector2.Transform(corners[i], span), tint, Shown.TexturePoint(inSprite.X, inSprite.Y));
            }
        }
    }

    static Rect Centred(Rect around, Vector2 size) => new(around.Center - size / 2, size);

    /// <summary>The point on the edge of the unit square that lies so many turns clockwise from the top.</summary>
    static Vector2 OnEdge(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    Rect Filled(Rect rect) =>
        new(rect.Min, rect.Size * (Fill == FillKind.Horizontal ? new Vector2(FilledShare, 1) : new Vector2(1, FilledShare)));
}
