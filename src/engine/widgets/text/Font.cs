/*
 * Reads TrueType files through StbTrueTypeSharp and answers for glyphs, kerning and pixel
 * coverage. Load keeps one Font per name, and each Font remembers the glyphs and kerning pairs it
 * has looked up. A Glyph carries the Font that it was found in, which may be the fallback, and its
 * index means something only there: Kerning and Rasterise depend on that.
 */
using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace com.norvane.engine;

/// <summary>A shipped typeface. What it lacks comes from the fallback font.</summary>
public sealed unsafe class Font
{
    const string DefaultName = "Exo2-Medium";
    const string FallbackName = "NotoSans-Regular";

    static readonly Dictionary<string, Font> Loaded = [];

    readonly stbtt_fontinfo _outlines;
    readonly KerningTable _kerningTable;
    /// <summary>
    /// Turns the file's design units into ems: with 1000 units to the em it is 0.001, so a kerning
    /// of -50 becomes -0.05.
    /// </summary>
    readonly float _emsPerUnit;
    readonly Dictionary<Rune, Glyph> _glyphs = [];
    readonly Dictionary<(int, int), float> _kerning = [];

    Font(byte[] file)
    {
        _outlines = CreateFont(file, 0);
        _kerningTable = new(file);
        _emsPerUnit = stbtt_ScaleForMappingEmToPixels(_outlines, 1);

        int left, bottom, right, top;
        // Design units run upwards from the baseline, so the top of the H is its height.
        stbtt_GetGlyphBox(_outlines, stbtt_FindGlyphIndex(_outlines, 'H'), &left, &bottom, &right, &top);
        CapHeight = top * _emsPerUnit;
    }

    public static Font Default => Load(DefaultName);

    /// <summary>The height of a capital, in ems.</summary>
    internal float CapHeight { get; }

    /// <summary>The font in the asset "fonts/<paramref name="name"/>.ttf", read once.</summary>
    public static Font Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var font))
            Loaded[name] = font = new(File.ReadAllBytes(App.AssetPath($"fonts/{name}.ttf")));
        return font;
    }

    /// <summary>What to add between two neighbours, in ems.</summary>
    internal static float Kerning(Glyph first, Glyph second)
    {
        var font = first.Font;
        // Indices of different fonts cannot be looked up in one table, so a pair that straddles
        // the fallback gets no kerning.
        if (font != second.Font)
            return 0;

        var pair = (first.Index, second.Index);
        if (!font._kerning.TryGetValue(pair, out var kerning))
            font._kerning[pair] = kerning = font._kerningTable.Between(first.Index, second.Index) * font._emsPerUnit;
        return kerning;
    }

    internal Glyph GlyphFor(Rune character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
        {
            // Whichever glyph is found is stored under the character asked for, so the fallback is
            // searched once per character and font.
            _glyphs[character] = glyph = Find(character)
                ?? Load(FallbackName).Find(character)
                ?? Load(FallbackName).GlyphFor(Rune.ReplacementChar);
        }
        return glyph;
    }

    /// <summary>A glyph's coverage of each pixel, in rows from the top, and where those lie from the pen, y down.</summary>
    internal (byte[] Coverage, Rect Box) Rasterise(int glyph, float pixelSize, float shift)
    {
        var scale = pixelSize * _emsPerUnit;
        int left, top, right, bottom;
        // The box is relative to the pen, so left and top may be negative; the shift moves the
        // outline sideways by a fraction of a pixel before it is measured, and must match the one
        // drawn with below.
        stbtt_GetGlyphBitmapBoxSubpixel(_outlines, glyph, scale, scale, shift, 0, &left, &top, &right, &bottom);

        var (width, height) = (right - left, bottom - top);
        var coverage = new byte[width * height];
        fixed (byte* pixels = coverage)
            stbtt_MakeGlyphBitmapSubpixel(_outlines, pixels, width, height, width, scale, scale, shift, 0, glyph);
        return (coverage, new(left, top, width, height));
    }

    Glyph? Find(Rune character)
    {
        var index = stbtt_FindGlyphIndex(_outlines, character.Value);
        // Index 0 is TrueType's missing glyph; null sends GlyphFor on to the fallback.
        if (index == 0)
            return null;

        int advance, bearing;
        stbtt_GetGlyphHMetrics(_outlines, index, &advance, &bearing);
        return new(this, index, advance * _emsPerUnit);
    }
}
