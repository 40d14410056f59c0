using System.Globalization;

namespace com.norvane.games.veyrion;

/// <summary>Writes numbers as the player's language does, whatever the machine is set to.</summary>
public static class Figures
{
    public static string In(FormattableString text) => text.ToString(new NumberFormatInfo
    {
        NumberDecimalSeparator = "common/decimalSeparator".Localize(),
        NumberGroupSeparator = "common/groupSeparator".Localize(),
    });

    /// <summary>A score, a total or a count of waves. None is below zero: such a one comes from a damaged record.</summary>
    public static string Score(int score) => Math.Max(0, score).ToString(CultureInfo.InvariantCulture);

    /// <summary>A place in a ranking, counted from 1, for a position counted from 0 as the backend reports it.</summary>
    public static string Place(int position) => (Math.Max(0L, position) + 1).ToString(CultureInfo.InvariantCulture);
}
