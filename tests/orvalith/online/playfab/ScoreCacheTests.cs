/*
 * Checks how scores that could not be submitted are cached in Service.StoreItem, merged, and sent
 * later. TotalScore adds up while Highscore keeps the larger value, so sending a total twice does
 * harm and sending a best score twice does not. Tests fill the cache by going offline, by leaving
 * requests unanswered or by writing the store. A RefreshRemoteData or a new World.Start then
 * submits what belongs to the player who is logged in.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class ScoreCacheTests : OnlineTest
{
    PlayFabLeaderboardService Service => Game.PlayFabLeaderboardService;

    [Fact]
    public void Cached_scores_merge_by_type_within_one_player_and_another_players_wait_their_turn()
    {
        // Neither A nor B is logged in, so nothing may be sent. A's totals add up to 500 + 800 =
        // 1300 and the best stays at 800, while B's entries remain apart. Version -1 marks a
        // version not yet known.
        foreach (var (player, score) in new[] { ("A", 500), ("B", 1), ("A", 800) })
            World.Await(Service.SubmitScores(World.Scores(score, score), player));

        World.Await(Game.RefreshRemoteData());

        Assert.Empty(Wire.Sent("UpdatePlayerStatistics"));
        Assert.Equal(
            """
            {"Scores":[{"PlayFabId":"A","LeaderboardName":"TotalScore","Value":1300,"Version":-1},
            {"PlayFabId":"A","LeaderboardName":"Highscore","Value":800,"Version":-1},
            {"PlayFabId":"B","LeaderboardName":"TotalScore","Value":1,"Version":-1},
            {"PlayFabId":"B","LeaderboardName":"Highscore","Value":1,"Version":-1}]}
            """.ReplaceLineEndings(""),
            Service.StoreItem.Value);
    }

    [Fact]
    public void Scores_cached_before_and_after_the_version_was_known_go_out_as_one()
    {
        World.GoOffline();
        World.Earn(100, best: 7);
        World.GoOnline();
        // Between the two games the version becomes known, so the first scores are cached without
        // one and the second with version 0. They still have to merge: 100 + 20 = 120, and the
        // larger of 7 and 5.
        World.Await(Service.RefreshLeaderboardVersions());
        World.GoOffline();
        World.Earn(20, best: 5);
        World.GoOnline();

        World.Await(Game.RefreshRemoteData());

        Assert.Equal(
            """[{"StatisticName":"TotalScore","Value":120,"Version":0},{"StatisticName":"Highscore","Value":7,"Version":0}]""",
            Wire.Sent("UpdatePlayerStatistics")[^1]["Statistics"]!.ToJsonString());
    }

    [Fact]
    public void A_score_cached_while_the_cache_is_on_its_way_is_kept_and_nothing_counts_twice()
    {
        // A second cache object over the same store plants the 100 before the launch, so that the
        // launched game finds it as left over from an earlier run.
        var cache = new PlayFabLeaderboardService.UnsubmittedScoresCache(Service.StoreItem);
        cache.Add([new() { PlayFabId = World.PlayerId, LeaderboardName = "TotalScore", Value = 100, Version = 0 }]);
        World.Launch();
        Game.InitLocal();
        World.Await(Game.LoginWithPlayFab(null));
        World.Await(Service.RefreshLeaderboardVersions());

        // The failure of the first call is delivered while the other two are under way.
        World.GoOffline();
        Service.SubmitScores(World.Scores(20, 0), World.PlayerId);
        World.GoOnline();
        // Two submissions of the same cache overlap. The 100 must count once, and the 20 that
        // failed meanwhile must not be cleared along with it; the restart then sends it, giving
        // 120.
        World.Await(PromiseAction.All(Service.SubmitCachedScores(), Service.SubmitCachedScores()));
        Assert.True(Service.HasCachedScores);

        World.Start();
        Assert.Equal(120, World.TotalScore);
    }

    /// <summary>
    /// If the leaderboard read hangs, no score has left and the total is kept. If the submission
    /// itself hangs, it may have arrived, so the total is not sent again, at the price of showing
    /// 0. After 2 seconds it counts as failed and the 100 is kept. The best score of 7 survives in
    /// all three rows, as repeating it changes nothing.
    /// </summary>
    [Theory]
    [InlineData("GetLeaderboard", false, 100)]
    [InlineData("UpdatePlayerStatistics", false, 0)]
    [InlineData("UpdatePlayerStatistics", true, 100)]
    public void A_game_that_ends_without_an_answer_keeps_the_best_score_and_the_total_unless_that_may_have_arrived(
        string unanswered, bool overdue, int total)
    {
        World.Wire.Fault = request => request.Name == unanswered ? BackendFault.Hanging : BackendFault.None;
        Service.SubmitScores(World.Scores(100, best: 7), World.PlayerId);
        World.Host.StepSeconds(overdue ? 2 : 0.5f);

        World.Start();

        Assert.Equal((total, 7), (World.TotalScore, Game.LocalLeaderboardService.GetScore("Highscore")));
    }

    [Fact]
    public void A_refresh_does_not_take_back_a_result_whose_submission_is_still_unanswered()
    {
        // With the versions known, it is the submission that hangs below and not a version read
        // ahead of it.
        World.Await(Service.RefreshLeaderboardVersions());
        World.Wire.Fault = _ => BackendFault.Hanging;
        Game.SubmitScores(World.Scores(100, best: 7), Game.PlayerIds);
        World.GoOnline();

        // The backend has not counted the 100 yet, so a refresh that simply took over its total
        // would wipe out the result.
        World.Await(Game.RefreshRemoteData());

        Assert.Equal(100, World.TotalScore);
    }

    [Theory]
    [InlineData("""{"Value":5}""")]
    [InlineData("""{"LeaderboardName":"TotalScore","Value":-9}""")]
    [InlineData("""{"LeaderboardName":"Highscore","Value":5,"Version":99}""")]
    public void A_damaged_entry_does_not_hold_up_the_rest_of_the_cache(string entry)
    {
        // The good entry names neither player nor version and still counts for the player who logs
        // in. The damaged one before it must be dropped, or HasCachedScores would stay true.
        Service.StoreItem.Value = $$"""{"Scores":[{{entry}},{"LeaderboardName":"TotalScore","Value":30}]}""";

        World.Start();

        Assert.Equal((30, false), (World.TotalScore, Service.HasCachedScores));
    }

    [Fact]
    public void A_score_made_for_a_leaderboard_that_has_since_been_reset_lapses()
    {
        World.Await(Service.RefreshLeaderboardVersions());
        World.GoOffline();
        World.Earn(100, best: 7);
        // Only Highscore moves on to version 1. The cached 7 was made for version 0 and is
        // discarded, while the total of 100 still matches its version and is submitted.
        World.Cloud.Execute("UPDATE backend_statistic SET version = 1 WHERE name = 'Highscore'");

        World.Start();

        Assert.Equal((100, false), (World.TotalScore, Game.LocalLeaderboardService.HasScore("Highscore")));
        Assert.False(Service.HasCachedScores);
    }

    [Fact]
    public void A_first_submission_goes_out_with_an_unknown_version()
    {
        World.Earn(1);

        // The unknown version is -1 in the cache and travels as an unsigned 32-bit number, which
        // makes it 4294967295.
        Assert.Equal(4294967295, (uint)Wire.Sent("UpdatePlayerStatistics")[0]["Statistics"]![0]!["Version"]!);
    }

    [Fact]
    public void Friends_tables_come_back_under_local_names_and_global_ones_under_the_backends()
    {
        World.Earn(5);
        // One config with two different names shows which of them a table uses: the two friends'
        // tables answer to "Mine", the two global ones to "TotalScore".
        LeaderboardConfig[] configs = [new() { LocalName = "Mine", PlayFabName = "TotalScore" }];

        Assert.Equal(5, World.Await(Service.GetMergedFriendsLeaderboard(configs, 0, 5)).Entries[0].GetScore("Mine"));
        Assert.Equal(5, World.Await(Service.GetMergedFriendsAroundMeLeaderboard(configs, 5)).Entries[0].GetScore("Mine"));
        Assert.Equal(5, World.Await(Service.GetMergedLeaderboard(configs, 0, 5)).Entries[0].GetScore("TotalScore"));
        Assert.Equal(5, World.Await(Service.GetMergedLeaderboardAround(configs, 5)).Entries[0].GetScore("TotalScore"));
    }
}
