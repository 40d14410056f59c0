/*
 * Builds an SQLite save in a strange state on disk and judges how a start coped with it. The
 * constructor only draws the state; Lay then makes it with real SQLite writes and file operations,
 * and returns a Scene that has already recorded what it found. The caller runs the start on
 * SavePath and hands the outcome to Misses, which gives a sentence for each rule broken, so that
 * an empty result is a pass. The properties drawn serve both sides: Lay acts on them, and
 * IsIntact, IsReadable and IsWritable derive from them how much Misses may demand.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace com.norvane.testing;

/// <summary>
/// A save as a start may find it, made at random from a seed: changed in its tables, its pages, the modes and owners of its
/// files, and in what stands at the place of the save, its journal and its lock. Beside the data folder lie the player's
/// files that links lead to, which no start may read, write or change.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed partial class FoundSave
{
    /// <summary>Stored before the start, and in the journal too where the save was left as by a killed process.</summary>
    public const string Wave = "found/wave", Late = "found/late";

    const string SaveName = "save.db";
    /// <summary>
    /// The widest mode that a start may leave on a file of the player's: Misses reports whatever
    /// bits remain after masking with its complement.
    /// </summary>
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// Suffixes to the path of the save, the empty one being the save itself. The order counts:
    /// [..3] is taken as the files that hold the data and [1..3] as those SQLite lays beside it, so
    /// the lock must stay last.
    /// </summary>
    static readonly string[] Entries = ["", "-wal", "-shm", ".lock"];

    /// <summary>
    /// Beside leaves a save intact, so it must be kept and read. GameTable and Either both end
    /// IsIntact, after which Misses accepts a save kept as well as one set aside, provided the
    /// notices agree.
    /// </summary>
    enum Reach { Beside, GameTable, Either }

    // What another version, or the player, may have made of the tables. Only what reaches the game's own may set the save aside.
    static readonly (string Sql, Reach Reach)[] Changes =
    [
        ("CREATE TABLE extra (a INTEGER PRIMARY KEY, b TEXT COLLATE NOCASE, c BLOB NOT NULL DEFAULT x'00')", Reach.Beside),
        ("CREATE TABLE extra_w (a TEXT PRIMARY KEY, b) WITHOUT ROWID; INSERT INTO extra_w VALUES ('a', 1)", Reach.Beside),
        ("CREATE TABLE extra_c (v); INSERT INTO extra_c VALUES ('b'), ('a'); CREATE INDEX extra_c_v ON extra_c (v COLLATE other)", Reach.Beside),
        ("CREATE TABLE extra_t (v); CREATE TRIGGER extra_t_go AFTER INSERT ON extra_t BEGIN SELECT RAISE(ABORT, 'no'); END", Reach.Beside),
        ("CREATE VIEW extra_v AS SELECT key FROM preferences", Reach.Beside),
        ("CREATE TABLE gone (x); CREATE VIEW extra_g AS SELECT x FROM gone; DROP TABLE gone", Reach.Beside),
        ("CREATE VIRTUAL TABLE extra_f USING fts5(a); INSERT INTO extra_f VALUES ('words')", Reach.Beside),
        ("CREATE VIRTUAL TABLE extra_r USING rtree(id, x0, x1)", Reach.Beside),
        ("CREATE TABLE extra_k (a REFERENCES preferences (key) ON DELETE CASCADE)", Reach.Beside),
        ("CREATE TABLE extra_s (a INTEGER, b TEXT) STRICT", Reach.Beside),
        ("CREATE INDEX preferences_n ON preferences (value COLLATE NOCASE)", Reach.Beside),
        ("PRAGMA writable_schema = ON; INSERT INTO sqlite_schema VALUES ('table', 'extra_m', 'extra_m', 0, 'CREATE VIRTUAL TABLE extra_m USING nosuch (a)'); PRAGMA writable_schema = OFF", Reach.Either),
        ("ALTER TABLE preferences ADD COLUMN extra TEXT", Reach.GameTable),
        ("CREATE INDEX preferences_v ON preferences (value COLLATE other)", Reach.GameTable),
        ("CREATE UNIQUE INDEX preferences_u ON preferences (key, value)", Reach.GameTable),
        ("CREATE TRIGGER preferences_t BEFORE INSERT ON preferences BEGIN SELECT RAISE(IGNORE); END", Reach.GameTable),
        ("ALTER TABLE preferences RENAME TO old; CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID; INSERT INTO preferences SELECT * FROM old; DROP TABLE old", Reach.GameTable),
        ("ALTER TABLE preferences RENAME TO old; CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value TEXT); INSERT INTO preferences SELECT * FROM old; DROP TABLE old", Reach.GameTable),
        ("DROP TABLE preferences; CREATE VIEW preferences AS SELECT 'k' AS key, 1 AS value", Reach.GameTable),
        ("DROP TABLE preferences; CREATE VIRTUAL TABLE preferences USING fts5(key, value)", Reach.GameTable),
        ("DROP TABLE preferences", Reach.GameTable),
    ];

    // A table of the player's own whose rows refer to a row of the game's that the game writes during play.
    static readonly string[] Referring =
    [
        "ON DELETE RESTRICT", "ON DELETE CASCADE", "ON DELETE SET NULL", "ON DELETE SET DEFAULT", "ON DELETE NO ACTION",
        "ON UPDATE RESTRICT", "ON UPDATE CASCADE", "ON UPDATE SET NULL", "ON UPDATE SET DEFAULT",
        "ON DELETE CASCADE ON UPDATE CASCADE DEFERRABLE INITIALLY DEFERRED",
    ];

    /// <summary>
    /// Each kind needs its case in Scene.Plant; one without would only have the entry deleted.
    /// </summary>
    static readonly string[] OddKinds = ["a folder", "a folder with files", "a link", "a link to nowhere", "a hard link", "a pipe"];
    /// <summary>
    /// Owner, group and others, three bits each: 0b110_000_100 is 604 in octal, where the owner
    /// reads and writes and others read. The last group decides whether the player can read a file
    /// that belongs to a stranger.
    /// </summary>
    static readonly int[] Modes = [0b110_100_100, 0b110_110_110, 0b100_000_000, 0b100_100_000, 0, 0b010_000_000, 0b111_000_000, 0b110_000_100];

    /// <summary>
    /// Drawn from by the constructor and again by Spoil, so a seed gives the same save only while
    /// the draws keep their number and order, and a second Lay of one object would do its damage
    /// elsewhere.
    /// </summary>
    readonly Random _random;

    public int Seed { get; }

    /// <summary>The changes of the tables, as indexes into the list of them.</summary>
    public int[] TableChanges { get; } = [];
    /// <summary>
    /// With the write-ahead mode, Late is then found in the -wal file only. In rollback mode there
    /// is no such file, and Late is in the save itself.
    /// </summary>
    public bool IsLive { get; }
    public string Damage { get; } = "";
    /// <summary>
    /// Keyed by the suffixes of Entries. A suffix without a key stands for an ordinary file, or for
    /// none where SQLite left none.
    /// </summary>
    public Dictionary<string, string> Kinds { get; } = [];
    /// <summary>
    /// Keyed like Kinds. A mode may be drawn for a file that is not there in the end; it is then
    /// not applied, but IsReadable and IsWritable still count it, which only makes Misses demand
    /// less.
    /// </summary>
    public Dictionary<string, int> FileModes { get; } = [];
    /// <summary>
    /// Stays empty unless the tests run as root, since only root can give a file to another user.
    /// </summary>
    public HashSet<string> Strangers { get; } = [];
    public bool IsFolderReadOnly { get; }

    /// <summary>What the player's own table does to its rows when the game's row that they refer to goes; null if there is none.</summary>
    public string? Referrer { get; }

    /// <summary>Whether the player's table also notes, by a trigger, each change of its rows.</summary>
    public bool ReferrerNotes { get; }

    public FoundSave(int seed)
    {
        Seed = seed;
        _random = new(seed);
        // One save in three gets one or two changes. Distinct drops a repeat: a count of 2 with
        // the indexes 4 and 4 leaves one change. The indexes are scaled to the length of Changes,
        // so a longer list alters what a seed gives.
        TableChanges = [.. Enumerable.Range(0, _random.Next(3) == 0 ? _random.Next(1, 3) : 0).Select(_ => _random.Next(Changes.Length)).Distinct()];
        IsLive = _random.Next(2) == 0;
        Damage = _random.Next(8) switch { 0 => "bytes", 1 => "cut", _ => "" };
        foreach (var entry in Entries)
        {
            if (_random.Next(7) == 0)
                Kinds[entry] = OddKinds[_random.Next(OddKinds.Length)];
            if (_random.Next(3) == 0)
                FileModes[entry] = Modes[_random.Next(Modes.Length)];
            // Without root the right side is not evaluated and its draw not made, so a seed can
            // give one save as root and another as an ordinary user.
            if (OrdinaryUser.IsRoot && _random.Next(10) == 0)
                Strangers.Add(entry);
        }
        // The draw comes first in the condition, so it is spent even when an odd lock was drawn
        // above and is kept.
        if (_random.Next(2) == 0 && !Kinds.ContainsKey(".lock"))
            Kinds[".lock"] = "absent";
        IsFolderReadOnly = _random.Next(12) == 0;

        // Drawn apart, so that the states above stay as each seed made them.
        var referring = new Random(~seed);
        Referrer = referring.Next(2) == 0 ? Referring[referring.Next(Referring.Length)] : null;
        ReferrerNotes = referring.Next(2) == 0;
        // Reads IsFolderReadOnly, so it must follow that draw. As the last user of _random here,
        // it leaves the states above as they were.
        DrawJournalAndPlace();
    }

    /// <summary>
    /// Names only what differs from an ordinary save, with the seed to make it again. A change
    /// shows as its first three words, such as "CREATE TABLE extra", so each text in Changes needs
    /// at least three.
    /// </summary>
    public override string ToString() => string.Join(", ", [
        $"seed {Seed}",
        .. TableChanges.Select(change => Changes[change].Sql.Split(' ', 4)[..3] is var words ? string.Join(' ', words) : ""),
        .. IsLive ? ["with its latest writes in the journal"] : (string[])[],
        .. Damage != "" ? [$"damaged: {Damage}"] : (string[])[],
        .. Kinds.Select(kind => $"{SaveName}{kind.Key} {kind.Value}"),
        .. FileModes.Select(mode => $"{SaveName}{mode.Key} mode {Convert.ToString(mode.Value, 8)}"),
        .. Strangers.Select(entry => $"{SaveName}{entry} another user's"),
        .. IsFolderReadOnly ? ["in a read-only folder"] : (string[])[],
        .. Referrer != null ? [$"with a table of the player's {Referrer}{(ReferrerNotes ? " that notes its changes" : "")}"] : (string[])[],
        .. JournalAndPlaceWords(),
    ]);

    /// <summary>Whether the game's tables, its pages and its files are as a start of this version leaves them.</summary>
    public bool IsIntact => Damage == "" && TableChanges.All(change => Changes[change].Reach == Reach.Beside) && !IsJournalForeign
        && Entries[..3].All(entry => !Kinds.ContainsKey(entry));

    /// <summary>Whether the player may read every file of the save.</summary>
    public bool IsReadable => Entries[..3].All(entry => !FileModes.TryGetValue(entry, out var mode)
        || (mode & (Strangers.Contains(entry) ? 0b000_000_100 : 0b100_000_000)) != 0) && (Strangers.Count == 0 || AsStranger());

    /// <summary>Whether the player may write every file of the save, and the folder.</summary>
    public bool IsWritable => IsFolderWritable && Entries[..3].All(entry => !Strangers.Contains(entry)
        && (!FileModes.TryGetValue(entry, out var mode) || (mode & 0b110_000_000) == 0b110_000_000));

    /// <summary>
    /// The lock does not count. A file with no mode drawn keeps the one it was created with and is
    /// taken as readable; of those drawn, 604 passes and 440 does not, since only the bits for
    /// others matter to someone who is not the owner.
    /// </summary>
    bool AsStranger() => Strangers.Where(entry => Entries[..3].Contains(entry))
        .All(entry => FileModes.TryGetValue(entry, out var mode) ? (mode & 0b000_000_100) != 0 : true);

    /// <summary>Lays the save into <paramref name="data"/>, with what links lead to in <paramref name="outside"/>.</summary>
    public Scene Lay(string data, string outside, IEnumerable<string> tables)
    {
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(outside);
        var path = Path.Combine(data, SaveName);
        // The block ends before any file is replaced: closing the last connection folds the
        // write-ahead log into the save and removes it, which would undo a log laid earlier.
        using (var save = Connect(path))
        {
            Run(save, string.Join(";\n", tables));
            // Misses looks for this 7. Other values tell where a wrong read came from: 3 is stored
            // in another save, and 99 belongs to the transaction that a hot journal must take
            // back.
            Run(save, $"INSERT OR REPLACE INTO preferences VALUES ('{Wave}', 7), ('{Player}', 'ada')");
            Run(save, $"INSERT OR REPLACE INTO platform_secret VALUES ('device id', '{DeviceId("ada")}')");
            // Applied after the rows are stored, so that a change has to carry them along or lose
            // them, as it would in a save already played.
            foreach (var change in TableChanges)
                Run(save, Changes[change].Sql);
            if (Referrer != null)
                LayReferrer(save);
            // Set before Late is written, so that in write-ahead mode Late lands in the log and
            // not in the file.
            Run(save, InRollbackMode ? "PRAGMA journal_mode = DELETE" : "PRAGMA journal_mode = WAL");
            if (IsLive)
            {
                Run(save, $"INSERT OR REPLACE INTO preferences VALUES ('{Late}', 8)");
                // Copied while the connection is open, since only then does the log still hold
                // Late; this is the state that a killed process leaves.
                foreach (var suffix in ((string[])["", "-wal"]).Where(suffix => File.Exists(path + suffix)))
                    File.Copy(path + suffix, Path.Combine(outside, "live" + suffix));
            }
        }
        if (IsLive)
        {
            // Puts the copies over what the orderly close left. No -shm is among them, as SQLite
            // rebuilds that index from the log.
            foreach (var suffix in ((string[])["", "-wal"]).Where(suffix => File.Exists(Path.Combine(outside, "live" + suffix))))
                File.Move(Path.Combine(outside, "live" + suffix), path + suffix, overwrite: true);
        }
        // Comes before Spoil because a hot journal is made by a real writer, which needs a save
        // that can still be opened. The scratch folder lies next to the outside folder, not in it,
        // so it is no part of what Look records.
        LayJournal(path, Path.Combine(Path.GetDirectoryName(outside)!, "scratch"), string.Join(";\n", tables));
        Spoil(path);

        var scene = new Scene(this, data, path, outside);
        // Follows Spoil, which has to open the save as a plain file; from here on a folder, a link
        // or a pipe may stand in its place.
        foreach (var (entry, kind) in Kinds)
            scene.Plant(path + entry, kind);
        // The folder that holds the data folder lets the player through, as a home folder does.
        if (OrdinaryUser.IsRoot)
            File.SetUnixFileMode(Path.GetDirectoryName(data)!, (UnixFileMode)0b111_001_001);
        OrdinaryUser.Give(data);
        foreach (var entry in Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories))
        {
            // A second name is of a file outside, whose owner stays.
            if (PlainFile.Fault(entry)?.Contains("names", StringComparison.Ordinal) != true)
                OrdinaryUser.Give(entry);
        }
        // Modes and strange owners go on after the general Give, which would otherwise take the
        // strangers' files back. Only plain files get them, because a mode set through a link
        // would land on the file outside.
        foreach (var entry in Entries.Where(entry => PlainFile.Fault(path + entry) == null && File.Exists(path + entry)))
        {
            if (FileModes.TryGetValue(entry, out var mode))
                File.SetUnixFileMode(path + entry, (UnixFileMode)mode);
            if (Strangers.Contains(entry))
                OrdinaryUser.Give(path + entry, OrdinaryUser.Stranger);
        }
        // The folder is closed only when all entries are in place, since an ordinary user can add
        // or remove none without its write bit.
        if (IsFolderReadOnly)
            File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        LayFolderMode(data);
        // Must be the last step: what it records, the folder's mode included, is what the start is
        // measured against.
        scene.Look();
        return scene;
    }

    void LayReferrer(SqliteConnection save)
    {
        // Foreign keys are off while the table is filled, so the rows go in even if a change has
        // removed the row that they refer to. Rows 1 and 2 hang on Wave and row 3 on nothing; SET
        // DEFAULT would move the first two to Late.
        Run(save, $"""
            PRAGMA foreign_keys = OFF;
            CREATE TABLE players_own (id INTEGER PRIMARY KEY, about TEXT DEFAULT '{Late}' REFERENCES preferences (key) {Referrer}, note);
            INSERT INTO players_own VALUES (1, '{Wave}', 'kept'), (2, '{Wave}', 'kept too'), (3, NULL, 'about nothing');
            CREATE TABLE players_log (note);
            PRAGMA foreign_keys = ON
            """);
        // SQLite fires triggers for foreign key actions too, so a row that was deleted or altered
        // on the way leaves a trace in players_log even if players_own looks the same afterwards.
        if (ReferrerNotes)
        {
            Run(save, """
                CREATE TRIGGER players_own_gone AFTER DELETE ON players_own BEGIN INSERT INTO players_log VALUES (old.note); END;
                CREATE TRIGGER players_own_changed AFTER UPDATE ON players_own BEGIN INSERT INTO players_log VALUES (old.note); END
                """);
        }
    }

    void Spoil(string path)
    {
        if (Damage == "")
            return;
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        if (Damage == "cut")
        {
            // The new length is from 0 to one byte less than the old, so a file that is not empty
            // always loses something and may lose everything.
            file.SetLength(_random.NextInt64(file.Length));
            return;
        }
        // Overwrites 1 to 16 places. A byte may happen to equal the one it replaces, so the damage
        // can be without effect; that is why Misses does not require a damaged save to be set
        // aside.
        for (var bytes = _random.Next(1, 17); bytes > 0; bytes--)
        {
            file.Position = _random.NextInt64(file.Length);
            file.WriteByte((byte)_random.Next(256));
        }
    }

    /// <summary>
    /// Statements of one text run in turn until one fails: those before it stay applied and those
    /// after it are skipped. After "DROP TABLE preferences", for example, a change that begins by
    /// renaming that table does nothing at all.
    /// </summary>
    static void Run(SqliteConnection save, string sql)
    {
        try
        {
            using var command = new SqliteCommand(sql, save);
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // A change that does not apply to the tables as they are leaves them so.
        }
    }

    /// <summary>A save laid out, what stood beside it before the start, and what must hold after it.</summary>
    public sealed partial class Scene(FoundSave found, string data, string path, string outside)
    {
        readonly Dictionary<string, (UnixFileMode Mode, byte[] Bytes, DateTime Written, DateTime Read)> _outside = [];
        readonly HashSet<string> _entriesBefore = [];
        /// <summary>
        /// Null when something odd stands at the place of the save; reading a pipe there would
        /// never end. Misses then leaves out the comparison of bytes.
        /// </summary>
        byte[]? _saveBefore;
        /// <summary>
        /// Null unless there is a referring table in an intact save, as other saves promise nothing
        /// about its rows.
        /// </summary>
        string? _playersRowsBefore;

        public string SavePath => path;

        internal void Plant(string at, string kind)
        {
            var target = Path.Combine(outside, Path.GetFileName(at));
            // The file already there becomes the target, so a link at the save leads to real game
            // data outside. Where there was none, a text is written for the link to lead to.
            if (File.Exists(at) && kind is "a link" or "a hard link")
                File.Move(at, target, overwrite: true);
            else if (kind is "a link" or "a hard link")
                File.WriteAllText(target, "the player's own file");
            // The place must be free, since neither links nor pipes can be made over an existing
            // entry. After the move above there is nothing left to delete.
            if (kind is not "absent")
                File.Delete(at);
            switch (kind)
            {
                case "a folder":
                    Directory.CreateDirectory(at);
                    break;
                case "a folder with files":
                    Directory.CreateDirectory(at);
                    File.WriteAllText(Path.Combine(at, "kept"), "the player's own file");
                    break;
                case "a link":
                    File.CreateSymbolicLink(at, target);
                    break;
                case "a link to nowhere":
                    File.CreateSymbolicLink(at, Path.Combine(outside, "nowhere"));
                    break;
                case "a hard link":
                    // Both names must lie on one file system, so the data folder and the outside
                    // folder have to share one.
                    if (MakeHardLink(target, at) != 0)
                        throw new IOException($"No hard link could be made at {at}");
                    break;
                case "a pipe":
                    LayPipe(at);
                    break;
            }
        }

        // Every file outside is made to look written after it was last read, so that a read of it shows.
        internal void Look()
        {
            foreach (var file in Directory.GetFiles(outside))
            {
                // Read before the times are set, because this read may itself move the access
                // time. Linux commonly updates that time only if it is not later than the write
                // time, hence the order of the two times below.
                var bytes = File.ReadAllBytes(file);
                File.SetLastWriteTimeUtc(file, new DateTime(2002, 1, 1, 0, 0, 0, DateTimeKind.Utc));
                File.SetLastAccessTimeUtc(file, new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));
                // The times are read back, so that any rounding by the file system is the same on
                // both sides of the later comparison.
                _outside[file] = (File.GetUnixFileMode(file), bytes, File.GetLastWriteTimeUtc(file), File.GetLastAccessTimeUtc(file));
            }
            _entriesBefore.UnionWith(Entries.Where(entry => Path.Exists(path + entry)));
            if (!found.Kinds.ContainsKey("") && File.Exists(path))
                _saveBefore = File.ReadAllBytes(path);
            LookAtJournalAndFolder();
            if (found.Referrer != null && found.IsIntact)
                _playersRowsBefore = PlayersRows();
        }

        /// <summary>The rows of the player's own tables, as the save and its journals hold them.</summary>
        string PlayersRows()
        {
            // Works on a copy, because opening the save could play back its journal or fold in its
            // log and so change what the start is to find.
            using var copy = new TemporaryFolder();
            foreach (var suffix in ((string[])["", "-wal", "-journal"]).Where(suffix => File.Exists(path + suffix)))
                File.Copy(path + suffix, copy.PathOf(SaveName + suffix));
            using var save = new SqliteConnection($"Data Source={copy.PathOf(SaveName)};Pooling=False");
            save.Open();
            // Gives two rows, one for each table. Without ifnull, row 3 would become NULL as a
            // whole and group_concat would skip it. Untouched tables read "1 found/wave kept, 2
            // found/wave kept too, 3 - about nothing | ", with nothing after the bar while the log
            // is empty.
            using var rows = new SqliteCommand(
                "SELECT group_concat(id || ' ' || ifnull(about, '-') || ' ' || note, ', ') FROM players_own " +
                "UNION ALL SELECT group_concat(note, ', ') FROM players_log", save);
            using var reader = rows.ExecuteReader();
            // Hides the save of the same name that the Scene was made with, for the rest of this
            // method.
            List<string> found = [];
            while (reader.Read())
                found.Add(reader.IsDBNull(0) ? "" : reader.GetString(0));
            return string.Join(" | ", found);
        }

        /// <summary>What did not hold after a start that was told <paramref name="notices"/>, and read the two stored waves.</summary>
        public IEnumerable<string> Misses(IReadOnlyList<Notice> notices, bool isOnDisk, int wave, int late)
        {
            foreach (var (file, before) in _outside)
            {
                // Taken before the bytes are compared, as that comparison reads the file. For the
                // same reason the result should be enumerated once: a second pass can report the
                // reads of the first.
                var (read, written, mode) = (File.GetLastAccessTimeUtc(file), File.GetLastWriteTimeUtc(file), File.GetUnixFileMode(file));
                if (mode != before.Mode || written != before.Written || !File.ReadAllBytes(file).AsSpan().SequenceEqual(before.Bytes))
                    yield return $"{file} outside the folder was changed";
                else if (read != before.Read)
                    yield return $"{file} outside the folder was read";
            }

            // Folds the files set aside together into one name: save.db.damaged-1 and
            // save.db.damaged-1-wal both count as save.db.damaged-1. A lock set aside does not
            // count as a save.
            var keptAside = Directory.GetFileSystemEntries(data, SaveName + ".damaged-*")
                .Select(kept => kept.Replace("-wal", "", StringComparison.Ordinal).Replace("-shm", "", StringComparison.Ordinal))
                .Where(kept => !kept.Contains(".lock", StringComparison.Ordinal)).ToHashSet();
            var isSetAside = keptAside.Count > 0;
            // Only here is the outcome fixed. For any other save the start may choose, and the
            // checks below hold it to having told the player the truth.
            if (found.IsIntact && found.IsReadable)
            {
                if (isSetAside)
                    yield return "an intact save that can be read was set aside";
                // Late is required only where it was stored. Beside a hot journal the wave must be
                // 7 too: 99 would mean that the unfinished transaction was kept.
                if (wave != 7 || (found.IsLive && late != 8))
                    yield return $"an intact save that can be read lost what it held: wave {wave}, late {late}";
                if (found.IsWritable && !isOnDisk)
                    yield return "an intact save that can be written is played in memory";
            }
            // One notice covers being set aside, being played in memory, or both at once; a save
            // kept and played on disk calls for silence. The branches after the count may use
            // notices[0] because a save set aside expects exactly one.
            var expected = isOnDisk && !isSetAside ? 0 : 1;
            if (notices.Count != expected)
                yield return $"the player was told {notices.Count} times: {string.Join(", ", notices.Select(notice => notice.Kind))}";
            else if (isSetAside && (notices[0].Kind != (isOnDisk ? NoticeKind.SaveDamaged : NoticeKind.SaveDamagedNotWritable)
                || !keptAside.Contains(notices[0].Path)))
                yield return $"a save set aside was told as {notices[0]}";
            else if (isSetAside && _saveBefore != null && File.Exists(notices[0].Path)
                && !File.ReadAllBytes(notices[0].Path).AsSpan().SequenceEqual(_saveBefore))
                yield return "the save set aside is not as it was";

            foreach (var entry in Entries)
            {
                var file = path + entry;
                // A file found with 644 must have been narrowed, while 400 passes as it is.
                // Strangers' files are left out, since only the owner or root can change a mode.
                if (PlainFile.Fault(file) == null && File.Exists(file) && !found.Strangers.Contains(entry) && OwnerOf(file) == OrdinaryUser.Id
                    && (File.GetUnixFileMode(file) & ~OwnerOnly) != 0)
                    yield return $"{file} is left open to others: {Convert.ToString((int)File.GetUnixFileMode(file), 8)}";
            }
            if (!isOnDisk)
            {
                // Leaves out what stood there before the start, and the lock, which is not among
                // these two suffixes.
                foreach (var entry in Entries[1..3].Where(entry => Path.Exists(path + entry) && !_entriesBefore.Contains(entry)))
                    yield return $"a save played in memory left {SaveName}{entry} behind";
            }
            if (_playersRowsBefore != null && !isSetAside && PlayersRows() is var after && after != _playersRowsBefore)
                yield return $"the rows of the player's own tables changed from {_playersRowsBefore} to {after}";
            // The path is passed on only with exactly one notice; with another count, reported
            // above, there may be no first notice to take it from.
            foreach (var miss in JournalAndFolderMisses(wave, isOnDisk, isSetAside && notices.Count == 1 ? notices[0].Path : null))
                yield return miss;
        }

    }

    /// <summary>
    /// Takes the owner's user id from offset 20 of the record that statx fills in. A failed call,
    /// as for a file that has gone, gives -1 and no exception.
    /// </summary>
    static int OwnerOf(string file)
    {
        var entry = new byte[256];
        return Describe(-100, file, 0x100, 0x8, entry) == 0 ? BitConverter.ToInt32(entry, 20) : -1;
    }

    /// <summary>
    /// The call is told no length, so the array must have room for the whole record of 256 bytes.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Describe(int folder, string path, int flags, int mask, byte[] entry);

    /// <summary>Makes a pipe at the path, which nobody writes: whoever opens it to read waits for ever.</summary>
    public static void LayPipe(string at)
    {
        // Fails if anything already stands at the path, which is why Plant deletes first.
        if (MakePipe(at, 0b110_000_000) != 0)
            throw new IOException($"No pipe could be made at {at}");
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, uint mode);

    /// <summary>
    /// The existing file comes first and the new name second; a result other than 0 means that no
    /// link was made.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeHardLink(string existing, string path);
}
