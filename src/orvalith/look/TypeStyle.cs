namespace com.norvane.games.veyrion;

/// <summary>One step of the type scale. Sizes are in canvas units, which are pixels at 1280 by 720.</summary>
sealed record TypeStyle(string Font, int Size, Color Color, bool Capitals = false, float LetterSpacing = 0, bool Wraps = false)
{
    /// <summary>No text shrinks below this to fit its box.</summary>
    public const int SmallestSize = 16;

    const string Display = "Oxanium-Bold";
    const string Reading = "Exo2-Medium";

    public static readonly TypeStyle Title = new(Display, 60, Palette.Text, Capitals: true, LetterSpacing: 0.06f);
    public static readonly TypeStyle Heading = new(Display, 36, Palette.Text, Capitals: true, LetterSpacing: 0.06f);
    public static readonly TypeStyle Number = new(Display, 28, Palette.Text);
    public static readonly TypeStyle Subheading = new(Display, 24, Palette.Text, LetterSpacing: 0.02f);
    public static readonly TypeStyle Button = new(Display, 22, Palette.Text, LetterSpacing: 0.03f);
    public static readonly TypeStyle Label = new(Display, 18, Palette.TextMuted, Capitals: true, LetterSpacing: 0.08f);
    public static readonly TypeStyle Body = new(Reading, 22, Palette.Text, Wraps: true);
    public static readonly TypeStyle Caption = new(Reading, 18, Palette.TextMuted, Wraps: true);
}
