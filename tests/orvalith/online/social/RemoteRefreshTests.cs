/*
 * Checks that a start-up or refresh brings everything earned on the device to the backend exactly
 * once, whatever fails on the way. Tests earn scores, levels and ratings while the backend is
 * faulty, restart the game, and compare the local state and then the backend's. Steps lists the
 * requests of a full refresh and serves both as the expected order and as the points at which the
 * backend is made to break.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class RemoteRefreshTests
{
    static readonly string[] Steps =
    [
        "LoginWithAndroidDeviceID", "GetAccountInfo", "GetUserInventory", "UpdateAchievement", "Rate", "GetUserData",
        "LinkZelkNumber", "GetTitleData", "GetLeaderboard", "UpdatePlayerStatistics", "GetPlayerStatistics",
    ];

    [Fact]
    public void A_refresh_takes_its_steps_in_order()
    {
        using var world = new OnlineWorld();
        // With nothing reachable, the first round stays on the device, so the next start has an
        // achievement, a rating and scores to send and goes through all the steps.
        world.Start(fault: _ => BackendFault.Unreachable);
        Play(world, round: 1);

        world.Start();

        // Distinct keeps the first occurrence of a name, so a repeated request does not disturb
        // the order.
        Assert.Equal(Steps, world.Wire.Requests.Select(request => request.Name).Distinct());
    }

    [Theory]
    [InlineData(BackendFault.Unreachable)]
    [InlineData(BackendFault.Hanging)]
    [InlineData(BackendFault.Refusing)]
    [InlineData(BackendFault.Garbage)]
    public void Whichever_step_goes_wrong_the_start_up_ends_and_all_that_was_earned_arrives_once(BackendFault fault)
    {
        foreach (string step in Steps)
        {
            using var world = new OnlineWorld();
            world.Start(fault: _ => fault);
            Play(world, round: 1);
            for (int round = 2; round <= 3; round++)
            {
                // The backend works up to the step, and from there on not at all.
                bool broken = false;
                // The flag latches: once the step has been requested, this request and all later
                // ones fail until the next start.
                world.Start(fault: request => (broken |= request.Name == step) ? fault : BackendFault.None);
                // Round 2 must reach the step, or the case would test nothing. In round 3 a step
                // may already be done and need no request.
                Assert.True(broken || round > 2, step);
                Play(world, round);
                // The device shows the full sum whatever the backend did: 100 + 200 = 300, then
                // 300 more.
                Assert.Equal((step, round == 2 ? 300 : 600), (step, world.TotalScore));
            }

            world.Start();

            // After a start without faults the backend must hold the total of 600 once, the best
            // score of 900 from round 1, and the level and rating of round 3.
            var scores = world.Await(world.Game.PlayFab.GetPlayerStatistics(["TotalScore", "Highscore"]));
            var data = world.Await(world.Game.PlayFab.GetUserData());
            Assert.Equal(
                (step, 600, 900, "3", "3"),
                (step, scores[0].Value, scores[1].Value, data["achievement/medal"].Value, data["rating"].Value));
            Assert.Equal(600, world.TotalScore);
            // Scores left in the cache would be sent and added again at the next start.
            Assert.False(world.Game.PlayFabLeaderboardService.HasCachedScores);
        }
    }

    /// <summary>
    /// In the first case the backend does not answer at all. In the second it works, but the game
    /// ends before any time passes, so it cannot know what arrived.
    /// </summary>
    [Theory]
    [InlineData(BackendFault.Hanging, 2)]
    [InlineData(BackendFault.None, 0)]
    public void Quitting_before_the_answers_have_come_loses_nothing_and_counts_nothing_twice(BackendFault fault, float seconds)
    {
        using var world = new OnlineWorld();
        world.Start();
        world.Earn(1);
        world.Wire.Fault = _ => fault;
        world.Game.SubmitScores(world.Scores(100, 0), world.Game.PlayerIds);
        world.Game.UnlockAchievement("medal", 2, world.Game.PlayerIds);
        world.Game.Rate(4);
        world.Host.StepSeconds(seconds);

        world.Start();

        var data = world.Game.UserData;
        // The total is 1 + 100. Had the resend been counted twice, it would be 201.
        Assert.Equal((101, "2", "4"), (world.TotalScore, data["achievement/medal"].Value, data["rating"].Value));
    }

    [Fact]
    public void After_an_offline_start_the_next_refresh_logs_in()
    {
        using var world = new OnlineWorld();
        bool online = false;
        int logins = 0;
        world.Launch(arrange: services => services.Backend.Reachability = () => online);
        world.Game.OnPlayFabSignedIn.Add(() => logins++);
        world.Await(world.Game.Init());
        Assert.Equal(
            "No internet is available or internet connectivity is poor", world.FailureOf(world.Game.RefreshRemoteData()));
        Assert.Empty(world.Wire.Requests);

        online = true;
        world.Await(world.Game.RefreshRemoteData());
        // The second refresh finds the session open, so the login count stays at 1.
        world.Await(world.Game.RefreshRemoteData());

        Assert.Equal((true, 1), (world.Game.InitRemoteDone, logins));
    }

    [Fact]
    public void A_failing_resend_leaves_the_local_scores_unless_the_refresh_is_forced()
    {
        using var world = new OnlineWorld();
        world.Start(fault: request => request.Name == "UpdatePlayerStatistics" ? BackendFault.Refusing : BackendFault.None);
        world.Earn(40);

        Assert.Equal("Try later", world.FailureOf(world.Game.RefreshRemoteData()));
        Assert.Equal(40, world.TotalScore);

        // Forcing takes over the backend's scores even though the resend fails. The backend never
        // received the 40, so the local total is gone.
        world.Await(world.Game.RefreshLocalLeaderboard(forceRefresh: true, submitCache: true));
        Assert.False(world.Game.LocalLeaderboardService.HasScore("TotalScore"));
    }

    /// <summary>
    /// The total grows with each round while the best falls, 900, 800, 700, so a later upload that
    /// overwrote the best would be noticed.
    /// </summary>
    static void Play(OnlineWorld world, int round)
    {
        world.Earn(total: 100 * round, best: 1000 - 100 * round);
        // Under a fault this unlock may fail; FailureOf waits for the outcome without failing the
        // test.
        world.FailureOf(world.Game.AchievementManagers[0].UnlockAchievement(world.Game.Achievements[0], round, world.PlayerId));
        world.Await(world.Game.Rate(round));
    }
}
