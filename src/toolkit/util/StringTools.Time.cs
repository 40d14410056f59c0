using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace com.norvane.tools.toolkit;

public static partial class StringTools
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    public enum TimeStringFormat { SECS, MINUTES_SECS, MINUTES_SECS_HUNDREDTHS, DAYS_HOURS }

    /// <summary>A span of seconds as "125", "02:05", "02:05:50" or "1d 1h".</summary>
    public static string CreateTimeString(float time, TimeStringFormat format)
    {
        var seconds = (int)MathF.Floor(time);
        return format switch
        {
            TimeStringFormat.SECS => Invariant($"{seconds}"),
            TimeStringFormat.MINUTES_SECS => Invariant($"{seconds / Minute:00}:{seconds % Minute:00}"),
            TimeStringFormat.MINUTES_SECS_HUNDREDTHS =>
                Invariant($"{seconds / Minute:00}:{seconds % Minute:00}:{(int)(time * 100) % 100:00}"),
            _ => Invariant($"{(seconds >= Day ? Invariant($"{seconds / Day}d") : "")} {seconds % Day / Hour}h"),
        };
    }

    /// <summary>The chosen parts of hh:mm:ss. The first takes all that is larger, and a gap ends the text.</summary>
    public static string CreateDayTimeStringForSecondsOfDay(float secondsOfDay, bool hours, bool minutes, bool seconds)
    {
        (bool IsShown, int Length)[] units = [(hours, Hour), (minutes, Minute), (seconds, 1)];
        var rest = (int)secondsOfDay;
        List<string> parts = [];
        foreach (var unit in units.SkipWhile(unit => !unit.IsShown).TakeWhile(unit => unit.IsShown))
            parts.Add(Invariant($"{Math.DivRem(rest, unit.Length, out rest):00}"));
        return string.Join(':', parts);
    }

    /// <summary>Reads "2019-05-17T10:20:30Z" as universal time. Whatever follows the seconds is ignored.</summary>
    /// <exception cref="FormatException">The text has another shape.</exception>
    /// <exception cref="ArgumentOutOfRangeException">There is no such date or time.</exception>
    public static DateTime DateTimeFromIsoUtcString(string isoUtcString)
    {
        var match = IsoTime().Match(isoUtcString);
        if (!match.Success)
            throw new FormatException("No valid ISO Utc Format");
        return new(Part(1), Part(2), Part(3), Part(4), Part(5), Part(6), DateTimeKind.Utc);

        int Part(int group) => int.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>Like <see cref="DateTimeFromIsoUtcString"/>, but an unreadable text gives the smallest date.</summary>
    public static DateTime DateTimeFromIsoUtcStringOrEarliest(string isoUtcString)
    {
        try
        {
            return DateTimeFromIsoUtcString(isoUtcString);
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException)
        {
            return DateTime.MinValue;
        }
    }

    [GeneratedRegex(@"^(\d{4})-([0-1][0-9])-([0-3][0-9])[T\s]([0-2][0-9]):([0-5][0-9]):([0-5][0-9])Z?")]
    private static partial Regex IsoTime();
}
