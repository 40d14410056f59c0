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
}
