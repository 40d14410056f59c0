/*
 * Checks the records kept on the device: local scores with their check value, the player data, and
 * the merging of several leaderboards into one table. The score tests submit or overwrite scores
 * and then read them back through the local service or from the stored text. The merge test needs
 * no service and works on tables built by hand.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class LocalRecordsTests : OnlineTest
{
    LocalLeaderboardService Local => Game.LocalLeaderboardService;

    [Fact]
    public void Local_scores_merge_by_type_and_remember_how_they_stood_before()
    {
        Game.SubmitScores(World.Scores(80, 80), Game.PlayerIds);
        Game.SubmitScores(World.Scores(50, 50), Game.PlayerIds);

        // TotalScore adds up, 80 + 50 = 130, while Highscore keeps the larger value. The value
        // before the update is the one before the last submission, 80. For a board without a score
        // GetScore gives 0 and TryGetScore throws.
        Assert.Equal((130, 80), (Local.GetScore("TotalScore"), Local.GetScore("Highscore")));
        Assert.Equal((80, 0), (Local.GetScore("TotalScore", beforeScoreUpdate: true), Local.GetScore("Wave")));
        Assert.Equal("LeaderboardNotfound", Assert.Throws<ArgumentException>(() => Local.TryGetScore("Wave")).Message);
    }

    [Fact]
    public void Local_scores_are_stored_with_their_check_value()
    {
        Local.OverwriteScores(new()
        {
            [Game.GetLeaderboardConfig("TotalScore")!] = 1200,
            [Game.GetLeaderboardConfig("Wave")!] = 12,
        });

        // The exact text is pinned, key order and check value included, because loading compares
        // the check value with the scores again. The line break inside the literal is there for
        // reading and is removed.
        Assert.Equal(
            """
            {"LeaderboardsData":{"LeaderboardScores":[{"LeaderboardName":"TotalScore","Score":1200},
            {"LeaderboardName":"Wave","Score":12}]},"Hash":"E8223B91C25E811CDEDB8F9E855681E2EA6580D9D700EE15A5841C1AE43D6BB9"}
            """.ReplaceLineEndings(""),
            Local.LeaderBoardsItem.Value);
    }

    /// <summary>
    /// An untouched record loads, and an altered score is dropped to 0 unless devMode skips the
    /// check. The last edit breaks the JSON itself, so nothing can be loaded even without the
    /// check.
    /// </summary>
    [Theory]
    [InlineData(":1200", false, 1200)]
    [InlineData(":9200", false, 0)]
    [InlineData(":9200", true, 9200)]
    [InlineData(":}", true, 0)]
    public void Edited_scores_are_discarded_unless_the_check_is_switched_off(string edit, bool devMode, int loaded)
    {
        World.Earn(1200);
        Local.LeaderBoardsItem.Value = Local.LeaderBoardsItem.Value.Replace(":1200", edit);

        Local.Init(devMode);

        Assert.Equal(loaded, World.TotalScore);
    }

    [Fact]
    public void Player_data_keeps_its_levels_in_order_and_ignores_a_rating_that_is_no_number()
    {
        // The keys are out of alphabetical order to show that the order of insertion is kept.
        Game.PlayerData.AchievementLevels = new() { ["b"] = 2, ["a"] = 1 };
        Game.PlayerData.RefreshFromPlayFabUserData(new() { ["rating"] = new("4") });
        // An unreadable rating must leave the 4 from the refresh before it.
        Game.PlayerData.RefreshFromPlayFabUserData(new() { ["rating"] = new("great") });

        World.Start();

        Assert.Equal(
            """{"AchievementLevelLevels":[{"id":"b","level":2},{"id":"a","level":1}],"Rating":4}""", Game.PlayerDataItem.Value);
    }

    [Fact]
    public void Merged_rows_are_ordered_by_priority_and_a_further_page_only_updates_them()
    {
        // A and B tie at 100, and Wave, next in priority, puts Bob first with 7 against 5. Dee has
        // no highscore and comes last. A's name is taken from the later list, "Ada".
        var table = MergedLeaderboardData.CreateFromLeaderboardList(
            [
                new("Highscore", [new("A", "old name", 0, 100), new("B", "Bob", 1, 100), new("C", "Cyd", 2, 90)]),
                new("Wave", [new("D", "Dee", 0, 9), new("B", "Bob", 1, 7), new("A", "Ada", 2, 5)]),
            ],
            ["Highscore", "Wave"]);
        Assert.Equal(["Bob", "Ada", "Cyd", "Dee"], table.Entries.Select(row => row.PlayerName));

        table.Append(
            MergedLeaderboardData.CreateFromLeaderboardList(
                [new("Highscore", [new("D", "Dee", 0, 200), new("E", "Eve", 1, 150)])], []),
            reorder: true);

        // Dee rises to the top with 200 and keeps her wave score; Eve was not in the table and is
        // not added.
        Assert.Equal(["Dee", "Bob", "Ada", "Cyd"], table.Entries.Select(row => row.PlayerName));
        Assert.Equal(9, table.Entries[0].GetScore("Wave"));
    }
}
