using System.Globalization;

namespace com.norvane.tools.toolkit;

/// <summary>Texts are format templates: "{0} waves" is filled with the number of waves.</summary>
public static class TextTemplate
{
    /// <summary>The distinct placeholders of a text, as written ("{0}", "{1:N0}"); null when its braces do not pair up.</summary>
    public static SortedSet<string>? Placeholders(string text)
    {
        SortedSet<string> placeholders = new(StringComparer.Ordinal);
        for (var at = 0; at < text.Length; at++)
        {
            if (text[at] is not ('{' or '}'))
                continue;
            if (at + 1 < text.Length && text[at + 1] == text[at])
            {
                at++;
                continue;
            }
            var end = text.IndexOf('}', at);
            if (text[at] == '}' || end < 0 || text.IndexOf('{', at + 1, end - at - 1) >= 0)
                return null;
            placeholders.Add(text[at..(end + 1)]);
            at = end;
        }
        return placeholders;
    }

    /// <summary>
    /// Whether a text may stand in for another: it takes the same values, in the same forms. Any text may stand in for one
    /// that is no template, since that one is never filled.
    /// </summary>
    public static bool HasPlaceholdersOf(string text, string original) =>
        Placeholders(original) is not { } expected || Placeholders(text)?.SetEquals(expected) == true;

    /// <summary>The text with its placeholders filled. One that the values cannot fill is logged, and shown unfilled.</summary>
    public static string Fill(string key, string text, ReadOnlySpan<object?> values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            Log.Warning($"The text of {Log.Excerpt(key)} cannot take {values.Length} values: {Log.Excerpt(text)}");
            return text;
        }
    }
}
