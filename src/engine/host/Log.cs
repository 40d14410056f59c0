namespace com.norvane.engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The game's log. The host decides where its lines go.</summary>
public static class Log
{
    /// <summary>As much of a text from outside as a log line quotes.</summary>
    public const int ExcerptLength = 80;

    public static event Action<LogEntry>? OnEntry;

    /// <summary>
    /// A text from outside, as a log line quotes it: in quotes and on one line, and when longer than an excerpt, its start and
    /// its length. A reply of megabytes would otherwise fill the log with one line.
    /// </summary>
    public static string Excerpt(string? text)
    {
        if (text == null)
            return "nothing";
        var length = Math.Min(text.Length, ExcerptLength);
        if (length < text.Length && char.IsHighSurrogate(text[length - 1]))
            length--;
        var start = string.Create(length, text, static (shown, whole) =>
        {
            for (var i = 0; i < shown.Length; i++)
                shown[i] = LogLines.Breaks(whole, i) ? ' ' : whole[i];
        });
        return start.Length == text.Length
            ? $"'{start}'"
            : FormattableString.Invariant($"'{start}…' ({text.Length} characters)");
    }

    public static void Info(string message) => OnEntry?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => OnEntry?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => OnEntry?.Invoke(new(LogLevel.Error, message));

    /// <summary>Reports an exception that was caught so that the frame could go on.</summary>
    public static void Exception(Exception exception, string where) =>
        OnEntry?.Invoke(new(LogLevel.Exception, $"{where}: {exception.Message}", exception));
}
