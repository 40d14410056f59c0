/*
 * Plays the game against a real SQLite save in a temporary folder, then inspects that save from
 * outside the game. One test adds a player's table that refers to the game's preferences and
 * compares its rows before and after a level starts. The other copies the save while the game
 * still has it open, once with its write-ahead log and once without, and expects both copies to
 * read the same.
 */
using System.Globalization;
using com.norvane.games.veyrion;
using Microsoft.Data.Sqlite;

namespace com.norvane.desktop.tests;

/// <summary>The game played as the desktop plays it, on a save on disk that holds tables of the player's own beside its own.</summary>
public class SaveDuringPlayTests
{
    /// <summary>
    /// The inner ORDER BY makes the text independent of row order. group_concat skips nulls, so a
    /// row deleted by CASCADE or emptied by SET NULL shortens the result.
    /// </summary>
    const string PlayersRows = "SELECT group_concat(about, ',') FROM (SELECT about FROM mine ORDER BY about)";

    [Theory]
    [InlineData("REFERENCES preferences (key) ON DELETE RESTRICT", true)]
    [InlineData("REFERENCES preferences (key) ON DELETE CASCADE", true)]
    [InlineData("REFERENCES preferences (key) ON DELETE SET NULL", true)]

    // A key that is not unique in the game's table makes SQLite refuse every write to it.
    [InlineData("REFERENCES preferences (value)", false)]
    public void A_level_starts_and_the_players_rows_stay_whatever_their_table_does_to_them(string reference, bool staysOnDisk)
    {
        using var folder = new TemporaryFolder();
        using (var first = new GameOnDisk(folder.Root, SaveKind.Advanced))
            first.Game.ReachMenu();
        var save = Path.Combine(folder.Root, "save.db");
        // Foreign keys are off for this connection only: with them on, SQLite would refuse the
        // insert when the referenced column is not unique.
        Run(save, $"""
            PRAGMA foreign_keys = OFF;
            CREATE TABLE mine (about TEXT {reference});
            INSERT INTO mine SELECT key FROM preferences
            """);
        var before = Run(save, PlayersRows);

        using (var run = new GameOnDisk(folder.Root))
        {
            run.Game.StartLevel();

            Assert.Equal(GameController.GameStateEnum.Running, run.Game.State);
            Assert.Equal(staysOnDisk, run.IsOnDisk);
            // A save that leaves the disk must tell the player exactly once; one that stays must
            // raise no notice.
            Assert.Equal(staysOnDisk ? [] : [NoticeKind.SaveNotWritable], run.Notices.Select(notice => notice.Kind));
        }
        Assert.Equal(before, Run(save, PlayersRows));
    }

    [Fact]
    public void After_a_cleared_wave_and_after_the_way_back_to_the_menu_the_save_file_alone_holds_all_that_was_written()
    {
        using var folder = new TemporaryFolder();
        var save = Path.Combine(folder.Root, "save.db");
        using var run = new GameOnDisk(folder.Root, SaveKind.Advanced);
        run.Game.StartLevel();
        run.Game.SkipToWave(2);
        run.Game.Host.StepSeconds(2);
        Assert.Equal(Everything(save, withJournal: true), Everything(save, withJournal: false));

        run.Game.LeaveLevel();
        run.Game.Host.StepSeconds(2);
        Assert.Equal(Everything(save, withJournal: true), Everything(save, withJournal: false));
        Assert.True(run.IsOnDisk);
    }

    // Every row of the game's tables, as a copy of the save reads them with or without its journal.
    static string Everything(string save, bool withJournal)
    {
        using var copy = new TemporaryFolder();
        var path = copy.PathOf("save.db");
        File.Copy(save, path);
        // SQLite looks for the log under the database's own name plus "-wal", so the copy is named
        // to match. With no log, the file is read alone.
        if (withJournal && File.Exists(save + "-wal"))
            File.Copy(save + "-wal", path + "-wal");
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        List<string> rows = [];
        foreach (var table in Rows(connection, "SELECT name FROM sqlite_schema WHERE type = 'table' ORDER BY name"))
            rows.AddRange(Rows(connection, $"SELECT * FROM \"{table}\" ORDER BY 1").Select(row => $"{table}: {row}"));
        return string.Join('\n', rows);
    }

    /// <summary>
    /// Joins each row's columns into one text, so a single column comes back bare, as the table
    /// names need. A null reads as empty: 1, null, 2 gives "1 |  | 2".
    /// </summary>
    static List<string> Rows(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
            rows.Add(string.Join(" | ", Enumerable.Range(0, reader.FieldCount).Select(column => Convert.ToString(reader.GetValue(column), CultureInfo.InvariantCulture))));
        return rows;
    }

    /// <summary>
    /// Runs every statement in the text and returns the first value of the first result, or null
    /// without one.
    /// </summary>
    static object? Run(string save, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
