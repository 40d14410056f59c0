/*
 * Checks how the PlayFab client turns calls into requests, and replies into results or failures.
 * OnlineTest supplies a World whose game is already logged in, unless a test calls World.Launch to
 * get one that is not. Wire.Fault decides for a request how the backend fails, and Wire.Answer
 * replaces the data of a reply. Await or FailureOf then brings a promise to its end, and Wire.Sent
 * gives the bodies that went out.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class PlayFabServiceTests : OnlineTest
{
    PlayFabService Service => Game.PlayFab;

    [Fact]
    public void Nothing_is_sent_while_logged_out()
    {
        World.Launch();

        PromiseAction[] calls =
        [
            Service.GetTitleData().DiscardResult(),
            Service.LinkAccount(new(), PlayFabService.AccountTypeEnum.Google, forceLink: false),
            Service.GetLeaderboardVersions([]).DiscardResult(),
            Service.AddFriendViceVersa("1"),
            Game.RefreshInventory(),
        ];

        // Error is read without letting time pass, so the calls have to fail at once and not after
        // a round trip.
        Assert.All(calls, call => Assert.Equal("PlayFab client is not logged in", call.Error?.Message));
        Assert.Empty(World.Wire.Requests);
    }

    [Fact]
    public void Each_operation_reports_a_refusal_in_its_own_way()
    {
        World.Wire.Fault = _ => BackendFault.Refusing;
        // Started first and never awaited by itself: it settles while the three calls below are
        // brought to their ends, and only then is its Error read.
        var userData = Service.GetUserData();

        Assert.Equal("Unspecified error", World.FailureOf(Service.GetTitleData()));
        Assert.Equal("GetCatalogItems: Try later", World.FailureOf(Service.GetCatalogItems()));
        Assert.Equal("Try later", World.FailureOf(Service.GetMergedLeaderboard(["A", "B"], 0, 5)));
        Assert.Equal(
            "GetUserData", Assert.IsType<PlayFabService.PlayFabPromiseActionError>(userData.Error).PlayFabError.Operation);
    }

    /// <summary>
    /// A result may come as an object or as JSON text holding one. The fourth row has an Error
    /// beside a result that claims success, and the Error wins.
    /// </summary>
    [Theory]
    [InlineData("""{"FunctionResult":{"error":false}}""", null)]
    [InlineData("""{"FunctionResult":"{\"error\":false}"}""", null)]
    [InlineData("""{"FunctionResult":{"error":true,"errorMessage":"No","data":{"zelkNumber":"1"}}}""", "No")]
    [InlineData("""{"FunctionResult":{"error":false},"Error":{"Error":"Crash","Message":"It threw"}}""", "It threw")]
    [InlineData("""{"FunctionResult":null}""", "Function result is null")]
    [InlineData("""{"FunctionResult":"{not json"}""", "Call CloudScript: result data format error")]
    [InlineData("""{"FunctionResult":[1]}""", "Call CloudScript: result data format error")]
    public void A_server_functions_reply_becomes_success_or_the_right_failure(string data, string? failure)
    {
        World.Wire.Answer = _ => data;
        var call = Service.ExecuteCloudScript<LinkZelkNumberResult>("Anything");

        // Result is null on success too, because the first two rows carry no data. The third row
        // does carry data, but the failure keeps it from being handed out.
        Assert.Equal((failure, null), (World.FailureOf(call), call.Result));
    }

    /// <summary>
    /// A development build asks for the latest revision and sends 0, even though the test has set
    /// 7; only the other build sends the 7.
    /// </summary>
    [Theory]
    [InlineData(true, "\"Latest\",\"SpecificRevision\":0}")]
    [InlineData(false, "\"Specific\",\"SpecificRevision\":7}")]
    public void The_build_decides_which_revision_of_a_server_function_runs(bool developmentBuild, string revision)
    {
        World.Host.IsDevelopmentBuild = developmentBuild;
        Service.ProductionCloudScriptRevision = 7;

        Service.ExecuteCloudScript("F", new PlayFabRequestArgs());

        // The wire files a server function under the function's own name, hence "F" and not the
        // name of the operation that carries it.
        Assert.Equal(
            """{"FunctionName":"F","FunctionParameter":{},"GeneratePlayStreamEvent":true,"RevisionSelection":""" + revision,
            Wire.Sent("F")[0].ToJsonString());
    }

    [Fact]
    public void A_page_is_ordered_by_position_and_a_missing_name_is_empty()
    {
        World.Wire.Answer = _ => """
            {"Leaderboard":[{"PlayFabId":"B","Position":1,"StatValue":5,"Unheard":"of"},
            {"PlayFabId":"A","DisplayName":"Ada","Position":0,"StatValue":9}]}
            """;

        Assert.Equal([new("A", "Ada", 0, 9), new("B", "", 1, 5)], World.Await(Service.GetLeaderboard("Best", 0, 5)).Entries);
    }

    [Fact]
    public void A_failed_inventory_load_keeps_the_earlier_items()
    {
        World.Wire.Answer = _ => """{"Inventory":[{"ItemId":"flare","ItemInstanceId":"7"}]}""";
        World.Await(Game.RefreshInventory());
        // The second load now fails. The items must survive it, so they may be replaced only once
        // a reply has arrived, not cleared when the load begins.
        World.GoOffline();

        Assert.NotNull(World.FailureOf(Game.RefreshInventory()));
        Assert.Equal([new("flare", "7")], Game.InventoryManager.Inventory!.Items);
    }

    [Fact]
    public void Analytics_events_are_written_with_their_parameters()
    {
        var sink = Game.Node.FindBelow<PlayFabAnalyticsManager>()!;

        sink.Trigger("GameStart");
        sink.Trigger("Share", new() { ["premium"] = false, ["wave"] = 3, ["accuracy"] = float.NaN });

        // JSON has no number for NaN, so the accuracy is expected as the text "NaN" and the event
        // is still written.
        Assert.Equal(
            ["GameStart {}", """Share {"premium":false,"wave":3,"accuracy":"NaN"}"""],
            World.Cloud.Query("SELECT name || ' ' || body FROM backend_event", row => row.GetString(0)));
    }
}
