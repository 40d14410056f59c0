using Microsoft.Data.Sqlite;

namespace com.norvane.engine;

public sealed partial class SaveFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const int BusyTimeoutSeconds = 1;

    // The database and the journals that SQLite keeps beside it: write-ahead, its index, and rollback. One unit with the save.
    static readonly string[] SaveSuffixes = ["", "-wal", "-shm", "-journal"];

    /// <summary>
    /// Opens or creates a save, whatever state the file, its journals, its lock and its folder are in, and whatever SQLite
    /// answers meanwhile. A save that the game cannot use is kept aside with its journals and a fresh one takes its place;
    /// one that can be read but not written, or lies in a folder that the player made read-only, is played from a copy in
    /// memory; one that cannot even be set aside stays as it is, and the game plays on a fresh one in memory. The player is
    /// told once.
    /// </summary>
    /// <param name="tables">The statements that create every table the game keeps; tables of any other name are left alone.</param>
    /// <param name="identity">
    /// A query whose first value names the player whose save it is. A journal that would make the save name another player
    /// is not the save's own, and the save is kept aside with it as it was found.
    /// </param>
    /// <exception cref="SaveInUseException">Another copy of the game has it open.</exception>
    public static SaveFile Open(string path, Action<Notice> tellPlayer, IEnumerable<string> tables, string? identity = null)
    {
        Model model = new([.. tables], identity);
        var opening = new Opening(Path.GetFullPath(path), model);
        var save = opening.Run(tellPlayer);
        save.HoldApartFrom(TablesMadeBy(model.Tables));
        if (opening.Notice is { } notice)
            tellPlayer(notice);
        return save;
    }

    /// <summary>One start's look at the save, which ends in one of three ways: on disk, from a copy in memory, or fresh.</summary>
    sealed class Opening(string path, Model model)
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
                if (FolderUnwritable(Path.GetDirectoryName(path)!) is { } readOnly)
                    return FromCopy(readOnly);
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

            // Checked on a copy, since SQLite would write to the file what its journals hold, and a save set aside stays as found.
            var (copy, why) = CheckedCopy(path, model);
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
            var (copy, why) = CheckedCopy(path, model);
            if (why == null)
                return InMemory(copy);
            copy.Dispose();
            return OnDiskOrFresh(StartAfresh(why));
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
                var stands = error is PartlyAsideException ? "Part of it was moved, as said" : "It stays as it was";
                Log.Warning($"The save cannot be used ({why}), nor set aside ({error.Message}). {stands}, and the game plays on a fresh one.");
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

    /// <summary>Why nothing may be written into the folder, if the player made it read-only; the system's refusals show later.</summary>
    static string? FolderUnwritable(string folder) =>
        !OperatingSystem.IsWindows() && !File.GetUnixFileMode(folder).HasFlag(UnixFileMode.UserWrite) ? $"{folder} is read-only" : null;
}
