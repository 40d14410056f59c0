using com.norvane.games.veyrion;
using Microsoft.Data.Sqlite;

namespace com.norvane.desktop.tests;

/// <summary>The game played as the desktop plays it, on a save on disk that holds tables of the player's own beside its own.</summary>
public class SaveDuringPlayTests
{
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
            Assert.Equal(staysOnDisk ? [] : [NoticeKind.SaveNotWritable], run.Notices.Select(notice => notice.Kind));
        }
        Assert.Equal(before, Run(save, PlayersRows));
    }

    static object? Run(string save, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
