/*
 * Drives the backend that runs inside the process through Answer, with the operation, ticket and
 * JSON that a client would send, and checks its replies and tables. The constructor logs Ada in,
 * and most tests act with her ticket. Ask insists on success and unwraps the data, and Run uses it
 * to call a server function, so refused operations are checked on Answer directly. Dump writes the
 * save out as text, which lets a test compare it before and after a call to prove that nothing
 * changed.
 */
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace com.norvane.platform.tests;

public sealed class LocalBackendTests : EngineTest
{
    readonly LocalBackend _backend;
    /// <summary>
    /// Ada's session ticket, not her account id.
    /// </summary>
    readonly string _ada;

    public LocalBackendTests()
    {
        _backend = new(Host.Save);
        // Only Total is defined as adding up. Best is never defined and keeps its maximum.
        _backend.DefineStatistic("Total", addsUp: true);
        _ada = LogIn("Ada");
    }

    [Theory]
    [InlineData("LoginWithCustomID", """{"TitleId":"local","CustomId":"nobody"}""", 1001)]
    [InlineData("LoginWithCustomID", """{"CustomId":"Eve","CreateAccount":true}""", 1000)]
    [InlineData("LoginWithCustomID", """{"TitleId":"another","CustomId":"Eve","CreateAccount":true}""", 1000)]
    [InlineData("LoginWithCustomID", """{"TitleId":"local","CustomId":"Eve\ud800","CreateAccount":true}""", 1000)]
    [InlineData("LoginWithGoogleAccount", """{"TitleId":"local","ServerAuthCode":"player.forged"}""", 1026)]
    [InlineData("LinkGameCenterAccount",
        """{"GameCenterId":"p","PublicKeyUrl":"u","Timestamp":"1","Salt":"s","Signature":"x"}""", 1429)]
    [InlineData("UnlinkAndroidDeviceID", """{"AndroidDeviceId":"Ada"}""", 1014)]
    [InlineData("UpdateUserTitleDisplayName", """{"DisplayName":"Al"}""", 1000)]
    [InlineData("UpdateUserTitleDisplayName", """{"DisplayName":"bob"}""", 1058)]
    [InlineData("GetAccountInfo", """{"TitleDisplayName":"' OR 1=1 --"}""", 1001)]
    [InlineData("AddFriend", """{"FriendTitleDisplayName":"Ada"}""", 1000)]
    [InlineData("ConsumeItem", """{"ItemInstanceId":"none","ConsumeCount":1}""", 1047)]
    [InlineData("UpdatePlayerStatistics",
        """{"Statistics":[{"StatisticName":"A","Value":1},{"StatisticName":"A","Value":2}]}""", 1253)]
    [InlineData("UpdatePlayerStatistics",
        """{"Statistics":[{"StatisticName":"A","Value":1},{"StatisticName":"B","Version":3}]}""", 1198)]
    [InlineData("UpdatePlayerStatistics", """{"Statistics":[{"StatisticName":"A","Value":"many"}]}""", 1000)]
    [InlineData("GetLeaderboard", """{"StatisticName":"A","MaxResultsCount":101}""", 1000)]
    [InlineData("ExecuteCloudScript", """{"FunctionName":"Nothing"}""", 1136)]
    [InlineData("GetUserData", "[", 1000)]
    [InlineData("GetUserData", """{"\udc00":1}""", 1000)]
    [InlineData("ExecuteCloudScript",
        """{"FunctionName":"UpdateAchievement","FunctionParameter":{"achievementId":"rank\udc00","level":1}}""", 1000)]
    [InlineData("DropEverything", "{}", 1000)]
    public void A_bad_request_gets_the_protocols_error_and_changes_nothing(string operation, string body, int errorCode)
    {
        // Takes the name Bob before the snapshot, so that renaming Ada to "bob" collides. Names
        // clash whatever their case.
        LogIn("Bob");
        string before = Dump();

        var (status, reply) = _backend.Answer(operation, _ada, body);

        Assert.Equal((HttpStatusCode.BadRequest, errorCode), (status, (int)JsonNode.Parse(reply)!["errorCode"]!));
        Assert.Equal(before, Dump());
    }

    [Theory]
    [InlineData("UpdateEnergy", """{"currentEnergy":3}""")]
    [InlineData("Rate", """{"rating":6}""")]
    [InlineData("UpdateAchievement", """{"achievementId":"a/b","level":1}""")]
    [InlineData("AddFriendViceVersa", """{"zelkNumber":"000000000000"}""")]
    [InlineData("GetLeaderboards", """{"leaderboard":"A","count":5,"friendsOfUser":"somebody else"}""")]
    public void A_server_function_reports_bad_arguments_in_its_envelope_and_changes_nothing(string function, string arguments)
    {
        string before = Dump();

        // Ask inside Run demands status OK, so the failure has to arrive as a flag in the
        // function's result and not as a refused request.
        Assert.True((bool)Run(_ada, function, JsonNode.Parse(arguments)!)["error"]!);
        Assert.Equal(before, Dump());
    }

    [Fact]
    public void Only_a_living_session_is_served_and_no_secret_is_stored_in_the_clear()
    {
        // The member LocalBackend.TitleId gives the anonymous object a property called TitleId,
        // which is the key that the request needs.
        var login = Ask(null, "LoginWithIOSDeviceID", new { LocalBackend.TitleId, DeviceId = "my-phone", CreateAccount = true });
        string ticket = (string)login["SessionTicket"]!;
        Assert.DoesNotContain(ticket, Dump());
        Assert.DoesNotContain("my-phone", Dump());

        // Deleting the profile ends its session too. The ticket then gets 1100, while a request
        // without a ticket gets 1074.
        Run(ticket, "deletePlayerProfile", new { });

        Assert.Contains("\"errorCode\":1074", _backend.Answer("GetUserData", null, "{}").Body);
        Assert.Contains("\"errorCode\":1100", _backend.Answer("GetUserData", ticket, "{}").Body);
    }

    [Fact]
    public void Statistics_keep_the_maximum_or_add_up_without_wrapping_round()
    {
        foreach (int value in (int[])[80, 50])
        {
            Submit(_ada, "Best", value);
            Submit(_ada, "Total", value);
        }
        // Best keeps 80 over the later 50, and Total is 80 + 50 = 130. Never was not submitted,
        // and is left out of the reply instead of counting as zero.
        Assert.Equal([80, 130], Values("Best", "Total", "Never"));

        // 130 more than the largest int would wrap to a negative number. The sum has to stop at
        // int.MaxValue.
        Submit(_ada, "Total", int.MaxValue);
        Assert.Equal([int.MaxValue], Values("Total"));
    }

    [Fact]
    public void Pages_around_me_and_friends_tables_hold_real_players_only()
    {
        // Ada has no score yet, so the page around her is empty and does not list her with a
        // made-up one.
        Assert.Equal("", Rows("GetLeaderboardAroundPlayer", 0, 3));
        foreach (var (name, score) in new[] { ("Bob", 50), ("Cyd", 40), ("Dee", 30), ("Eve", 10), ("Fay", 10) })
            Submit(LogIn(name), "Best", score);
        // The order is now Bob 50, Cyd 40, Dee 30, Ada 20, Eve 10 and Fay 10, with positions
        // counted from 0, so Ada stands at 3.
        Submit(_ada, "Best", 20);
        Ask(_ada, "AddFriend", new { FriendTitleDisplayName = "Bob" });
        // Friendship counts both ways: Ada added Bob and Fay added Ada, and both appear in Ada's
        // table.
        Ask(LogIn("Fay"), "AddFriend", new { FriendTitleDisplayName = "Ada" });

        // Three rows are asked for from position 4, but only two players are left.
        Assert.Equal("4 Eve, 5 Fay", Rows("GetLeaderboard", 4, 3));
        Assert.Equal("2 Dee, 3 Ada, 4 Eve", Rows("GetLeaderboardAroundPlayer", 0, 3));
        // Positions are counted anew among the friends, so Ada is 1 here and 3 in the full table.
        Assert.Equal("0 Bob, 1 Ada, 2 Fay", Rows("GetFriendLeaderboard", 0, 10));
        Assert.Equal("1 Ada", Rows("GetFriendLeaderboardAroundPlayer", 0, 1));
    }

    [Fact]
    public void A_player_number_has_twelve_digits_and_stays_and_an_achievement_level_never_drops()
    {
        string number = (string)Run(_ada, "LinkZelkNumber", new { })["data"]!["zelkNumber"]!;
        Run(_ada, "UpdateAchievement", new { achievementId = "rank", level = 3 });
        // The lower level is no error. Run accepts it, and the stored level stays 3.
        Run(_ada, "UpdateAchievement", new { achievementId = "rank", level = 2 });

        var data = Ask(_ada, "GetUserData", new { })["Data"]!;
        Assert.Matches("^[0-9]{12}$", number);
        Assert.Equal(number, (string?)Run(_ada, "GetZelkNumber", new { zelkNumber = "" })["data"]!["zelkNumber"]);
        // Both are kept as text in the player's data, the level under "achievement/" followed by
        // its id.
        Assert.Equal((number, "3"), ((string?)data["zelkNumber"]!["Value"], (string?)data["achievement/rank"]!["Value"]));
    }

    [Fact]
    public void A_game_center_signature_logs_in_only_while_it_is_fresh()
    {
        var (player, signature) = SignedInPlayer();
        // Sends the same signature each time, so that its age is what differs between the two
        // calls.
        string Login() => _backend.Answer("LoginWithGameCenter", null, ReflectedJson.Write(new
        {
            LocalBackend.TitleId,
            PlayerId = player.Id,
            signature.PublicKeyUrl,
            Timestamp = signature.Timestamp.ToString(CultureInfo.InvariantCulture),
            signature.Salt,
            signature.Signature,
            CreateAccount = true,
        })).Body;

        Host.Time.Now += TimeSpan.FromMinutes(9);
        Assert.Contains("\"NewlyCreated\":true", Login());

        // The signature is now 9 + 2 = 11 minutes old, so the limit lies somewhere between 9 and
        // 11 minutes.
        Host.Time.Now += TimeSpan.FromMinutes(2);
        Assert.Contains("\"errorCode\":1429", Login());
    }

    [Fact]
    public void Only_the_platform_login_behind_a_hash_id_claims_it_and_looking_it_up_changes_nothing()
    {
        var (player, _) = SignedInPlayer();
        // The id is the SHA-256 of the player's id in lower-case hex, which anybody who knows the
        // player's id can work out. Knowing it must therefore not be enough to claim it.
        string hashId = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(player.Id)));
        string holder = LogIn(
            "LoginWithGoogleAccount", new { LocalBackend.TitleId, player.ServerAuthCode, CreateAccount = true });
        // Uses the player's id as a custom id, which resembles the real login but proves nothing
        // about the platform account.
        string forger = LogIn("LoginWithCustomID", new { LocalBackend.TitleId, CustomId = player.Id, CreateAccount = true });

        // Comes before the holder's claim, so the refusal is for lack of proof and alreadyClaimed
        // must be false. The same attempt after the claim reports the owner instead.
        var unproven = Run(forger, "LinkGameServiceHashId", new { hashId })["data"]!;
        var claim = Run(holder, "LinkGameServiceHashId", new { hashId })["data"]!;
        // The function takes the id under idHash as well as hashId.
        var taken = Run(forger, "LinkGameServiceHashId", new { idHash = hashId })["data"]!;

        Assert.True((bool)unproven["error"]! && !(bool)unproven["alreadyClaimed"]!);
        Assert.Null(claim["error"]);
        Assert.True((bool)taken["error"]! && (bool)taken["alreadyClaimed"]!);
        Assert.Equal((string?)Ask(holder, "GetAccountInfo", new { })["AccountInfo"]!["PlayFabId"], (string?)taken["claimedBy"]);

        string before = Dump();
        // The holder has no number yet. The lookup has to answer null and must not create one on
        // the way, as the unchanged dump shows.
        Assert.Null(Run(_ada, "GetUserDataForGameServiceHashId", new { hashId })["data"]!["zelkNumber"]);
        Assert.Equal(before, Dump());

        string number = (string)Run(holder, "LinkZelkNumber", new { })["data"]!["zelkNumber"]!;
        Assert.Equal(number, (string?)Run(_ada, "GetUserDataForGameServiceHashId", new { hashId })["data"]!["zelkNumber"]);
    }

    [Fact]
    public void An_item_leaves_the_inventory_with_its_last_use()
    {
        // Ada's is the only account at this point, so the SELECT adds exactly one item, with two
        // uses.
        Host.Save.Execute("""
            INSERT INTO backend_catalog VALUES ('flare');
            INSERT INTO backend_inventory SELECT 'first', id, 'flare', 2 FROM backend_account
            """);
        Assert.Equal("flare", (string?)Ask(_ada, "GetUserInventory", new { })["Inventory"]![0]!["ItemId"]);

        Assert.Equal(0, (int)Ask(_ada, "ConsumeItem", new { ItemInstanceId = "first", ConsumeCount = 2 })["RemainingUses"]!);

        Assert.Empty(Ask(_ada, "GetUserInventory", new { })["Inventory"]!.AsArray());
        // A spent item is told apart from one that never existed: 1062 here, 1047 for an unknown
        // id.
        Assert.Contains("1062", _backend.Answer("ConsumeItem", _ada, """{"ItemInstanceId":"first","ConsumeCount":1}""").Body);
    }

    [Fact]
    public void The_tables_of_events_and_sessions_are_bounded()
    {
        // Ten more than the 500 that are kept, and the newest has to be among them. This runs
        // before the logins below, which push out older sessions and could end the one behind
        // _ada.
        for (int wave = 1; wave <= 510; wave++)
            Ask(_ada, "WritePlayerEvent", new { EventName = "Wave", Body = new { wave } });
        for (int start = 0; start < 20; start++)
            LogIn("Ada");

        var events = Host.Save.Query("SELECT body FROM backend_event ORDER BY id", row => row.GetString(0));
        Assert.Equal((500, """{"wave":510}"""), (events.Count, events[^1]));
        // The login in the constructor and these twenty make 21 sessions for one account, of which
        // eight remain.
        Assert.Equal(8, Host.Save.Query("SELECT 1 FROM backend_session", _ => 0).Count);
    }

    [Fact]
    public void A_player_can_keep_only_so_many_statistics_and_achievements_and_no_long_event_bodies()
    {
        // Fills both limits exactly, so that the next new name of either kind is one too many.
        for (int held = 0; held < 100; held++)
        {
            Submit(_ada, $"Made up {held}", held);
            Run(_ada, "UpdateAchievement", new { achievementId = $"made-up-{held}", level = 1 });
        }
        string before = Dump();

        var statistic = _backend.Answer("UpdatePlayerStatistics", _ada, """{"Statistics":[{"StatisticName":"One more","Value":1}]}""");
        var achievement = Run(_ada, "UpdateAchievement", new { achievementId = "one-more", level = 1 });
        var longEvent = _backend.Answer("WritePlayerEvent", _ada, ReflectedJson.Write(
            new { EventName = "Wave", Body = new { notes = new string('x', 5000) } }));

        Assert.Contains("\"errorCode\":1000", statistic.Body);
        Assert.True((bool)achievement["error"]!);
        Assert.Contains("\"errorCode\":1000", longEvent.Body);
        Assert.Equal(before, Dump());

        // The limit is on new names only. Those already held can still change: "Made up 0" goes
        // from 0 to 7.
        Submit(_ada, "Made up 0", 7);
        Run(_ada, "UpdateAchievement", new { achievementId = "made-up-0", level = 2 });
        Assert.Equal([7], Values("Made up 0"));
    }

    JsonNode Ask(string? ticket, string operation, object request)
    {
        var (status, reply) = _backend.Answer(operation, ticket, ReflectedJson.Write(request));
        // Passes the reply as the message, so a failing test shows the backend's own error.
        Assert.True(status == HttpStatusCode.OK, reply);
        return JsonNode.Parse(reply)!["data"]!;
    }

    JsonNode Run(string ticket, string function, object arguments) =>
        Ask(ticket, "ExecuteCloudScript", new { FunctionName = function, FunctionParameter = arguments })["FunctionResult"]!;

    /// <summary>
    /// The first call for a name creates the account, and later ones open another session on it.
    /// The name doubles as display name, so it has to be one that the backend accepts: "Al" is
    /// refused, "Ada" is not.
    /// </summary>
    string LogIn(string name)
    {
        string ticket = LogIn("LoginWithCustomID", new { LocalBackend.TitleId, CustomId = name, CreateAccount = true });
        Ask(ticket, "UpdateUserTitleDisplayName", new { DisplayName = name });
        return ticket;
    }

    /// <summary>
    /// Sent without a ticket, since a login is what yields one.
    /// </summary>
    string LogIn(string operation, object request) => (string)Ask(null, operation, request)["SessionTicket"]!;

    (PlatformPlayer Player, IdentitySignature Signature) SignedInPlayer()
    {
        var platform = new LocalSignIn(Host.Save, "Ada", new()) { ServerClientId = "backend" };
        platform.SignIn();
        var signing = platform.CreateIdentitySignature();
        // The signature is only asked for above, so a frame has to pass before its result is read.
        Host.Step();
        return (platform.Player!, signing.Result);
    }

    void Submit(string ticket, string name, int value) =>
        Ask(ticket, "UpdatePlayerStatistics", new { Statistics = new[] { new StatisticValue(name, value, 4294967295) } });

    IEnumerable<int> Values(params string[] names) =>
        Ask(_ada, "GetPlayerStatistics", new { StatisticNames = names })["Statistics"]!
            .AsArray().Select(held => (int)held!["Value"]!);

    /// <summary>
    /// Gives each row as position and name, so one string checks order, positions and length
    /// together. The pages around the player are called with a start of 0.
    /// </summary>
    string Rows(string operation, int start, int count) => string.Join(
        ", ",
        Ask(_ada, operation, new { StatisticName = "Best", StartPosition = start, MaxResultsCount = count })["Leaderboard"]!
            .AsArray().Select(row => $"{row!["Position"]} {row["DisplayName"]}"));

    /// <summary>
    /// Takes the table names from the database itself, so a new table is covered without a change
    /// here. Rows come in whatever order SQLite reads them, which is enough to compare two dumps of
    /// an untouched save.
    /// </summary>
    string Dump() => string.Join('\n', Host.Save
        .Query("SELECT name FROM sqlite_master WHERE type = 'table'", row => row.GetString(0))
        .SelectMany(table => Host.Save.Query(
            $"SELECT * FROM {table}", row => string.Join('|', Enumerable.Range(0, row.FieldCount).Select(row.GetValue)))));
}
