using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace com.norvane.engine;

public sealed partial class SaveFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const int BusyTimeoutSeconds = 1;

    // The database, and the journal that SQLite keeps beside it.
    static readonly string[] SaveSuffixes = ["", "-wal", "-shm"];

    /// <summary>
    /// Opens or creates a save, whatever state the file and its folder are in. A save that cannot be read is kept aside, the
    /// player is told, and a fresh one takes its place: so is one in which a table of the game is not as this version keeps
    /// it, and one whose file or journal is no plain file.
    /// </summary>
    /// <param name="tables">The statements that create every table the game keeps; tables of any other name are left alone.</param>
    /// <exception cref="SaveInUseException">Another copy of the game has it open.</exception>
    public static SaveFile Open(string path, Action<Notice> tellPlayer, IEnumerable<string> tables)
    {
        path = Path.GetFullPath(path);
        FileStream? heldLock = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            heldLock = Lock(path);
            return new(ConnectOrStartFresh(path, [.. tables], tellPlayer), path, heldLock, tellPlayer);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            ReportUnwritable(path, error, tellPlayer);
            return new(CopyIntoMemory(path, [.. tables], tellPlayer), heldLock: heldLock);
        }
    }

    static FileStream Lock(string path)
    {
        var lockPath = path + ".lock";

        // The lock holds nothing, so what stands in its place is removed rather than followed.
        if (PlainFile.Fault(lockPath) is { } fault)
        {
            Log.Warning($"{lockPath} {fault}, and was removed");
            Remove(lockPath);
        }
        if (!File.Exists(lockPath))
            CreateForOwner(lockPath);
        try
        {
            return new(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new SaveInUseException(path);
        }
    }

    static SqliteConnection ConnectOrStartFresh(string path, string[] tables, Action<Notice> tellPlayer)
    {
        try
        {
            return ConnectForWriting(path, tables);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            var keptPath = KeepAside(path);
            Log.Warning($"The save cannot be read ({error.Message}). It was kept as {keptPath}, and the game starts afresh.");
            tellPlayer(new(NoticeKind.SaveDamaged, keptPath));
            return ConnectForWriting(path, tables);
        }
    }

    static SqliteConnection ConnectForWriting(string path, string[] tables)
    {
        foreach (var suffix in SaveSuffixes)
        {
            if (PlainFile.Fault(path + suffix) is { } fault)
                throw new SqliteException($"{Path.GetFileName(path + suffix)} {fault}", SQLITE_CORRUPT);
        }
        CreateForOwner(path);
        var connection = Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            if (Unusable(connection, tables) is { } why)
                throw new SqliteException(why, SQLITE_CORRUPT);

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

    /// <summary>Why the game cannot play on this save: it is damaged, or a table of the game has another shape. Null if it can.</summary>
    static string? Unusable(SqliteConnection connection, string[] tables)
    {
        using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
        if (check.ExecuteScalar() is string verdict and not "ok")
            return verdict;
        return TableOfAnotherShape(connection, tables) is { } table
            ? $"its table {table} is not as this version of the game keeps it"
            : null;
    }

    // A save that cannot be set aside stays where it is, untouched; the game plays on a fresh one in memory.
    static SqliteConnection CopyIntoMemory(string path, string[] tables, Action<Notice> tellPlayer)
    {
        var copy = CopyOf(path);
        if (Unusable(copy, tables) is not { } why)
            return copy;
        copy.Dispose();
        Log.Warning($"The save cannot be read ({why}). It stays as it was, and the game plays on a fresh one.");
        tellPlayer(new(NoticeKind.SaveDamaged, path));
        return ConnectInMemory();
    }

    static SqliteConnection CopyOf(string path)
    {
        var memory = ConnectInMemory();
        if (PlainFile.Fault(path) != null)
            return memory;

        // The second way needs no journal beside the file, which a full or locked folder may refuse.
        foreach (var source in (string[])[path, $"{new Uri(path).AbsoluteUri}?immutable=1"])
        {
            try
            {
                using var disk = Connect(source, SqliteOpenMode.ReadOnly);
                disk.BackupDatabase(memory);
                break;
            }
            catch (SqliteException error)
            {
                Log.Info($"Could not read {source}: {error.Message}");
            }
        }
        return memory;
    }

    // A link is kept aside as the link it is, and a pipe as a pipe: nothing is followed, and nothing outside the folder moves.
    static string KeepAside(string path)
    {
        var keptPath = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => FormattableString.Invariant($"{path}.damaged-{number}"))
            .First(candidate => !SaveSuffixes.Any(suffix => Path.Exists(candidate + suffix)));
        foreach (var suffix in SaveSuffixes)
        {
            if (!Path.Exists(path + suffix))
                continue;
            if (Directory.Exists(path + suffix))
                Directory.Move(path + suffix, keptPath + suffix);
            else
                File.Move(path + suffix, keptPath + suffix);
        }
        return keptPath;
    }

    static void Remove(string path)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null)
            Directory.Delete(path, recursive: false);
        else
            File.Delete(path);
    }

    // SQLite gives its journal the permissions of the database, so this covers all of the save.
    static void CreateForOwner(string path)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, OwnerOnly);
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

    static bool IsDamage(SqliteException error) => error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB;

    static bool IsDiskFailure(SqliteException error) =>
        error.SqliteErrorCode is SQLITE_FULL or SQLITE_IOERR or SQLITE_READONLY or SQLITE_CANTOPEN or SQLITE_BUSY;
}
