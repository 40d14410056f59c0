namespace com.norvane.tools.toolkit;

/// <summary>The languages by which texts are keyed. They are stored by name.</summary>
public enum LanguageId
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
    Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ChineseSimplified, ChineseTraditional, Unknown,
}

public static class LanguageIds
{
    /// <summary>The language of the player's system.</summary>
    public static LanguageId OfSystem => Parse(App.SystemLanguage) ?? LanguageId.Unknown;

    /// <summary>The language with exactly this name, or with this number; else null.</summary>
    public static LanguageId? Parse(string? text) =>
        // The base library would also read "English, German", as the two numbers combined.
        Enum.TryParse<LanguageId>(text, out var language) && Enum.IsDefined(language) && !text.Contains(',') ? language : null;
}
