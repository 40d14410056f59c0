/*
 * Runs the client against a simulated backend and checks both the requests it sends and what it
 * makes of refusals and malformed replies. Each test builds its own OnlineWorld, which joins the
 * game, a wire that records requests, the host's log and the backend's database. Tests that forge
 * a reply ask for overHttp and set Server.Override, which maps an operation's name to a status and
 * body, or to null to let the server answer as usual. The override has to be set after a start
 * that must succeed and before the call under test. Tests with a WireContract end by asserting
 * that it recorded no breach.
 */
using System.Net;
using System.Text.Json.Nodes;
using static com.norvane.tools.playfab.PlayFabService;

namespace com.norvane.games.veyrion.tests;

/// <summary>The client against a backend over HTTP that answers as the hosted service does, or worse.</summary>
public sealed class HostedProtocolTests
{
    [Fact]
    public void The_version_reads_name_the_start_position_that_the_service_requires()
    {
        var contract = new WireContract();
        using var world = new OnlineWorld(contract: contract);
        world.Start();

        var versions = world.Await(world.Game.PlayFab.GetLeaderboardVersions(["TotalScore", "Highscore"]));

        Assert.Equal(["TotalScore", "Highscore"], versions.Select(version => version.Item1));
        // The start position does not show in the versions returned, so the contract's list of
        // breaches is what tells whether the request named it.
        Assert.Empty(contract.Breaches);
    }

    [Theory]
    [InlineData(PlatformKind.Android, LoginTypeEnum.GooglePlay, "LoginWithGoogleAccount")]
    [InlineData(PlatformKind.IOS, LoginTypeEnum.GameCenter, "LoginWithGameCenter")]
    public void A_platform_login_sends_no_create_flag_and_creates_no_account_whatever_its_caller_asks(
        PlatformKind platform, LoginTypeEnum kind, string operation)
    {
        var contract = new WireContract();
        using var world = new OnlineWorld(platform, contract: contract);
        world.Start();
        var credentials = world.Await(OmniGameServiceConnectionWrapper.SignIn());
        // Counted after the start and the sign-in but before the attempts, so that the later
        // comparison sees only accounts which the two logins would have added.
        int accounts = AccountsIn(world);

        // ToList matters here: Select is lazy, and the promises are walked more than once below.
        // Without it each walk would log in again, and more than two requests would be counted.
        var refusals = new[] { false, true }.Select(create => world.Game.PlayFab.Login(credentials, kind, create)).ToList();

        // FailureOf brings each promise to its end, so it has to run before Error is read.
        Assert.All(refusals, refused => Assert.NotNull(world.FailureOf(refused)));
        Assert.All(refusals, refused => Assert.Equal(
            BackendErrorCode.AccountNotFound, Assert.IsType<PlayFabPromiseActionError>(refused.Error).PlayFabError.Code));
        Assert.Equal(accounts, AccountsIn(world));
        Assert.Equal(2, world.Wire.Sent(operation).Count);
        // The key itself must be missing; a CreateAccount of false would fail as well.
        Assert.All(world.Wire.Sent(operation), body => Assert.False(body.ContainsKey("CreateAccount")));
        Assert.Empty(contract.Breaches);
    }

    /// <summary>Every refusal that the service can give, bare and with all its members.</summary>
    public static TheoryData<PlatformKind, string> Refusals()
    {
        var refusals = new TheoryData<PlatformKind, string>();
        foreach (var platform in new[] { PlatformKind.Android, PlatformKind.IOS })
        {
            // Three dollar signs make {{{code}}} the hole and leave single braces as JSON. A code
            // of 1001 would give {"code":400,"errorCode":1001} in the bare row, and the fuller row
            // carries the same code.
            foreach (int code in Enum.GetValues<BackendErrorCode>().Cast<int>().Where(code => code >= 1000))
            {
                refusals.Add(platform, $$$"""{"code":400,"errorCode":{{{code}}}}""");
                refusals.Add(platform, $$$"""
                    {"code":400,"status":"BadRequest","error":"E","errorCode":{{{code}}},"errorMessage":"No","errorDetails":{"a":["b"]}}
                    """);
            }
            // The body says 503 while the test delivers it with HTTP status 400, so this row also
            // covers a reply whose two statuses disagree.
            refusals.Add(platform, """{"code":503,"status":"ServiceUnavailable","errorCode":1123}""");
        }
        return refusals;
    }

    [Theory, MemberData(nameof(Refusals))]
    public void A_refused_platform_login_leaves_the_player_on_their_account_and_creates_none(PlatformKind platform, string refusal)
    {
        using var world = new OnlineWorld(platform, overHttp: true);
        world.Start();
        world.SignIn();
        world.Earn(70);
        var (player, accounts) = (world.PlayerId, AccountsIn(world));
        string login = platform == PlatformKind.IOS ? "LoginWithGameCenter" : "LoginWithGoogleAccount";
        // Only the platform's own login is refused. A device login would still get through, so a
        // fallback to one could succeed and would show up in the assertions below.
        world.Server.Override = operation => operation == login ? (HttpStatusCode.BadRequest, refusal) : null;

        world.Start();

        Assert.False(world.Game.InitRemoteDone);
        Assert.Equal((player, 70, accounts), (world.PlayerId, world.TotalScore, AccountsIn(world)));
        // The list covers the second start alone. A single entry means that the game neither tried
        // again nor turned to another login, which could have put the player on a different
        // account.
        Assert.Equal([login], world.Wire.Requests.Select(request => request.Name));
        Assert.Contains(world.Host.Logged, line => line.Contains("No login at the start", StringComparison.Ordinal));

        // Once the platform's login is taken again, the same account goes on.
        world.Server.Override = _ => null;
        world.Start();
        Assert.Equal((true, player, 70), (world.Game.InitRemoteDone, world.PlayerId, world.TotalScore));
    }

    // A platform that signs a player in without an id gives nothing to log in with: the game logs in as this device.
    [Theory]
    [InlineData(PlatformKind.Android, "LoginWithAndroidDeviceID")]
    [InlineData(PlatformKind.IOS, "LoginWithIOSDeviceID")]
    public void Credentials_without_a_player_id_log_in_as_this_device(PlatformKind platform, string deviceLogin)
    {
        using var world = new OnlineWorld(platform);
        world.Start();
        // Drops what the start sent, so that a login among it is not counted with the one under
        // test.
        world.Wire.Requests.Clear();

        world.Await(world.Game.LoginWithPlayFab(new() { PlayerId = "", ServerAuthCode = "code" }));

        var logins = world.Wire.Requests.Select(request => request.Name)
            .Where(name => name.StartsWith("Login", StringComparison.Ordinal));
        Assert.Equal([deviceLogin], logins);
    }

    /// <summary>
    /// Asks the backend's table and not the client, so an account is counted even if the client
    /// never learned of it. COUNT(*) yields exactly one row, which Single relies on.
    /// </summary>
    static int AccountsIn(OnlineWorld world) =>
        world.Cloud.Query("SELECT COUNT(*) FROM backend_account", row => row.GetInt32(0)).Single();

    /// <summary>
    /// The first three rows spoil the ticket, the last two the player id. The trailing line breaks
    /// are worth keeping: in a .NET pattern "$" also matches before a final "\n", so a check
    /// anchored that way would let such text pass.
    /// </summary>
    [Theory]
    [InlineData("A1B2C3", "ticket\r\nX-Forwarded-For: 10.0.0.1", "session ticket could not travel")]
    [InlineData("A1B2C3", "ticket\n", "session ticket could not travel")]
    [InlineData("A1B2C3", "", "session ticket could not travel")]
    [InlineData("", "ticket", "player id is no hexadecimal text")]
    [InlineData("A1B2C3\n", "ticket", "player id is no hexadecimal text")]
    public void A_login_whose_ticket_a_header_cannot_carry_or_whose_player_id_is_not_one_is_unreadable_and_travels_nowhere(
        string playerId, string ticket, string logged)
    {
        using var world = new OnlineWorld(overHttp: true);
        // Launch leaves the game logged out, so the forged reply meets its first login and no
        // earlier ticket can be in use.
        world.Launch();
        var reply = new JsonObject
        {
            ["code"] = 200,
            ["status"] = "OK",
            ["data"] = new JsonObject { ["PlayFabId"] = playerId, ["SessionTicket"] = ticket, ["NewlyCreated"] = false },
        };
        world.Server.Override = operation =>
            operation.StartsWith("LoginWith", StringComparison.Ordinal) ? (HttpStatusCode.OK, reply.ToJsonString()) : null;

        var login = world.Game.LoginWithPlayFab(null);
        // The text is not needed; the call is there to let the login finish before its Error is
        // read.
        world.FailureOf(login);

        Assert.Equal(BackendErrorCode.UnreadableReply, Assert.IsType<PlayFabPromiseActionError>(login.Error).PlayFabError.Code);
        Assert.False(world.Game.PlayFab.IsLoggedIn);
        Assert.All(world.Wire.Requests, request => Assert.Null(request.Ticket));
        Assert.Contains(world.Host.Logged, line => line.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void A_leaderboard_page_longer_than_was_asked_for_is_read_only_as_far_as_was_asked()
    {
        using var world = new OnlineWorld(overHttp: true);
        world.Start();
        // The rows arrive in reverse: the first has position 4999 and the last position 0. Cutting
        // off after the first ten to arrive would leave 4990 to 4999, so the expected 0 to 9
        // requires ordering before cutting.
        var rows = Enumerable.Range(0, 5000).Select(place => new { PlayFabId = $"{place:X8}", Position = 4999 - place, StatValue = place });
        world.Server.Override = operation => operation == "GetLeaderboard" ? (HttpStatusCode.OK, Page(rows)) : null;

        var read = world.Await(world.Game.PlayFab.GetLeaderboard("Highscore", 0, 10));

        Assert.Equal(Enumerable.Range(0, 10), read.Entries.Select(entry => entry.Position));
    }

    [Fact]
    public void A_leaderboard_row_before_the_first_place_or_below_no_score_is_read_as_either()
    {
        using var world = new OnlineWorld(overHttp: true);
        world.Start();
        object[] rows =
        [
            new { PlayFabId = "0000000A", Position = 1, StatValue = 40 },
            new { PlayFabId = "0000000B", Position = -2, StatValue = -7 },
        ];
        world.Server.Override = operation => operation == "GetLeaderboard" ? (HttpStatusCode.OK, Page(rows)) : null;

        var read = world.Await(world.Game.PlayFab.GetLeaderboard("Highscore", 0, 10));

        // Position -2 and value -7 are both raised to 0, and the row then stands before the one at
        // position 1 although it arrived second.
        Assert.Equal([("0000000B", 0, 0), ("0000000A", 1, 40)], read.Entries.Select(entry => (entry.PlayerId, entry.Position, entry.Score)));
    }

    /// <summary>
    /// Wraps rows in the envelope of a successful reply. The property names of the anonymous rows
    /// become the JSON names, so they have to be spelled as the service spells them.
    /// </summary>
    static string Page(object rows) => new JsonObject
    {
        ["code"] = 200,
        ["status"] = "OK",
        ["data"] = new JsonObject { ["Leaderboard"] = ReflectedJson.ToNode(rows), ["Version"] = 0 },
    }.ToJsonString();
}
