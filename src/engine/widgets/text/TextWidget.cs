namespace com.norvane.engine;

/// <summary>Shows plain text in its node's rectangle. Sizes are in canvas units.</summary>
public sealed class TextWidget : Widget
{
    readonly TextLayout _natural = new();
    readonly TextLayout _fitted = new();
    readonly GlyphQuads _quads = new();
    (string, TextFormat, float) _naturalFor;
    (string, TextFormat, Vector2, bool, int, TextAlignment) _fittedFor;
    (string, TextFormat) _unwrappedFor;
    float _unwrappedWidth;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>None stands for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    public int FontSize { get; set; } = 20;

    public float LineSpacing { get; set; } = 1;

    /// <summary>Extra room between letters, in ems.</summary>
    public float LetterSpacing { get; set; }

    public FontStyle Style { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>A text that does not fit is drawn smaller, down to <see cref="MinFontSize"/>.</summary>
    public bool ShrinkToFit { get; set; }

    public int MinFontSize { get; set; } = 10;

    /// <summary>
    /// Keeps the text to one line, on which line breaks read as spaces. One too wide even at its smallest size is drawn at
    /// its own size and cut short with an ellipsis, so that a name or a number never runs out of its box.
    /// </summary>
    public bool Truncates { get; set; }

    /// <summary>The width at which the text neither wraps nor shrinks.</summary>
    public float PreferredWidth
    {
        get
        {
            if (Changed(ref _unwrappedFor, (Text, Format)))
                _unwrappedWidth = NaturalSizeAt(float.PositiveInfinity).X;
            return _unwrappedWidth;
        }
    }

    /// <summary>The height at which the text need not shrink at its present width.</summary>
    public float PreferredHeight => NaturalSizeAt(WrapWidth).Y;

    /// <summary>The text leaves its rectangle, or had to cut a word or be cut short, even at its smallest.</summary>
    public bool Overflows => Text.Length > 0 && (!Layout.FitsIn(RectTransform.Size) || Layout.IsCutShort);

    /// <summary>The text was too wide for its box, and ends in an ellipsis.</summary>
    public bool IsCutShort => Layout.IsCutShort;

    /// <summary>The size that the text is drawn at, after shrinking.</summary>
    public int ShownFontSize => Layout.Format.Size;

    /// <summary>The room that the lines take as they are drawn, after shrinking or cutting.</summary>
    public Vector2 ShownSize => Layout.Size;

    internal TextAnimation? Animation { get; set; }

    /// <summary>How far an input field has pushed the text to the left.</summary>
    internal float Scroll { get; set; }

    internal TextLayout Layout
    {
        get
        {
            var smallest = ShrinkToFit ? MinFontSize : FontSize;
            if (Changed(ref _fittedFor, (Text, Format, RectTransform.Size, Wraps, smallest, Alignment)))
                Fit(smallest);
            return _fitted;
        }
    }

    /// <summary>The rectangle that the lines take, in the node's space.</summary>
    internal override Rect Extent
    {
        get
        {
            var (rect, size) = (RectTransform.Rect, Layout.Size);
            return new(rect.Min + (rect.Size - size) * Anchor - new Vector2(Scroll, 0), size);
        }
    }

    internal override Texture Texture => GlyphAtlas.Page;

    TextFormat Format => new(Font ?? Font.Default, FontSize, LetterSpacing, LineSpacing, Truncates);

    float WrapWidth => Wraps && !Truncates ? RectTransform.Size.X : float.PositiveInfinity;

    Vector2 Anchor => new((int)Alignment / 2f, 0.5f);

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color, float pixelsPerUnit)
    {
        var lines = Extent;
        if (_quads.BuiltFor != pixelsPerUnit)
            _quads.Build(_fitted, Anchor.X, pixelsPerUnit);
        _quads.Draw(list, Matrix3x2.CreateTranslation(lines.X, lines.Max.Y) * toScreen, color, Style, Animation);
    }

    static bool Changed<T>(ref T last, T now) where T : IEquatable<T>
    {
        var changed = !last.Equals(now);
        last = now;
        return changed;
    }

    Vector2 NaturalSizeAt(float width)
    {
        if (Changed(ref _naturalFor, (Text, Format, width)))
            _natural.Arrange(Text, Format, width);
        return _natural.Size;
    }

    void Fit(int smallest)
    {
        _quads.BuiltFor = 0;
        var size = FontSize;
        do
            _fitted.Arrange(Text, Format with { Size = size }, WrapWidth);
        while (!_fitted.FitsIn(RectTransform.Size) && --size >= smallest);

        if (!Truncates)
        {
            _fitted.Balance(Text);
        }
        else if (_fitted.Size.X > RectTransform.Size.X + TextLayout.Tolerance)
        {
            // Shrunk to no avail, the text would read smaller than its neighbours and still not whole.
            _fitted.Arrange(Text, Format, WrapWidth);
            _fitted.CutShort(RectTransform.Size.X);
        }
    }
}
