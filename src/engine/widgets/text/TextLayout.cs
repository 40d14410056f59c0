using System.Text;

namespace com.norvane.engine;

/// <summary>Breaks a text into lines and places its glyphs, in canvas units, so the result is the same on every screen.</summary>
sealed class TextLayout
{
    // A text must still fit the width that it measured for itself after that width went through a layout's arithmetic.
    public const float Tolerance = 0.05f;

    static readonly Rune Space = new(' ');
    static readonly Rune Ellipsis = new('\u2026');

    readonly List<PlacedGlyph> _glyphs = [];
    readonly List<float> _lineWidths = [];
    int _lineStart;

    /// <summary>A glyph at its distance from the start of its line; <c>Offset</c> is its character's place in the text.</summary>
    public readonly record struct PlacedGlyph(Glyph Glyph, int Offset, int Line, float Left, float Right, bool IsBlank);

    public List<PlacedGlyph> Glyphs => _glyphs;

    public TextFormat Format { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than a whole line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The line was too long for its room, and ends in an ellipsis where the rest would be.</summary>
    public bool IsCutShort { get; private set; }

    public float WidthOf(int line) => _lineWidths[line];

    public bool FitsIn(Vector2 room) => !SplitsWord && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    /// <summary>How far into a single line the character at an offset begins.</summary>
    public float DistanceTo(int offset)
    {
        foreach (var placed in _glyphs)
        {
            if (placed.Offset >= offset)
                return placed.Left;
        }
        return _glyphs.Count > 0 ? _glyphs[^1].Right : 0;
    }

    /// <summary>The offset of the character that begins nearest to a distance into a single line; none at its end.</summary>
    public int? OffsetAt(float distance)
    {
        foreach (var placed in _glyphs)
        {
            if (distance < (placed.Left + placed.Right) / 2)
                return placed.Offset;
        }
        return null;
    }

    public void Arrange(string text, TextFormat format, float maxWidth)
    {
        _glyphs.Clear();
        _lineWidths.Clear();
        _lineStart = 0;
        Format = format;
        Size = Vector2.Zero;
        SplitsWord = false;
        IsCutShort = false;

        var wordStart = 0;
        var partStart = 0;
        var offset = 0;
        foreach (var read in text.EnumerateRunes())
        {
            var character = format.OneLine && Rune.IsControl(read) ? Space : read;
            if (character.Value == '\n')
                EndLineBefore(_glyphs.Count);
            else if (!Rune.IsControl(character))
                Append(character, offset, wordStart, partStart, maxWidth);

            if (character.Value is ' ' or '-' or '\n')
                wordStart = _glyphs.Count;
            else if (character.Value is '/' or '\\')
                partStart = _glyphs.Count;
            offset += read.Utf16SequenceLength;
        }
        EndLineBefore(_glyphs.Count);
        Size = Size with { Y = format.LineHeight + (_lineWidths.Count - 1) * format.LineAdvance };
    }

    /// <summary>Shortens a single line to the width, so that it ends in an ellipsis that fits there too.</summary>
    public void CutShort(float width)
    {
        if (Size.X <= width + Tolerance || _lineWidths.Count != 1)
            return;

        var ellipsis = Format.Font.GlyphFor(Ellipsis);
        var ellipsisWidth = ellipsis.Advance * Format.Size;
        var (kept, left) = (_glyphs.Count, 0f);
        for (; kept > 0; kept--)
        {
            var last = _glyphs[kept - 1];
            left = last.Right + (Format.LetterSpacing + Font.Kerning(last.Glyph, ellipsis)) * Format.Size;
            if (!last.IsBlank && left + ellipsisWidth <= width + Tolerance)
                break;
        }
        if (kept == 0)
            left = 0;

        var offset = _glyphs[Math.Min(kept, _glyphs.Count - 1)].Offset;
        _glyphs.RemoveRange(kept, _glyphs.Count - kept);
        if (left + ellipsisWidth <= width + Tolerance)
            _glyphs.Add(new PlacedGlyph(ellipsis, offset, 0, left, left + ellipsisWidth, false));
        _lineWidths[0] = _glyphs.Count > 0 ? _glyphs[^1].Right : 0;
        Size = Size with { X = _lineWidths[0] };
        IsCutShort = true;
    }

    /// <summary>Breaks the arranged text at the least width that needs no more lines, so no word is left alone.</summary>
    public void Balance(string text)
    {
        const int Halvings = 6;

        var lines = _lineWidths.Count;
        if (lines == 1 || SplitsWord)
            return;

        var (tooNarrow, wideEnough) = (Size.X / 2, Size.X);
        for (var i = 0; i < Halvings; i++)
        {
            var width = (tooNarrow + wideEnough) / 2;
            Arrange(text, Format, width);
            (tooNarrow, wideEnough) = _lineWidths.Count > lines || SplitsWord ? (width, wideEnough) : (tooNarrow, width);
        }
        Arrange(text, Format, wideEnough);
    }

    void Append(Rune character, int offset, int wordStart, int partStart, float maxWidth)
    {
        var glyph = Format.Font.GlyphFor(character);
        float left = 0;
        if (_glyphs.Count > _lineStart)
            left = _glyphs[^1].Right + (Format.LetterSpacing + Font.Kerning(_glyphs[^1].Glyph, glyph)) * Format.Size;
        var blank = Rune.IsWhiteSpace(character);
        _glyphs.Add(new PlacedGlyph(glyph, offset, _lineWidths.Count, left, left + glyph.Advance * Format.Size, blank));

        while (!blank && _glyphs[^1].Right > maxWidth + Tolerance && _glyphs.Count - 1 > _lineStart)
        {
            // A path that is longer than a line breaks after a slash; a unit such as m/s stays whole.
            var next = wordStart > _lineStart ? wordStart : partStart;
            var wordFillsLine = next <= _lineStart;
            SplitsWord |= wordFillsLine;
            EndLineBefore(wordFillsLine ? _glyphs.Count - 1 : next);
        }
    }

    void EndLineBefore(int next)
    {
        var last = next - 1;
        while (last >= _lineStart && _glyphs[last].IsBlank)
            last--;
        var width = last >= _lineStart ? _glyphs[last].Right : 0;
        _lineWidths.Add(width);
        Size = Size with { X = MathF.Max(Size.X, width) };

        _lineStart = next;
        var shift = next < _glyphs.Count ? _glyphs[next].Left : 0;
        for (var i = next; i < _glyphs.Count; i++)
        {
            var moved = _glyphs[i];
            _glyphs[i] = moved with { Line = _lineWidths.Count, Left = moved.Left - shift, Right = moved.Right - shift };
        }
    }
}
