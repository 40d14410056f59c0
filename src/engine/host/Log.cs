namespace com.norvane.engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The game's log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? OnEntry;

    public static void Info(string message) => OnEntry?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => OnEntry?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => OnEntry?.Invoke(new(LogLevel.Error, message));

    /// <summary>Reports an exception that was caught so that the frame could go on.</summary>
    public static void Exception(Exception exception, string where) =>
        OnEntry?.Invoke(new(LogLevel.Exception, $"{where}: {exception.Message}", exception));
}
