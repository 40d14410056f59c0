namespace com.norvane.tools.toolkit;

public static partial class EngineTools
{
    /// <summary>The text resource that holds <see cref="BuildDate"/>.</summary>
    public const string BuildDateResource = "BuildDate";

    static readonly DateTime UnixEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>When the shipped data was made; the smallest date when that is not known.</summary>
    public static DateTime BuildDate
    {
        get
        {
            var text = Resources.AtPath<string>(BuildDateResource) ?? "";
            return StringTools.DateTimeFromIsoUtcStringOrEarliest(string.Concat(text.Trim().Where(c => !char.IsControl(c))));
        }
    }

    public static DateTime DateTimeFromUnixTimestamp(long unixTimestamp) => UnixEpoch.AddSeconds(unixTimestamp);

    /// <summary>Whole seconds since 1970. The date's time-zone kind is not looked at.</summary>
    public static long UnixTimestampFromDateTime(DateTime date) => (date - UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static long UnixTimestamp() => UnixTimestampFromDateTime(Clock.UtcNow);

    /// <summary>Counts a running timer down by the frame time; true in the frame in which it falls below 0.</summary>
    public static bool TickTimer(ref float timer) => timer > 0 && (timer -= Clock.FrameTime) < 0;

    /// <inheritdoc cref="TickTimer(ref float)"/>
    public static bool TickTimer(ref double timer) => timer > 0 && (timer -= Clock.FrameTime) < 0;
}
