namespace com.norvane.engine;

/// <summary>A laid-out text as glyph pictures on the screen's pixel grid, from the top left corner of its lines.</summary>
sealed class GlyphQuads
{
    // Small text is spaced unevenly unless its glyphs may begin between two pixels.
    const float LargestFinelySpacedSize = 32;
    const int FineSteps = 3;
    const float Slant = 0.2f;
    const float BoldShiftInEms = 0.035f;
    const float RiseInEms = 0.35f;

    readonly List<GlyphAtlas.Image> _glyphs = [];
    float _pixelSize;
    float _pixelsPerUnit;

    /// <summary>The density that it was built for; 0 asks for a new build.</summary>
    public float BuiltFor { get; set; }

    /// <param name="alignment">Where a short line sits under a long one: 0 left, 1 right.</param>
    public void Build(TextLayout layout, float alignment, float pixelsPerUnit)
    {
        var format = layout.Format;
        BuiltFor = pixelsPerUnit;
        _pixelsPerUnit = MathF.Min(pixelsPerUnit, GlyphAtlas.LargestPixelSize / format.Size);
        _pixelSize = MathF.Round(format.Size * _pixelsPerUnit * 2) / 2;
        var steps = _pixelSize <= LargestFinelySpacedSize ? FineSteps : 1;

        _glyphs.Clear();
        foreach (var placed in layout.Glyphs)
        {
            if (placed.IsBlank)
                continue;

            var indent = (layout.Size.X - layout.WidthOf(placed.Line)) * alignment;
            var (x, step) = Math.DivRem(Maths.Round((indent + placed.Left) * _pixelsPerUnit * steps), steps);
            var y = -MathF.Round((format.Baseline + placed.Line * format.LineAdvance) * _pixelsPerUnit);
            var image = GlyphAtlas.ImageOf(placed.Glyph, _pixelSize, step / (float)steps);
            _glyphs.Add(image with { Corner = image.Corner + new Vector2(x, y) });
        }
    }

    public void Draw(DrawList list, Matrix3x2 toScreen, Color color, FontStyle style, TextAnimation? animation)
    {
        toScreen = Matrix3x2.CreateScale(1 / _pixelsPerUnit) * toScreen;
        if (Widget.IsUpright(toScreen))
            toScreen.Translation = Vector2.Round(toScreen.Translation);

        var slant = (style & FontStyle.Italic) != 0 ? Slant : 0;
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var (sprite, corner) = _glyphs[i];
            var shown = animation?.ShareShownOf(i, _glyphs.Count) ?? 1;
            if (shown <= 0)
                continue;

            corner.Y -= (1 - shown) * (1 - shown) * RiseInEms * _pixelSize;
            var size = sprite.Region.Size;
            var at = Vector2.Transform(corner, toScreen);
            var right = toScreen.X * size.X;
            var up = (toScreen.Y + toScreen.X * slant) * size.Y;
            var tint = Vertex.TintOf(color.WithAlpha(color.A * shown));
            list.AddSprite(sprite, at, right, up, tint);
            if ((style & FontStyle.Bold) != 0)
                list.AddSprite(sprite, at + toScreen.X * BoldShiftInEms * _pixelSize, right, up, tint);
        }
    }
}
