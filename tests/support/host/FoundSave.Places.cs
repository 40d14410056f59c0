namespace com.norvane.testing;

/// <summary>Where a save is found, and beside which journal: the folder's name and mode, and what the journal is.</summary>
public sealed partial class FoundSave
{
    // A URI would read these names otherwise: an escape, a query, a fragment, a space and letters beyond Latin.
    static readonly string[] Places = ["data", "data a%41b", "data what? #1", "data Müller 名前", "data %2e%2e %"];

    // Owner only, as the game makes it; open to others, as an earlier version left it; and read-only, as the player made it.
    static readonly int[] FolderModes = [0b111_000_000, 0b111_101_101, 0b111_111_101, 0b101_101_101, 0b101_000_000, 0b111_001_001, 0b111_101_000];

    /// <summary>The name of the data folder.</summary>
    public string Place { get; private set; } = "data";

    /// <summary>The mode that the data folder is found with.</summary>
    public int FolderMode { get; private set; } = 0b111_000_000;

    bool IsFolderWritable => !IsFolderReadOnly && (FolderMode & 0b010_000_000) != 0;

    // Another save's rollback journal is found beside the game's save, which is kept in write-ahead mode, or beside a save
    // that a writer of another kind has turned to the rollback mode.
    bool InRollbackMode => Journal is "hot" or "stale empty" or "stale zeroed"
        || (Journal is "of another save: -journal" && IsForeignBesideRollback);

    bool IsForeignBesideRollback { get; set; }

    /// <summary>The data folder of this save in <paramref name="folder"/>.</summary>
    public string DataIn(string folder) => Path.Combine(folder, Place);

    void DrawJournalAndPlace()
    {
        Journal = _random.Next(2) == 0 ? JournalKinds[_random.Next(1, JournalKinds.Length)] : "none";
        Place = _random.Next(2) == 0 ? Places[_random.Next(1, Places.Length)] : Places[0];
        FolderMode = IsFolderReadOnly ? 0b101_000_000 : _random.Next(2) == 0 ? FolderModes[_random.Next(FolderModes.Length)] : FolderModes[0];
        IsForeignBesideRollback = _random.Next(2) == 0;
    }

    string[] JournalAndPlaceWords() => [
        .. Journal != "none" ? [$"journal {Journal}{(IsJournalForeign && InRollbackMode ? " beside a save in rollback mode" : "")}"] : (string[])[],
        .. Place != Places[0] ? [$"in \"{Place}\""] : (string[])[],
        .. FolderMode != FolderModes[0] && !IsFolderReadOnly ? [$"folder mode {Convert.ToString(FolderMode, 8)}"] : (string[])[],
    ];

    /// <summary>How many of the saves were found in each state, a line for each.</summary>
    public static IEnumerable<string> Tally(IEnumerable<FoundSave> saves)
    {
        var all = saves.ToList();
        return new (string Name, Func<FoundSave, string> State)[]
        {
            ("journal", save => save.Journal),
            ("save's mode", save => save.InRollbackMode ? "rollback" : "write-ahead"),
            ("latest writes", save => save.IsLive ? "in the write-ahead log" : "in the file"),
            ("folder", save => Convert.ToString(save.FolderMode, 8)),
            ("place", save => $"\"{save.Place}\""),
            ("tables", save => save.TableChanges.Length == 0 ? "as made" : "changed"),
            ("damage", save => save.Damage == "" ? "none" : save.Damage),
            ("a table of the player's that refers to the game's", save => save.Referrer ?? "none"),
        }.Select(state => $"{state.Name}: " + string.Join(", ", all.GroupBy(state.State).OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => $"{group.Key} {group.Count()}")));
    }

    /// <summary>Lays the journal drawn beside the save; a journal that the tables as changed let no writer lay stays unlaid.</summary>
    void LayJournal(string path, string scratch, string tables)
    {
        try
        {
            switch (Journal)
            {
                case "hot":
                    LeaveHotJournal(path, scratch);
                    break;
                case "stale empty" or "stale zeroed":
                    LeaveStaleJournal(path, Journal == "stale empty");
                    break;
                case "of another save: -wal" or "of another save: -journal":
                    LeaveForeignJournal(path, scratch, tables, "bob", Journal[^4..] == "-wal" ? "-wal" : "-journal");
                    break;
            }
        }
        catch (Microsoft.Data.Sqlite.SqliteException)
        {
            IsJournalLaid = false;
        }
        finally
        {
            if (Directory.Exists(scratch))
                Directory.Delete(scratch, recursive: true);
        }
    }

    bool IsJournalLaid { get; set; } = true;

    void LayFolderMode(string data)
    {
        if (!IsFolderReadOnly && FolderMode != FolderModes[0])
            File.SetUnixFileMode(data, (UnixFileMode)FolderMode);
    }

    public sealed partial class Scene
    {
        UnixFileMode _folderBefore;
        byte[]? _journalBefore;
        bool _hadJournal;
        readonly HashSet<string> _folderEntriesBefore = [];

        void LookAtJournalAndFolder()
        {
            _folderBefore = File.GetUnixFileMode(data);
            _folderEntriesBefore.UnionWith(Directory.GetFileSystemEntries(data));
            _hadJournal = Path.Exists(path + "-journal");
            if (found.IsJournalForeign && found.IsJournalLaid && PlainFile.Fault(ForeignJournal) == null && File.Exists(ForeignJournal))
                _journalBefore = File.ReadAllBytes(ForeignJournal);
        }

        string ForeignJournal => path + (found.Journal.EndsWith("-wal", StringComparison.Ordinal) ? "-wal" : "-journal");

        /// <summary>What did not hold of the journals and the folder; <paramref name="kept"/> is where the save was set aside, if it was.</summary>
        IEnumerable<string> JournalAndFolderMisses(int wave, bool isOnDisk, string? kept)
        {
            var isWholeAlone = found.Damage == "" && found.TableChanges.All(change => Changes[change].Reach == Reach.Beside) && !found.Kinds.ContainsKey("");
            if (found.IsJournalForeign && isWholeAlone && wave == 3)
                yield return "the game plays the journal of another save";
            if (kept != null && _journalBefore != null && File.Exists(kept + ForeignJournal[path.Length..])
                && !File.ReadAllBytes(kept + ForeignJournal[path.Length..]).AsSpan().SequenceEqual(_journalBefore))
                yield return "the journal set aside with the save is not as it was";
            if ((File.GetUnixFileMode(data) & ~_folderBefore) != 0)
                yield return $"the data folder was opened further: {Convert.ToString((int)_folderBefore, 8)} to {Convert.ToString((int)File.GetUnixFileMode(data), 8)}";
            if (!found.IsFolderWritable)
            {
                foreach (var entry in Directory.GetFileSystemEntries(data).Where(entry => !_folderEntriesBefore.Contains(entry)))
                    yield return $"{Path.GetFileName(entry)} was written into a folder that the player made read-only";
            }
            var journal = path + "-journal";
            if (PlainFile.Fault(journal) == null && File.Exists(journal) && OwnerOf(journal) == OrdinaryUser.Id && (File.GetUnixFileMode(journal) & ~OwnerOnly) != 0)
                yield return $"{journal} is left open to others";
            if (!isOnDisk && Path.Exists(journal) && !_hadJournal)
                yield return $"a save played in memory left {SaveName}-journal behind";
        }
    }
}
