namespace com.norvane.games.veyrion.tests;

public sealed class SaveTablesTests
{
    // A table left out of the list would go unchecked, and a save from another version would fail at its first use.
    [Fact]
    public void Every_table_that_the_game_makes_is_one_whose_shape_the_save_checks_as_it_opens()
    {
        using var game = new GameSession();
        game.StartLevel();
        game.SubmitScore(LeaderboardNames.TotalScore, 500);
        game.LeaveLevel();
        using var listed = SaveFile.InMemory();
        foreach (var table in OrvalithGame.SaveTables)
            listed.Execute(table);

        Assert.Empty(TablesIn(game.Host.Save).Except(TablesIn(listed)));
    }

    static List<string> TablesIn(SaveFile save) =>
        save.Query("SELECT name FROM sqlite_schema WHERE type = 'table'", row => row.GetString(0));
}
