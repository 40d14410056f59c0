namespace com.norvane.engine.tests;

public sealed class SaveFileTests : IDisposable
{
    readonly TemporaryFolder _folder = new();
    readonly List<Notice> _notices = [];

    string SavePath => _folder.PathOf("save.db");

    public void Dispose() => _folder.Dispose();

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
        PreferenceStore.SetText("name'; --", "007 Müller");
        PreferenceStore.SetText("gone", "soon");
        PreferenceStore.Delete("gone");

        // A killed process leaves just these files behind.
        var copy = _folder.PathOf("copy.db");
        File.Copy(SavePath, copy);
        File.Copy(SavePath + "-wal", copy + "-wal");
        using var restarted = OpenStore(copy);

        Assert.Equal(7, PreferenceStore.GetInt("wave"));
        Assert.Equal(0.1f, PreferenceStore.GetFloat("volume"));
        Assert.Equal("007 Müller", PreferenceStore.GetText("name'; --"));
        Assert.False(PreferenceStore.Contains("gone"));
        Assert.Empty(_notices);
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
        PreferenceStore.Open(save);

        Assert.Equal(3, PreferenceStore.GetInt("odd", 3));
        Assert.Equal(0.5f, PreferenceStore.GetFloat("odd", 0.5f));
    }

    [Fact]
    public void Only_its_owner_can_read_the_save()
    {
        using var save = OpenStore();
        foreach (var file in Directory.GetFiles(_folder.Root))
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Theory]
    [InlineData(50)]
    [InlineData(9000)]
    public void A_save_cut_short_is_kept_aside_and_the_game_starts_fresh(int length)
    {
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
            written.Execute(sql);
            if (!sql.Contains("preferences", StringComparison.OrdinalIgnoreCase))
                written.Execute($"{PreferenceStore.Schema}; INSERT INTO preferences VALUES ('wave', 7)");
        }
        var before = File.ReadAllBytes(SavePath);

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
        File.WriteAllText(_folder.PathOf("blocked"), "");
        using var save = OpenStore(_folder.PathOf("blocked/save.db"));
        PreferenceStore.SetInt("wave", 2);
        PreferenceStore.Open(save);

        Assert.Equal(2, PreferenceStore.GetInt("wave"));
        Assert.Equal(NoticeKind.SaveNotWritable, Assert.Single(_notices).Kind);
    }

    [Fact]
    public void A_save_of_another_shape_that_cannot_be_set_aside_stays_as_it_is_and_the_game_plays_on_a_fresh_one()
    {
        using (var written = SaveFile.Open(SavePath, _notices.Add, []))
            written.Execute("CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL)");
        var before = File.ReadAllBytes(SavePath);
        // A lock that cannot be taken, nor cleared away, leaves the save where it is.
        File.Delete(SavePath + ".lock");
        Directory.CreateDirectory(_folder.PathOf("save.db.lock/held"));

        using var save = OpenStore();
        PreferenceStore.SetInt("wave", 2);

        Assert.Equal(2, PreferenceStore.GetInt("wave"));
        Assert.Equal([NoticeKind.SaveNotWritable, NoticeKind.SaveDamaged], _notices.Select(notice => notice.Kind));
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void A_full_disk_keeps_what_was_saved_and_plays_on_in_memory()
    {
        using (var save = OpenStore())
        {
            PreferenceStore.SetInt("wave", 7);
            save.Execute("PRAGMA max_page_count = 1");
            save.Transaction(() => save.Execute("INSERT INTO preferences VALUES ('long', $1)", new string('x', 40_000)));
            PreferenceStore.Open(save);

            Assert.Equal(["long", "wave"], PreferenceStore.Keys.Order(StringComparer.Ordinal));
            Assert.Equal(NoticeKind.SaveNotWritable, Assert.Single(_notices).Kind);
        }
        using (OpenStore())
            Assert.Equal(["wave"], PreferenceStore.Keys);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_ends()
    {
        using (OpenStore())
            Assert.Throws<SaveInUseException>(() => OpenStore());
        using var second = OpenStore();
        Assert.True(second.IsOnDisk);
    }

    [Fact]
    public void A_transaction_that_throws_changes_nothing()
    {
        using var save = OpenStore();
        Assert.Throws<FormatException>(() => save.Transaction<int>(() =>
        {
            save.Execute("INSERT INTO preferences VALUES ('half', 1)");
            throw new FormatException();
        }));
        Assert.Empty(save.Query("SELECT key FROM preferences", row => row.GetString(0)));
    }
}
