namespace com.norvane.games.veyrion;

// Texts, from the largest to the smallest. One without a key is empty until its controller fills it.
public static partial class Kit
{
    /// <summary>Longer lines are tiring to read.</summary>
    const float ReadingWidth = 640;

    public static VexaText Title(string key = "") => Typeset(new VexaText(), key, TypeStyle.Title);

    /// <summary>A title whose letters arrive one by one each time it is shown.</summary>
    public static VexaAnimatedText AnimatedTitle(string key = "") =>
        Typeset(new VexaAnimatedText { AutoStartAnimation = true }, key, TypeStyle.Title).With(new TextAnimation());

    public static VexaText Heading(string key = "") => Typeset(new VexaText(), key, TypeStyle.Heading);

    /// <summary>Its digits are all of one width, so a count does not jitter.</summary>
    public static VexaText Number(string key = "") => Typeset(new VexaText(), key, TypeStyle.Number);

    public static VexaText Subheading(string key = "") => Typeset(new VexaText(), key, TypeStyle.Subheading);

    public static VexaText Body(string key = "") => Typeset(new VexaText(), key, TypeStyle.Body);

    /// <summary>Names a value or a group, in muted capitals.</summary>
    public static VexaText Label(string key = "") => Typeset(new VexaText(), key, TypeStyle.Label);

    public static VexaText Caption(string key = "") => Typeset(new VexaText(), key, TypeStyle.Caption);

    static T Typeset<T>(T text, string key, TypeStyle style) where T : VexaText
    {
        const float ParagraphLineSpacing = 1.1f;

        var widget = new TextWidget
        {
            Wraps = style.Wraps,
            LetterSpacing = style.LetterSpacing,
            ShrinkToFit = true,
            MinFontSize = TypeStyle.SmallestSize,
        };
        Node.Interface(key == "" ? "Text" : key, widget, text, new Sizing());
        text.LocaKey = key;
        text.SetFont(new()
        {
            Font = Font.Load(style.Font),
            Size = style.Size,
            Color = style.Color,
            LineSpacing = style.Wraps ? ParagraphLineSpacing : 1,
            TextTransform = style.Capitals ? VexaText.TextTransformEnum.Uppercase : VexaText.TextTransformEnum.None,
        });
        return style.Wraps ? text.MaxWidth(ReadingWidth) : text;
    }
}
