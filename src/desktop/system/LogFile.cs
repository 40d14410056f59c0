using System.Text;

namespace com.norvane.desktop;

/// <summary>Writes the log to a file, and its troubles to the terminal too. Early lines wait for the file.</summary>
sealed class LogFile : IDisposable
{
    // A fault that repeats every frame must not fill the disk.
    const long LargestSize = 4 << 20;

    // However long one line, those after it still find room. A stack trace is far shorter.
    const int LongestLine = 16 << 10;

    readonly Lock _lock = new();
    Stream _output = new MemoryStream();
    string? _lastMessage;

    public LogFile() => Log.OnEntry += Write;

    /// <summary>Starts the file anew, beside the last run's. Where it cannot be written, the game does without.</summary>
    public void Open(string path)
    {
        var early = _output;
        try
        {
            var previous = Path.ChangeExtension(path, "previous.log");
            if (File.Exists(path))
                File.Move(path, previous, overwrite: true);
            Folders.KeepToOwner(previous);
            var options = new FileStreamOptions
            {
                Mode = FileMode.Create,
                Access = FileAccess.Write,
                Share = FileShare.Read,
                BufferSize = 0,
            };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = Folders.OwnerOnly;
            _output = new FileStream(path, options);
            Folders.KeepToOwner(path);
            _output.Write(Encoding.UTF8.GetBytes($"{CrashReport.Machine}\n"));
            early.Position = 0;
            early.CopyTo(_output);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _output = Stream.Null;
        }
    }

    public void Dispose()
    {
        Log.OnEntry -= Write;
        _output.Dispose();
    }

    void Write(LogEntry entry)
    {
        lock (_lock)
        {
            if (entry.Message == _lastMessage || _output.Position > LargestSize)
                return;

            _lastMessage = entry.Message;
            var line = FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Message}\n");
            if (entry.Exception != null)
                line += $"{entry.Exception}\n";
            if (line.Length > LongestLine)
                line = FormattableString.Invariant($"{line[..LongestLine]}… ({line.Length} characters in all)\n");
            line = line.ReplaceLineEndings();
            if (entry.Level >= LogLevel.Warning)
                Console.Error.Write(line);
            try
            {
                _output.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (IOException)
            {
                // The disk is full. The save tells the player so, and there is nowhere left to log it.
            }
        }
    }
}
