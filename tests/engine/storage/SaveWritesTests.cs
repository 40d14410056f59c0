using Microsoft.Data.Sqlite;

namespace com.norvane.engine.tests;

/// <summary>What the game writes during play, into a save that also holds tables of the player's own.</summary>
public sealed class SaveWritesTests : IDisposable
{
    const string PlayersRows = "SELECT * FROM mine ORDER BY id";

    readonly TemporaryFolder _folder = new();
    readonly List<Notice> _notices = [];

    string SavePath => _folder.PathOf("save.db");

    public void Dispose() => _folder.Dispose();

    SaveFile OpenStore()
    {
        var save = SaveFile.Open(SavePath, _notices.Add, [PreferenceStore.Schema]);
        PreferenceStore.Open(save);
        return save;
    }

    [Fact]
    public void After_a_save_point_the_save_file_alone_holds_what_was_saved()
    {
        using var save = OpenStore();
        PreferenceStore.SetInt("wave", 7);

        // About what a first start leaves in the journal.
        foreach (var i in Enumerable.Range(0, 700))
            PreferenceStore.SetText($"record {i}", new string('x', 1000));
        save.FoldJournal();

        Assert.Equal(7L, ReadAlone(SavePath, "SELECT value FROM preferences WHERE key = 'wave'").Single()[0]);
        Assert.Equal(701, ReadAlone(SavePath, "SELECT key FROM preferences").Count);
    }

    // What the player's table does when a row of the game's that its rows refer to goes, or changes its key.
    public static TheoryData<string, string> Referring => new()
    {
        { "REFERENCES preferences (key) ON DELETE RESTRICT", "set" },
        { "REFERENCES preferences (key) ON DELETE CASCADE", "set" },
        { "REFERENCES preferences (key) ON DELETE SET NULL", "set" },
        { "REFERENCES preferences (key) ON DELETE SET DEFAULT", "set" },
        { "REFERENCES preferences (key) ON DELETE NO ACTION", "set" },
        { "REFERENCES preferences (key) ON UPDATE CASCADE ON DELETE CASCADE DEFERRABLE INITIALLY DEFERRED", "set" },
        { "REFERENCES preferences ON UPDATE SET NULL", "set" },
        { "REFERENCES PREFERENCES (KEY) ON DELETE CASCADE", "set" },
        { "REFERENCES preferences (key) ON DELETE RESTRICT", "delete" },
        { "REFERENCES preferences (key) ON DELETE CASCADE", "delete" },
        { "REFERENCES preferences (key) ON DELETE SET NULL", "delete" },
        { "REFERENCES preferences (key) ON DELETE SET DEFAULT", "delete" },
        { "REFERENCES preferences (key) ON DELETE NO ACTION", "delete" },
        { "REFERENCES preferences ON UPDATE CASCADE", "delete" },

        // A key that is not unique in the game's table stops every write to it.
        { "REFERENCES preferences (value) ON DELETE CASCADE", "set" },
    };

    [Theory, MemberData(nameof(Referring))]
    public void A_write_of_the_game_never_stops_on_a_table_of_the_players_nor_changes_a_row_of_it(string reference, string write)
    {
        LayPlayersTable(reference);
        var before = ReadAlone(SavePath, PlayersRows);
        bool isOnDisk;
        using (var save = OpenStore())
        {
            if (write == "set")
                PreferenceStore.SetInt("wave", 8);
            else
                PreferenceStore.Delete("wave");
            PreferenceStore.SetInt("next", 1);
            isOnDisk = save.IsOnDisk;

            Assert.Equal(write == "set" ? 8 : 0, PreferenceStore.GetInt("wave"));
            Assert.Equal(1, PreferenceStore.GetInt("next"));
            PreferenceStore.Open(save);
            Assert.Equal(write == "set" ? 8 : 0, PreferenceStore.GetInt("wave"));
        }

        Assert.Equal(before, ReadAlone(SavePath, PlayersRows));
        Assert.Equal(["gone"], ReadAlone(SavePath, "SELECT what FROM mine_log").Select(row => row[0]));

        // A change that would reach the player's rows is refused whole, and the game plays on from memory.
        var isRefused = write == "delete" || reference.Contains("(value)", StringComparison.Ordinal);
        Assert.Equal(!isRefused, isOnDisk);
        Assert.Equal(isRefused ? [NoticeKind.SaveNotWritable] : [], _notices.Select(notice => notice.Kind));
        Assert.Equal(isRefused ? 7 : 8, (long)ReadAlone(SavePath, "SELECT value FROM preferences WHERE key = 'wave'").Single()[0]);
    }

    void LayPlayersTable(string reference)
    {
        using var save = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        save.Open();
        using var lay = new SqliteCommand($"""
            PRAGMA journal_mode = WAL;
            PRAGMA foreign_keys = OFF;
            {PreferenceStore.Schema};
            INSERT INTO preferences VALUES ('wave', 7), ('other', 3);
            CREATE TABLE mine (id INTEGER PRIMARY KEY, about TEXT DEFAULT 'other' {reference}, note TEXT);
            INSERT INTO mine VALUES (1, 'wave', 'mine'), (2, 'wave', 'mine too'), (3, 'other', 'and this');
            CREATE TABLE mine_log (what);
            INSERT INTO mine_log VALUES ('gone');
            CREATE TRIGGER mine_changed AFTER UPDATE ON mine BEGIN INSERT INTO mine_log VALUES (old.note); END;
            CREATE TRIGGER mine_gone AFTER DELETE ON mine BEGIN
                INSERT INTO mine_log VALUES (old.note);
                INSERT INTO preferences VALUES ('planted', 1) ON CONFLICT DO NOTHING;
            END;
            """, save);
        lay.ExecuteNonQuery();
    }

    /// <summary>The rows of a query of the save file as it lies, without its journal.</summary>
    static List<object[]> ReadAlone(string path, string sql)
    {
        using var folder = new TemporaryFolder();
        var copy = folder.PathOf("alone.db");
        File.Copy(path, copy);
        using var save = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=False");
        save.Open();
        using var query = new SqliteCommand(sql, save);
        using var reader = query.ExecuteReader();
        List<object[]> rows = [];
        while (reader.Read())
        {
            var row = new object[reader.FieldCount];
            reader.GetValues(row);
            rows.Add(row);
        }
        return rows;
    }
}
