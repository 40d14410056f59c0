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
    /// Opens or creates a save, whatever state the file, its journal, its lock and its folder are in, and whatever SQLite
    /// answers meanwhile. A save that the game cannot use is kept aside and a fresh one takes its place; one that can be read
    /// but not written is played from a copy in memory; one that cannot even be set aside stays as it is, and the game plays on
    /// a fresh one in memory. The player is told once.
    /// </summary>
    /// <param name="tables">The statements that create every table the game keeps; tables of any other name are left alone.</param>
    /// <exception cref="SaveInUseException">Another copy of the game has it open.</exception>
    public static SaveFile Open(string path, Action<Notice> tellPlayer, IEnumerable<string> tables)
    {
        var opening = new Opening(Path.GetFullPath(path), [.. tables]);
        var save = opening.Run(tellPlayer);
        if (opening.Notice is { } notice)
            tellPlayer(notice);
        return save;
    }

    /// <summary>One start's look at the save, which ends in one of three ways: on disk, from a copy in memory, or fresh.</summary>
    sealed class Opening(string path, string[] tables)
    {
        FileStream? _lock;
        Action<Notice> _tellPlayer = _ => { };

        /// <summary>What the player is told: that the save was set aside outweighs that it cannot be written.</summary>
        public Notice? Notice { get; private set; }

        public SaveFile Run(Action<Notice> tellPlayer)
        {
            _tellPlayer = tellPlayer;
            var notTheirs = KeepToOwner();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                _lock = Lock(path);
            }
            catch (Exception error) when (IsAnswerOfTheDisk(error))
            {
                return FromCopy($"its lock cannot be taken: {error.Message}");
            }
            if (OfOddKind(path) is { } odd)
                return OnDiskOrFresh(StartAfresh(odd));
            if ((notTheirs ?? Unwritable()) is { } unwritable)
                return FromCopy(unwritable);

            // Checked on a copy, since SQLite would write to the file what its journal holds, and a save set aside stays as found.
            var (copy, why) = CheckedCopy();
            copy.Dispose();
            if (why != null)
                return OnDiskOrFresh(StartAfresh(why));
            try
            {
                return new(ConnectForWriting(path), path, _lock, tellPlayer);
            }
            catch (Exception error) when (IsDiskFailure(error))
            {
                return FromCopy(error.Message);
            }
            catch (SqliteException error)
            {
                return OnDiskOrFresh(StartAfresh(error.Message));
            }
        }

        SaveFile OnDiskOrFresh(SqliteConnection? fresh) =>
            fresh == null ? InMemory(ConnectInMemory()) : new(fresh, path, _lock, _tellPlayer);

        SaveFile InMemory(SqliteConnection connection)
        {
            // Nothing is written to the folder, so no other copy need be kept from it.
            _lock?.Dispose();
            return new(connection);
        }

        // Each file of the save is closed to others, so far as it is the player's to close; a link or a pipe is left alone.
        string? KeepToOwner()
        {
            string? notTheirs = null;
            foreach (var file in SaveSuffixes.Select(suffix => path + suffix))
            {
                try
                {
                    PlainFile.KeepToOwner(file);
                }
                catch (Exception error) when (IsAnswerOfTheDisk(error))
                {
                    notTheirs ??= $"{file} is not the player's: {error.Message}";
                }
            }
            return notTheirs;
        }

        // A file that the player made read-only is read and never written; it is never set aside for that.
        string? Unwritable()
        {
            foreach (var file in SaveSuffixes.Select(suffix => path + suffix).Where(File.Exists))
            {
                try
                {
                    if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(file).HasFlag(UnixFileMode.UserWrite))
                        return $"{file} is read-only";
                    File.OpenHandle(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
                }
                catch (Exception error) when (IsAnswerOfTheDisk(error))
                {
                    return error.Message;
                }
            }
            return null;
        }

        /// <summary>The save as it stands, in memory; a fresh one, on disk where it can be, if it cannot be used.</summary>
        SaveFile FromCopy(string unwritable)
        {
            Log.Warning($"Progress won't be saved, because {path} cannot be written: {unwritable}");
            Notice = new(NoticeKind.SaveNotWritable, path);
            var (copy, why) = CheckedCopy();
            if (why == null)
                return InMemory(copy);
            copy.Dispose();
            return OnDiskOrFresh(StartAfresh(why));
        }

        /// <summary>The save in memory, and why the game cannot use it, if it cannot.</summary>
        (SqliteConnection Copy, string? Why) CheckedCopy()
        {
            var (copy, unreadable) = CopyOf(path);
            try
            {
                return (copy, unreadable ?? Unusable(copy, tables));
            }
            catch (SqliteException error)
            {
                return (copy, error.Message);
            }
        }

        /// <summary>Keeps the save aside and starts a fresh one on disk; null where the fresh one has to be played in memory.</summary>
        SqliteConnection? StartAfresh(string why)
        {
            string kept;
            try
            {
                kept = _lock == null ? throw new IOException("its lock is not held") : KeepAside(path, SaveSuffixes);
            }
            catch (Exception error) when (IsAnswerOfTheDisk(error))
            {
                Log.Warning($"The save cannot be used ({why}), nor set aside ({error.Message}). It stays as it was, and the game plays on a fresh one.");
                Notice = new(NoticeKind.SaveDamagedNotWritable, path);
                return null;
            }
            Log.Warning($"The save cannot be used ({why}). It was kept as {kept}, and the game starts afresh.");
            Notice = new(NoticeKind.SaveDamaged, kept);
            try
            {
                return ConnectForWriting(path);
            }
            catch (Exception error) when (IsAnswer(error))
            {
                Log.Warning($"Progress won't be saved, because {path} cannot be written: {error.Message}");
                Notice = new(NoticeKind.SaveDamagedNotWritable, kept);
                return null;
            }
        }
    }

    static FileStream Lock(string path)
    {
        var lockPath = path + ".lock";

        // The lock holds nothing, so what stands in its place is moved out of the way, and nothing is followed.
        if (PlainFile.Fault(lockPath) is { } fault)
            SetLockAside(lockPath, fault);
        try
        {
            CreateLock(lockPath);
        }
        catch (UnauthorizedAccessException) when (File.Exists(lockPath))
        {
            SetLockAside(lockPath, "is not the player's");
            CreateLock(lockPath);
        }
        try
        {
            return new(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new SaveInUseException(path);
        }
    }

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

    /// <summary>Why the game cannot play on this save: it is damaged, or a table of the game has another shape. Null if it can.</summary>
    static string? Unusable(SqliteConnection connection, string[] tables)
    {
        try
        {
            if (Verdict(connection, "PRAGMA integrity_check(1)") is { } verdict)
                return verdict;
            return UnusableTable(connection, tables, checkEach: false);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SQLITE_ERROR)
        {
            // What stands beside the game's tables may need what this build lacks, such as a collation. It is left alone, so
            // long as the game's own tables need nothing of the kind.
            Log.Info($"The save as a whole cannot be checked ({error.Message}), so each of the game's tables is.");
            return UnusableTable(connection, tables, checkEach: true);
        }
    }

    static string? Verdict(SqliteConnection connection, string check)
    {
        using var command = new SqliteCommand(check, connection);
        return command.ExecuteScalar() is string verdict and not "ok" ? verdict : null;
    }

    /// <summary>What is amiss if the save or its journal is no plain file, which SQLite would follow, or wait on.</summary>
    static string? OfOddKind(string path)
    {
        foreach (var suffix in SaveSuffixes)
        {
            if (PlainFile.Fault(path + suffix) is { } fault)
                return $"{Path.GetFileName(path + suffix)} {fault}";
        }
        return null;
    }

    /// <summary>Reads the save into memory; gives why it could not, if it could not. Leaves no file behind that was not there.</summary>
    static (SqliteConnection Copy, string? Unreadable) CopyOf(string path)
    {
        var memory = ConnectInMemory();
        if (OfOddKind(path) is { } odd)
            return (memory, odd);
        if (!File.Exists(path))
            return (memory, null);

        // SQLite makes the journal beside a save that it reads, of the save's mode, which is read-only if the save is.
        var journalBefore = SaveSuffixes[1..].Where(suffix => Path.Exists(path + suffix)).ToList();
        string? unreadable = null;
        try
        {
            // A folder that cannot be written has no room for the index of the journal, which the second way keeps in memory
            // instead; the third way reads the file alone, should the journal itself be unreadable.
            foreach (var (source, setUp) in ((string Source, string SetUp)[])[(path, ""), ($"{new Uri(path).AbsoluteUri}?vfs=unix-none", "PRAGMA locking_mode = EXCLUSIVE"),
                ($"{new Uri(path).AbsoluteUri}?immutable=1", "")])
            {
                try
                {
                    using var disk = Connect(source, SqliteOpenMode.ReadOnly);
                    if (setUp != "")
                    {
                        using var command = new SqliteCommand(setUp, disk);
                        command.ExecuteNonQuery();
                    }
                    disk.BackupDatabase(memory);
                    return (memory, null);
                }
                catch (SqliteException error)
                {
                    Log.Info($"Could not read {source}: {error.Message}");
                    unreadable = error.Message;
                }
            }
        }
        finally
        {
            foreach (var suffix in SaveSuffixes[1..].Except(journalBefore))
                RemoveQuietly(path + suffix);

            // An empty journal takes on the mode of the save when SQLite opens it, and a save not the player's may be open to others.
            foreach (var suffix in journalBefore)
                KeepToOwnerQuietly(path + suffix);
        }
        return (memory, unreadable);
    }

    static void KeepToOwnerQuietly(string path)
    {
        try
        {
            PlainFile.KeepToOwner(path);
        }
        catch (Exception error) when (IsAnswerOfTheDisk(error))
        {
            Log.Info($"Could not close {path} to others: {error.Message}");
        }
    }

    static void RemoveQuietly(string path)
    {
        try
        {
            if (File.Exists(path) && PlainFile.Fault(path) == null)
                File.Delete(path);
        }
        catch (Exception error) when (IsAnswerOfTheDisk(error))
        {
            Log.Info($"Could not remove {path}: {error.Message}");
        }
    }

    /// <summary>
    /// Moves the files to the first free name ending in <c>.damaged-N</c>, and gives it. A link is kept aside as the link it
    /// is, and a pipe as a pipe: nothing is followed, and nothing outside the folder moves. The file itself goes first, so
    /// that a failure leaves it where it was.
    /// </summary>
    static string KeepAside(string path, string[] suffixes)
    {
        var keptPath = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => FormattableString.Invariant($"{path}.damaged-{number}"))
            .First(candidate => !suffixes.Any(suffix => Path.Exists(candidate + suffix)));
        foreach (var suffix in suffixes)
        {
            if (Path.Exists(path + suffix) || new FileInfo(path + suffix).LinkTarget != null)
                PlainFile.Rename(path + suffix, keptPath + suffix);
        }
        return keptPath;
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

    static void SetLockAside(string lockPath, string fault)
    {
        var kept = KeepAside(lockPath, [""]);
        Log.Warning($"{lockPath} {fault}, and was kept as {kept}");
    }

    // Whatever mode an earlier start or the player left on it, the lock is only ever the player's to read and write.
    static void CreateLock(string path)
    {
        // Opened once more, the lock would be let go of by whoever holds it.
        if (!File.Exists(path))
            CreateForOwner(path);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, OwnerOnly);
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
