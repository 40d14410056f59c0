namespace com.norvane.engine;

/// <summary>Shows a sprite, or a plain colour, in its node's rectangle. A sprite with a border is nine-sliced.</summary>
public sealed class ImageWidget : Widget
{
    const float CanvasUnitsPerSpriteUnit = 100;

    public ImageWidget() => TakesPointer = true;

    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The sprite keeps its proportions and fills the rectangle; what sticks out is cut off.</summary>
    public bool Covers { get; set; }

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

        var span = Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min) * toScreen;
        var tint = Vertex.TintOf(color, Blend);
        if (part.Size != Vector2.One)
        {
            list.AddQuad(Texture, Corner(new(0, 0)), Corner(new(1, 0)), Corner(new(1, 1)), Corner(new(0, 1)));
            return;
        }

        var hasStraightEdges = IsUpright(toScreen) && (Sprite == null || Sprite.Border != Vector4.Zero);
        list.AddSliced(Shown, rect.Size / CanvasUnitsPerSpriteUnit, span.Translation, span.X, span.Y, tint, hasStraightEdges);

        Vertex Corner(Vector2 share)
        {
            var inSprite = part.Min + part.Size * share;
            return new(Vector2.Transform(share, span), tint, Shown.TexturePoint(inSprite.X, inSprite.Y));
        }
    }

    static Rect Centred(Rect around, Vector2 size) => new(around.Center - size / 2, size);
}
