using System.Text;

namespace com.norvane.desktop;

/// <summary>Writes the log to a file, and its troubles to the terminal too. Early lines wait for the file.</summary>
sealed class LogFile : IDisposable
{
    // A fault that repeats every frame must not fill the disk.
    const long LargestSize = 4 << 20;

    readonly Lock _lock = new();
    readonly LogLines _lines = new();
    Stream _output = new MemoryStream();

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

    /// <summary>Writes no file: troubles go to the terminal alone, and early lines are let go.</summary>
    public void KeepToTerminal()
    {
        lock (_lock)
            _output = Stream.Null;
    }

    public void Dispose()
    {
        Log.OnEntry -= Write;
        lock (_lock)
        {
            foreach (var line in _lines.Closing(DateTime.Now))
                Write(line, LogLevel.Info);
            _output.Dispose();
        }
    }

    void Write(LogEntry entry)
    {
        lock (_lock)
        {
            foreach (var line in _lines.Of(entry, DateTime.Now))
                Write(line, entry.Level);
        }
    }

    void Write(string line, LogLevel level)
    {
        if (_output.Position > LargestSize)
            return;

        line += Environment.NewLine;
        if (level >= LogLevel.Warning)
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
