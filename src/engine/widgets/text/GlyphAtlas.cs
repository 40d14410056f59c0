namespace com.norvane.engine;

/// <summary>
/// Packs glyphs into a texture as they are needed. When it is full a fresh one takes its place, and the old one lives
/// only as long as a text still shows it.
/// </summary>
static class GlyphAtlas
{
    /// <summary>Larger text is magnified from this size, so that any glyph fits the page.</summary>
    public const float LargestPixelSize = 400;

    const int PageSize = 1024;
    const int Margin = 1;

    // Light strokes on a dark ground look thinner than their coverage says.
    const float CoverageGamma = 0.8f;

    static readonly Dictionary<(Glyph, float PixelSize, float Shift), Image> Packed = [];
    static readonly byte[] Ink = [.. Enumerable.Range(0, 256).Select(i => (byte)(255 * MathF.Pow(i / 255f, CoverageGamma)))];
    static int _shelfLeft;
    static int _shelfTop;
    static int _shelfHeight;

    /// <summary>A glyph's picture, and the pixel of its bottom left corner as seen from the pen.</summary>
    public readonly record struct Image(Sprite Sprite, Vector2 Corner);

    public static Texture Page { get; private set; } = new(PageSize, PageSize);

    /// <summary>The glyph with its pen <paramref name="shift"/> of a pixel to the right.</summary>
    public static Image ImageOf(Glyph glyph, float pixelSize, float shift)
    {
        if (!Packed.TryGetValue((glyph, pixelSize, shift), out var image))
        {
            image = Pack(glyph, pixelSize, shift);
            Packed[(glyph, pixelSize, shift)] = image;
        }
        return image;
    }

    static Image Pack(Glyph glyph, float pixelSize, float shift)
    {
        var (coverage, box) = glyph.Font.Rasterise(glyph.Index, pixelSize, shift);
        var width = (int)box.Width;
        var region = Reserve(width + 2 * Margin, (int)box.Height + 2 * Margin);
        var first = ((int)region.Y + Margin) * PageSize + (int)region.X + Margin;
        for (var i = 0; i < coverage.Length; i++)
        {
            var ink = Ink[coverage[i]];
            Page.Pixels[first + i / width * PageSize + i % width] = new(ink, ink, ink, ink);
        }
        Page.Revision++;
        return new(new("glyph", Page, region), new(box.X - Margin, -box.Max.Y - Margin));
    }

    static Rect Reserve(int width, int height)
    {
        if (_shelfLeft + width > PageSize)
            (_shelfLeft, _shelfTop, _shelfHeight) = (0, _shelfTop + _shelfHeight, 0);
        if (_shelfTop + height > PageSize)
        {
            (Page, _shelfLeft, _shelfTop, _shelfHeight) = (new(PageSize, PageSize), 0, 0, 0);
            Packed.Clear();
        }

        _shelfLeft += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return new(_shelfLeft - width, _shelfTop, width, height);
    }
}
