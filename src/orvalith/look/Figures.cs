using System.Globalization;

namespace com.norvane.games.veyrion;

/// <summary>Writes numbers as the player's language does, whatever the machine is set to.</summary>
public static class Figures
{
    // More than this is no mark between digits, but a served text that would make every number a paragraph.
    const int LongestSeparator = 3;

    // Made again only when the language's texts change, so that a counter that runs every frame makes no garbage.
    static (string Decimals, string Groups, NumberFormatInfo Format)? _lastMade;

    public static string In(FormattableString text) => text.ToString(Format());

    static NumberFormatInfo Format()
    {
        var (decimals, groups) = ("common/decimalSeparator".Localize(), "common/groupSeparator".Localize());
        if (_lastMade is { } made && (made.Decimals, made.Groups) == (decimals, groups))
            return made.Format;

        var format = new NumberFormatInfo
        {
            NumberDecimalSeparator = Usable(decimals, "."),
            NumberGroupSeparator = Usable(groups, ","),
        };
        _lastMade = (decimals, groups, format);
        return format;
    }

    // The separators are texts, and so can be served: an empty one, which no number format takes, would throw.
    static string Usable(string separator, string plain)
    {
        if (separator.Length is > 0 and <= LongestSeparator)
            return separator;
        Log.Warning($"A number separator of {separator.Length} characters cannot stand between digits; '{plain}' does");
        return plain;
    }
}
