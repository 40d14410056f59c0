using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace com.norvane.engine;

public sealed partial class SaveFile
{
    static SqliteConnection ConnectForWriting(string path)
    {
        CreateForOwner(path);
        var connection = Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            // With a write-ahead log a commit outlives the process without waiting for the disk, so it costs no frame.
            using var setUp = new SqliteCommand("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL", connection);
            setUp.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // SQLite gives its journal the permissions of the database, so this covers all of the save.
    static void CreateForOwner(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        new FileStream(path, options).Dispose();
        PlainFile.KeepToOwner(path);
    }

    static SqliteConnection ConnectInMemory() => Connect(":memory:", SqliteOpenMode.ReadWriteCreate);

    static SqliteConnection Connect(string source, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        };
        var connection = new SqliteConnection(options.ConnectionString);
        connection.Open();
        return connection;
    }

    static void ReportUnwritable(string path, Exception cause, Action<Notice>? tellPlayer)
    {
        Log.Warning($"Progress won't be saved, because {path} cannot be written: {cause.Message}");
        tellPlayer?.Invoke(new(NoticeKind.SaveNotWritable, path));
    }

    /// <summary>What the file system or SQLite answers when it refuses.</summary>
    static bool IsAnswer(Exception error) => IsAnswerOfTheDisk(error) || error is SqliteException;

    // Another process holds the lock: so the system says on Linux, on macOS and on Windows.
    static bool IsHeldElsewhere(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>What the file system answers when it refuses; SQLite's answers are not among them.</summary>
    static bool IsAnswerOfTheDisk(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>An answer that says the disk cannot be written now, rather than that the save cannot be used.</summary>
    static bool IsDiskFailure(Exception error) => IsAnswerOfTheDisk(error) || (error is SqliteException sqlite && IsDiskFailure(sqlite));

    static bool IsDiskFailure(SqliteException error) => error.SqliteErrorCode is SQLITE_FULL or SQLITE_IOERR or SQLITE_READONLY
        or SQLITE_CANTOPEN or SQLITE_BUSY or SQLITE_LOCKED or SQLITE_PERM or SQLITE_NOMEM or SQLITE_AUTH;
}
