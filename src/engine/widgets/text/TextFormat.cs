namespace com.norvane.engine;

/// <summary>
/// What decides the room that a text takes. Letter spacing is in ems, line spacing a factor. On <paramref name="OneLine"/>
/// line breaks and other control characters read as spaces.
/// </summary>
readonly record struct TextFormat(Font Font, int Size, float LetterSpacing, float LineSpacing, bool OneLine = false)
{
    const float LineHeightInEms = 1.2f;

    public float LineHeight => Size * LineHeightInEms;

    public float LineAdvance => LineHeight * LineSpacing;

    /// <summary>The baseline's depth below the top of a line: capitals sit in its middle, whatever the font.</summary>
    public float Baseline => (LineHeight + Font.CapHeight * Size) / 2;
}
