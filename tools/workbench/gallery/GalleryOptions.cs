/*
 * Sorts the gallery's arguments into a folder, an optional name filter, and the sizes and
 * languages to picture. Parse walks over them once, and OrUsual puts in the default set where no
 * choice was made.
 */
using static com.norvane.workbench.CommandLine;

namespace com.norvane.workbench;

/// <summary>What the gallery's command line asks for.</summary>
sealed record GalleryOptions(string Folder, string Filter, IntVector2[] Sizes, string[] Languages)
{
    static readonly IntVector2[] UsualSizes = [new(1024, 768), new(1280, 720), new(2560, 1080)];
    static readonly string[] UsualLanguages = ["en", "de"];

    /// <summary>Null when the arguments make no sense.</summary>
    public static GalleryOptions? Parse(string[] arguments)
    {
        List<string> words = [];
        List<IntVector2> sizes = [];
        List<string> languages = [];
        // An option takes its value along, hence the step of 2. An option without a value never
        // gets that far: both patterns need two elements, so the dash branch returns null first.
        for (var rest = arguments.AsSpan(); !rest.IsEmpty; rest = rest[(rest[0].StartsWith('-') ? 2 : 1)..])
        {
            if (rest is ["--size", var text, ..] && ParseSize(text) is { } size)
                sizes.Add(size);
            else if (rest is ["--language", var language, ..] && UsualLanguages.Contains(language))
                languages.Add(language);
            else if (rest[0].StartsWith('-'))
                return null;
            else
                words.Add(rest[0]);
        }
        return words.Count is 1 or 2
            ? new(words[0], words.ElementAtOrDefault(1) ?? "", OrUsual(sizes, UsualSizes), OrUsual(languages, UsualLanguages))
            : null;
    }

    static T[] OrUsual<T>(List<T> chosen, T[] usual) => chosen.Count > 0 ? [.. chosen] : usual;

    /// <summary>
    /// "800x600" has the two parts needed; "800" and "1x2x3" give null.
    /// </summary>
    static IntVector2? ParseSize(string text) =>
        text.Split('x') is [var first, var second] && (Count(first), Count(second)) is ({ } width, { } height)
            ? new(width, height)
            : null;
}
