/*
 * Exercises the queue that keeps backend requests as stored JSON until they can be sent. Requests
 * enter through AddRequestToQueue or through a rating that failed, and leave through
 * ExecuteRequestQueue or a RefreshRemoteData. What remains is read from RequestQueueItem, so the
 * assertions see what a restart would load. A test that edits the stored text calls
 * LoadRequestQueue afterwards to bring the edit into the queue.
 */
using static com.norvane.tools.playfab.PlayFabRequestQueueModels;

namespace com.norvane.games.veyrion.tests;

public sealed class RequestQueueTests : OnlineTest
{
    static PlayFabRequestQueue Queue => PlayFabRequestQueue.Singleton;

    /// <summary>
    /// Args is JSON text inside the stored JSON, so one read yields plain strings, in the order of
    /// the queue.
    /// </summary>
    static IEnumerable<string> StoredArgs =>
        Json.Read<PlayFabRequestQueue.RequestQueue>(Queue.RequestQueueItem.Value)!.Requests.Select(stored => stored.Args);

    [Fact]
    public void A_request_is_stored_in_the_agreed_layout()
    {
        Queue.AddRequestToQueue(Achievement("A1", 2));

        var stored = Assert.Single(Json.Read<PlayFabRequestQueue.RequestQueue>(Queue.RequestQueueItem.Value)!.Requests);
        Assert.StartsWith("""{"Requests":[{"SerializerId":"zelk.updateAchievement","Request":""", Queue.RequestQueueItem.Value);
        Assert.Equal(
            """{"RequestType":"ExecuteCloudScript","Replacing":false,"PlayFabId":"A1","SerializerId":"zelk.updateAchievement","""
            + "\"Args\":{},\"CloudScriptName\":\"UpdateAchievement\"}",
            stored.Request);
        // The entry's own PlayFabId reads as empty because the player's id is stored inside
        // Request. The arguments likewise stand only in the entry's Args, while those inside
        // Request are an empty object.
        Assert.Equal(("", """{"salt":"","cert":"","achievementId":"medal","level":2}"""), (stored.PlayFabId, stored.Args));
    }

    [Fact]
    public void Energy_replaces_energy_while_achievements_pile_up_over_offline_restarts()
    {
        for (int run = 1; run <= 2; run++)
        {
            // Each run restarts without a backend, so the second run knows the first one's
            // requests only from the store. Its energy request removes the earlier one and joins
            // at the end, which leaves level 1, energy 2, level 2.
            World.Start(fault: _ => BackendFault.Unreachable);
            Queue.AddRequestToQueue(new UpdateEnergyRequest("", new() { currentEnergy = run }));
            Queue.AddRequestToQueue(Achievement("", run));
        }

        Assert.Collection(
            StoredArgs,
            args => Assert.Contains("\"level\":1", args),
            args => Assert.Contains("\"currentEnergy\":2", args),
            args => Assert.Contains("\"level\":2", args));
    }

    [Fact]
    public void A_replay_stops_at_the_first_failure_and_keeps_the_rest()
    {
        for (int level = 1; level <= 3; level++)
            Queue.AddRequestToQueue(Achievement(World.PlayerId, level));
        // The request being judged is already among those sent, so a count of 2 means the second
        // one. Level 1 goes through, level 2 is refused, and level 3 must not be tried, since
        // requests are replayed in order.
        World.Wire.Fault = _ => Wire.Sent("UpdateAchievement").Count == 2 ? BackendFault.Refusing : BackendFault.None;

        Assert.Equal("Call CloudScript: returned with error: Try later", World.FailureOf(Queue.ExecuteRequestQueue()));
        Assert.Equal(["2}", "3}"], StoredArgs.Select(args => args[^2..]));
    }

    [Fact]
    public void Another_players_request_stays_queued_and_fails_no_refresh()
    {
        // The other player's request stands first on purpose: the replay has to step over it and
        // still send the one behind it.
        Queue.AddRequestToQueue(Achievement("somebody else", 3));
        Queue.AddRequestToQueue(Achievement(World.PlayerId, 1));

        World.Await(Game.RefreshRemoteData());

        Assert.Equal("1", Game.UserData["achievement/medal"].Value);
        Assert.EndsWith("3}", Assert.Single(StoredArgs));
    }

    [Theory]
    [InlineData(BackendFault.Unreachable)]
    [InlineData(BackendFault.Hanging)]
    public void A_failed_rating_never_overwrites_a_newer_one_that_got_through(BackendFault fault)
    {
        // With Hanging, the older rating is still unanswered when the newer one goes out; with
        // Unreachable it can fail first. Either way the refresh must not replay the 2 after the 5
        // has arrived.
        World.Wire.Fault = _ => fault;
        var older = Game.Rate(2);
        World.Host.Step();
        World.GoOnline();
        World.Await(PromiseAction.All(older, Game.Rate(5)));

        World.Await(Game.RefreshRemoteData());

        Assert.Equal(5, Game.PlayerData.Rating);
    }

    [Fact]
    public void A_refresh_that_starts_while_a_newer_rating_is_on_its_way_does_not_replay_the_older()
    {
        World.GoOffline();
        World.Await(Game.Rate(2));
        World.GoOnline();

        // The refresh begins before the 5 is answered, so the stored 2 must already be out of the
        // replay by then.
        World.Await(PromiseAction.All(Game.Rate(5), Game.RefreshRemoteData()));

        Assert.Equal(5, Game.PlayerData.Rating);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"Requests\":[")]
    [InlineData("""{"Requests":[{"SerializerId":"zelk.rate","Request":"?","Args":"{}"}]}""")]
    [InlineData("""{"Requests":[{"SerializerId":"unheard of","Request":"{}","Args":"{}"}]}""")]
    public void A_store_that_cannot_be_read_is_an_empty_queue(string stored)
    {
        Queue.RequestQueueItem.Value = stored;
        Queue.LoadRequestQueue();

        // State is read at once: with nothing to send, the queue has to resolve without waiting.
        Assert.Equal(PromiseAction.StateEnum.Resolved, Queue.ExecuteRequestQueue().State);
    }

    /// <summary>
    /// In the first three rows the damaged request is lost and the later level 1 arrives. In the
    /// last row only the stored function name is damaged, yet level 3 arrives, and the 1 sent after
    /// it does not lower it.
    /// </summary>
    [Theory]
    [InlineData(":3}", ":-3}", 1)]
    [InlineData("medal", "", 1)]
    [InlineData("ExecuteCloudScript", "Execute", 1)]
    [InlineData("\"UpdateAchievement", "\"Update", 3)]
    public void A_damaged_write_does_not_hold_up_the_queue_for_good(string whole, string damaged, int level)
    {
        Queue.AddRequestToQueue(Achievement(World.PlayerId, 3));
        Queue.RequestQueueItem.Value = Queue.RequestQueueItem.Value.Replace(whole, damaged, StringComparison.Ordinal);
        Queue.LoadRequestQueue();
        Queue.AddRequestToQueue(Achievement(World.PlayerId, 1));

        // The outcome of this refresh is left open, since a damaged request may fail it. The next
        // one has to find the queue usable again.
        World.FailureOf(Game.RefreshRemoteData());
        World.Await(Game.RefreshRemoteData());

        Assert.Equal(level, Game.PlayerData.AchievementLevels["medal"]);
        Assert.Empty(StoredArgs);
    }

    [Fact]
    public void An_unlock_for_another_player_is_neither_sent_nor_queued()
    {
        var unlock = Game.AchievementManagers[0].UnlockAchievement(Game.Achievements[0], 1, "somebody else");

        Assert.Equal("PlayerID not valid", World.FailureOf(unlock));
        // A refresh replays what is queued for this player, so finding nothing sent after it
        // covers both a direct send and a queued one.
        World.Await(Game.RefreshRemoteData());
        Assert.Empty(Wire.Sent("UpdateAchievement"));
    }

    static UpdateAchievementRequest Achievement(string player, int level) =>
        new(player, new() { achievementId = "medal", level = level });
}
