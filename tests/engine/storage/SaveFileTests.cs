/*
 * Checks that a save, an SQLite file behind the static PreferenceStore, withstands killed
 * processes, damage, foreign tables, missing rights and a full disk. Tests prepare files in a
 * folder of their own, open them through OpenStore or SaveFile.Open, and compare values, files and
 * the notices gathered in _notices. A usable file is played on disk, an unusable one is set aside
 * under the path in the notice, and one that cannot be written or moved is left alone while the
 * game plays in memory.
 */
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace com.norvane.engine.tests;

public sealed class SaveFileTests : IDisposable
{
    readonly TemporaryFolder _folder = new();
    readonly List<Notice> _notices = [];

    string SavePath => _folder.PathOf("save.db");

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The store is static and speaks to the save it was opened on last, so a second call turns
    /// later reads and writes to that save. The caller disposes of the save, which lets go of its
    /// lock.
    /// </summary>
    SaveFile OpenStore(string? path = null)
    {
        var save = SaveFile.Open(path ?? SavePath, _notices.Add, [PreferenceStore.Schema]);
        PreferenceStore.Open(save);
        return save;
    }

    [Fact]
    public void Values_are_on_disk_without_the_save_being_closed()
    {
        using var running = OpenStore();
        PreferenceStore.SetInt("wave", 7);
        PreferenceStore.SetFloat("volume", 0.1f);
        // The key would break out of a statement put together as text, and 007 would lose its
        // zeros if it were stored as a number.
        PreferenceStore.SetText("name'; --", "007 Müller");
        PreferenceStore.SetText("gone", "soon");
        PreferenceStore.Delete("gone");

        var copy = _folder.PathOf("copy.db");
        KeepAsKilled(copy);
        using var restarted = OpenStore(copy);

        Assert.Equal(7, PreferenceStore.GetInt("wave"));
        Assert.Equal(0.1f, PreferenceStore.GetFloat("volume"));
        Assert.Equal("007 Müller", PreferenceStore.GetText("name'; --"));
        Assert.False(PreferenceStore.Contains("gone"));
        Assert.Empty(_notices);
    }

    /// <summary>Copies the running save as a killed process leaves it: the file, and the journal that holds the latest writes.</summary>
    void KeepAsKilled(string copy)
    {
        // Call this while the save is open: when its last connection closes, SQLite folds the log
        // into the file and removes it, and the second copy would find no file.
        File.Copy(SavePath, copy);
        File.Copy(SavePath + "-wal", copy + "-wal");
    }

    [Theory]
    [InlineData("'seven'")]
    [InlineData("99999999999")]
    [InlineData("1e300")]
    [InlineData("x'00ff'")]
    [InlineData("NULL")]
    public void A_value_that_does_not_fit_reads_as_the_fallback(string stored)
    {
        using var save = OpenStore();
        save.Execute($"INSERT INTO preferences VALUES ('odd', {stored})");
        // The row was written past the store, which takes in rows when it is opened.
        PreferenceStore.Open(save);

        // 99999999999 is above the largest int, 2147483647, and falls back as a float too,
        // although a float could hold it roughly.
        Assert.Equal(3, PreferenceStore.GetInt("odd", 3));
        Assert.Equal(0.5f, PreferenceStore.GetFloat("odd", 0.5f));
    }

    [UnsupportedOSPlatform("windows")]
    [Fact]
    public void Only_its_owner_can_read_the_save_also_when_an_earlier_start_left_it_open_to_others()
    {
        var copy = _folder.PathOf("copy.db");
        using (OpenStore())
        {
            PreferenceStore.SetInt("wave", 7);
            KeepAsKilled(copy);
        }
        File.WriteAllText(copy + ".lock", "");
        foreach (var file in Directory.GetFiles(_folder.Root))
            File.SetUnixFileMode(file, (UnixFileMode)0b110_100_100);

        using var save = OpenStore(copy);

        Assert.Equal(7, PreferenceStore.GetInt("wave"));
        // The pattern also takes in the journal, the lock and whatever the opening itself left
        // beside them.
        foreach (var file in Directory.GetFiles(_folder.Root, "copy.db*"))
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
    }

    [Theory]
    [InlineData(50)]
    [InlineData(9000)]
    public void A_save_cut_short_is_kept_aside_and_the_game_starts_fresh(int length)
    {
        // The long text makes the file longer than 9000 bytes; with less, the slice below would
        // throw. A cut at 50 falls within SQLite's 100-byte header, one at 9000 leaves the header
        // but loses pages.
        using (OpenStore())
            PreferenceStore.SetText("long", new string('x', 40_000));
        var damaged = File.ReadAllBytes(SavePath)[..length];
        File.WriteAllBytes(SavePath, damaged);

        using var save = OpenStore();

        var notice = Assert.Single(_notices);
        Assert.Equal(NoticeKind.SaveDamaged, notice.Kind);
        Assert.Equal(damaged, File.ReadAllBytes(notice.Path));
        Assert.True(save.IsOnDisk);
        Assert.Empty(PreferenceStore.Keys);
    }

    // Another version of the game made these tables in other shapes, and may have left more of its own.
    [Theory]
    [InlineData("CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL)", true)]
    [InlineData("CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value, kind TEXT)", true)]
    [InlineData("CREATE TABLE preferences (key TEXT NOT NULL, value)", true)]
    [InlineData("CREATE TABLE Preferences (name TEXT PRIMARY KEY NOT NULL, value)", true)]
    [InlineData("CREATE VIEW preferences AS SELECT 'wave' AS key, 7 AS value", true)]
    [InlineData("CREATE TABLE place (id, spot)", true)]
    [InlineData("CREATE TABLE place (id INTEGER PRIMARY KEY, x INTEGER, y INTEGER REFERENCES elsewhere)", true)]
    [InlineData("CREATE TABLE odd (x); CREATE INDEX place ON odd (x)", true)]
    [InlineData("""
        CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value);
        CREATE TRIGGER newer AFTER INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'newer'); END
        """, true)]
    [InlineData("CREATE TABLE newer (id, place); CREATE TABLE place (id INTEGER PRIMARY KEY, x INTEGER, y INTEGER)", false)]
    public void A_save_whose_tables_this_version_cannot_use_is_kept_aside_and_the_game_starts_fresh(string sql, bool isKeptAside)
    {
        const string Place = "CREATE TABLE IF NOT EXISTS place (id INTEGER PRIMARY KEY, x INTEGER, y INTEGER)";
        using (var written = SaveFile.Open(SavePath, _notices.Add, []))
        {
            // This opening has no schemas to hold the tables against, so any shape can be written.
            written.Execute(sql);
            // Cases about other tables get a sound preferences table with wave 7. Case is ignored
            // because SQLite takes Preferences and preferences for the same table.
            if (!sql.Contains("preferences", StringComparison.OrdinalIgnoreCase))
                written.Execute($"{PreferenceStore.Schema}; INSERT INTO preferences VALUES ('wave', 7)");
        }
        var before = File.ReadAllBytes(SavePath);

        // Both schemas count here. An index named place is in the way too, because SQLite keeps
        // tables and indexes in one namespace and could not create the table beside it. In the
        // last case both tables fit, so the extra table newer does no harm and wave is still
        // there.
        using var save = SaveFile.Open(SavePath, _notices.Add, [PreferenceStore.Schema, Place]);
        PreferenceStore.Open(save);
        PreferenceStore.SetInt("starts", 1);
        save.Execute(Place);
        save.Execute("INSERT OR REPLACE INTO place VALUES (1, 2, 3)");

        Assert.True(save.IsOnDisk);
        if (isKeptAside)
        {
            var notice = Assert.Single(_notices);
            Assert.Equal(NoticeKind.SaveDamaged, notice.Kind);
            Assert.Equal(before, File.ReadAllBytes(notice.Path));
            Assert.Equal(["starts"], PreferenceStore.Keys);
        }
        else
        {
            Assert.Empty(_notices);
            Assert.Equal(["starts", "wave"], PreferenceStore.Keys.Order(StringComparer.Ordinal));
            Assert.Single(save.Query("SELECT name FROM sqlite_schema WHERE name = 'newer'", row => row.GetString(0)));
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_a_notice_and_a_working_store()
    {
        // A plain file where the folder should be makes the path unusable whatever rights the test
        // runs with.
        File.WriteAllText(_folder.PathOf("blocked"), "");
        using var save = OpenStore(_folder.PathOf("blocked/save.db"));
        PreferenceStore.SetInt("wave", 2);
        // Opening the store again makes it read from the save, so the 2 shows that the save in
        // memory took the write.
        PreferenceStore.Open(save);

        Assert.Equal(2, PreferenceStore.GetInt("wave"));
        Assert.Equal(NoticeKind.SaveNotWritable, Assert.Single(_notices).Kind);
    }

    [UnsupportedOSPlatform("windows")]
    [Fact]
    public void A_save_of_another_shape_that_cannot_be_set_aside_stays_as_it_is_and_the_game_plays_on_a_fresh_one()
    {
        using (var written = SaveFile.Open(SavePath, _notices.Add, []))
            written.Execute("CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL)");
        var before = File.ReadAllBytes(SavePath);
        // The lock is there from an earlier start, but nothing in the folder can be renamed.
        OrdinaryUser.Give(_folder.Root);
        foreach (var file in Directory.GetFiles(_folder.Root))
            OrdinaryUser.Give(file);
        // Without write permission no name in the folder can be made, changed or removed. Root
        // passes over such bits, hence the ordinary user below.
        File.SetUnixFileMode(_folder.Root, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var wave = OrdinaryUser.Run(() =>
        {
            using var save = OpenStore();
            PreferenceStore.SetInt("wave", 2);
            return PreferenceStore.GetInt("wave");
        });

        Assert.Equal(2, wave);
        Assert.Equal(new Notice(NoticeKind.SaveDamagedNotWritable, SavePath), Assert.Single(_notices));
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    // An index of the game's table under a collation that this build lacks fails every check and every write of the table.
    [Theory]
    [InlineData("preferences", true)]
    [InlineData("newer", false)]
    public void A_save_that_needs_a_collation_which_the_game_lacks_is_kept_aside_unless_only_other_tables_need_it(
        string table, bool isKeptAside)
    {
        using (OpenStore())
            PreferenceStore.SetInt("wave", 7);
        // Without pooling the connection really closes at the end of the block and lets go of the
        // file.
        using (var written = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            written.Open();
            // A collation belongs to the connection that registers it; the file keeps just its
            // name in the index, so the game's own connection cannot find it.
            written.CreateCollation("other", string.CompareOrdinal);
            using var change = new SqliteCommand($"CREATE TABLE IF NOT EXISTS newer (value); CREATE INDEX i ON {table} (value COLLATE other)", written);
            change.ExecuteNonQuery();
        }

        using var save = OpenStore();
        PreferenceStore.SetInt("starts", 1);

        Assert.True(save.IsOnDisk);
        // Once set aside, the save is replaced by a fresh one and wave reads as the default 0.
        Assert.Equal(isKeptAside ? 0 : 7, PreferenceStore.GetInt("wave"));
        Assert.Equal(isKeptAside ? [NoticeKind.SaveDamaged] : [], _notices.Select(notice => notice.Kind));
    }

    // A save that its owner made read-only is played from memory; it leaves nothing behind, so the next start finds it alike.
    [UnsupportedOSPlatform("windows")]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_can_be_read_but_not_written_is_played_in_memory_at_every_start_and_never_set_aside(bool withJournal)
    {
        OrdinaryUser.Give(_folder.Root);
        var starts = OrdinaryUser.Run(() =>
        {
            using (var written = OpenStore())
            {
                PreferenceStore.SetInt("wave", 7);
                if (withJournal)
                    KeepAsKilled(_folder.PathOf("kept.db"));
            }
            var path = withJournal ? _folder.PathOf("kept.db") : SavePath;
            File.SetUnixFileMode(path, UnixFileMode.UserRead);
            // The lock beside the save is the game's own, whatever the save is.
            var filesBefore = Directory.GetFiles(_folder.Root).Append(path + ".lock").Distinct().Order().ToList();
            List<int> waves = [];
            // The second start must find 7 again: the 8 written by the first goes to memory and
            // ends with it.
            for (var start = 0; start < 2; start++)
            {
                using var save = OpenStore(path);
                waves.Add(PreferenceStore.GetInt("wave"));
                PreferenceStore.SetInt("wave", 8);
                Assert.False(save.IsOnDisk);
            }
            Assert.Equal(filesBefore, Directory.GetFiles(_folder.Root).Order());
            Assert.Equal(UnixFileMode.UserRead, File.GetUnixFileMode(path));
            return waves;
        });

        Assert.Equal([7, 7], starts);
        Assert.Equal([NoticeKind.SaveNotWritable, NoticeKind.SaveNotWritable], _notices.Select(notice => notice.Kind));
    }

    [Fact]
    public void A_full_disk_keeps_what_was_saved_and_plays_on_in_memory()
    {
        using (var save = OpenStore())
        {
            PreferenceStore.SetInt("wave", 7);
            // SQLite does not set this limit below the present size, so the file keeps what it has
            // but cannot grow, and the 40,000 characters find no room.
            save.Execute("PRAGMA max_page_count = 1");
            save.Transaction(() => save.Execute("INSERT INTO preferences VALUES ('long', $1)", new string('x', 40_000)));
            // Read anew from the save: the transaction that found no room on disk has taken effect
            // in memory, beside the earlier wave.
            PreferenceStore.Open(save);

            Assert.Equal(["long", "wave"], PreferenceStore.Keys.Order(StringComparer.Ordinal));
            Assert.Equal(NoticeKind.SaveNotWritable, Assert.Single(_notices).Kind);
        }
        // The file still holds what was saved before the disk was full; long was in memory and is
        // gone.
        using (OpenStore())
            Assert.Equal(["wave"], PreferenceStore.Keys);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_ends()
    {
        using (OpenStore())
            Assert.Throws<SaveInUseException>(() => OpenStore());
        // A lock file left lying there does not refuse a start; a running holder does.
        using var second = OpenStore();
        Assert.True(second.IsOnDisk);
    }

    [Fact]
    public void A_transaction_that_throws_changes_nothing()
    {
        using var save = OpenStore();
        // The type is given because the body returns no value to infer it from. The exception
        // comes out as it was thrown.
        Assert.Throws<FormatException>(() => save.Transaction<int>(() =>
        {
            save.Execute("INSERT INTO preferences VALUES ('half', 1)");
            throw new FormatException();
        }));
        // Asked of the database, not of the store, which did not make the insert.
        Assert.Empty(save.Query("SELECT key FROM preferences", row => row.GetString(0)));
    }
}
