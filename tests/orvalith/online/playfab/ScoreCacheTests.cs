namespace com.norvane.games.veyrion.tests;

public sealed class ScoreCacheTests : OnlineTest
{
    PlayFabLeaderboardService Service => Game.PlayFabLeaderboardService;

    [Fact]
    public void Cached_scores_merge_by_type_within_one_player_and_another_players_wait_their_turn()
    {
        foreach (var (player, score) in new[] { ("A", 500), ("B", 1), ("A", 800) })
            World.Await(Service.SubmitScores(World.Scores(score, score), player));

        World.Await(Game.RefreshRemoteData());

        Assert.Empty(Sent("UpdatePlayerStatistics"));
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
        World.Await(Service.RefreshLeaderboardVersions());
        World.GoOffline();
        World.Earn(20, best: 5);
        World.GoOnline();

        World.Await(Game.RefreshRemoteData());

        Assert.Equal(
            """[{"StatisticName":"TotalScore","Value":120,"Version":0},{"StatisticName":"Highscore","Value":7,"Version":0}]""",
            Sent("UpdatePlayerStatistics")[^1]["Statistics"]!.ToJsonString());
    }

    [Fact]
    public void A_score_cached_while_the_cache_is_on_its_way_is_kept_and_nothing_counts_twice()
    {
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
        World.Await(PromiseAction.All(Service.SubmitCachedScores(), Service.SubmitCachedScores()));
        Assert.True(Service.HasCachedScores);

        World.Start();
        Assert.Equal(120, World.TotalScore);
    }

    [Fact]
    public void A_score_made_for_a_leaderboard_that_has_since_been_reset_lapses()
    {
        World.Await(Service.RefreshLeaderboardVersions());
        World.GoOffline();
        World.Earn(100, best: 7);
        World.Cloud.Execute("UPDATE backend_statistic SET version = 1 WHERE name = 'Highscore'");

        World.Start();

        Assert.Equal((100, false), (World.TotalScore, Game.LocalLeaderboardService.HasScore("Highscore")));
        Assert.False(Service.HasCachedScores);
    }

    [Fact]
    public void A_first_submission_goes_out_with_an_unknown_version()
    {
        World.Earn(1);

        Assert.Equal(4294967295, (uint)Sent("UpdatePlayerStatistics")[0]["Statistics"]![0]!["Version"]!);
    }

    [Fact]
    public void Friends_tables_come_back_under_local_names_and_global_ones_under_the_backends()
    {
        World.Earn(5);
        LeaderboardConfig[] configs = [new() { LocalName = "Mine", PlayFabName = "TotalScore" }];

        Assert.Equal(5, World.Await(Service.GetMergedFriendsLeaderboard(configs, 0, 5)).Entries[0].GetScore("Mine"));
        Assert.Equal(5, World.Await(Service.GetMergedFriendsAroundMeLeaderboard(configs, 5)).Entries[0].GetScore("Mine"));
        Assert.Equal(5, World.Await(Service.GetMergedLeaderboard(configs, 0, 5)).Entries[0].GetScore("TotalScore"));
        Assert.Equal(5, World.Await(Service.GetMergedLeaderboardAround(configs, 5)).Entries[0].GetScore("TotalScore"));
    }
}
