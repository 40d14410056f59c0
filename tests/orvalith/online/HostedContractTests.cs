using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

/// <summary>
/// The whole game's first session, with settings that point it at a backend over HTTP which holds every request to what
/// the hosted service takes, and answers with members that the service's description does not name.
/// </summary>
public sealed class HostedContractTests : IDisposable
{
    const int RivalCount = 10;
    const string TitleId = "T1";

    readonly WireContract _contract = new();
    LoopbackBackend? _server;
    GameSession _game = null!;

    public void Dispose()
    {
        _game?.Dispose();
        _server?.Dispose();
    }

    [Theory]
    [InlineData(PlatformKind.Android, "AndroidDeviceID", "LinkGoogleAccount", "UnlinkAndroidDeviceID")]
    [InlineData(PlatformKind.IOS, "IOSDeviceID", "LinkGameCenterAccount", "UnlinkIOSDeviceID")]
    public void A_first_session_sends_the_hosted_service_nothing_that_it_would_refuse(
        PlatformKind platform, string device, string link, string unlink)
    {
        _game = new(prepare: host =>
        {
            host.Platform = platform;
            // The platform's sign-in proves itself with the tables of the game's save, so the backend keeps them there too.
            _server ??= new(host.Save, TitleId) { Contract = _contract };
            var backend = BackendSettings.Of(host.Settings = new());
            (backend.TitleId, backend.Address) = (TitleId, _server.Address);
            var wire = new RequestsOnTheWire();
            OutsideServices.ForThisGame(wire).Install();
            host.OnStepped += () => wire.AwaitServer(_server);
        });
        Rivals.Add(_game.Host.Save, RivalCount);
        Assert.True(KestrixHelper.GameService.PlayFab.IsLoggedIn);

        _game.StartLevel();
        _game.ClearWave(score: 120);
        _game.Player.PlayUntil(() => _game.State == GameStateEnum.Running && _game.Level.CurrentWave == 2);
        _game.LoseBase();
        _game.Player.ClickThrough("surrender");
        _game.Host.StepUntil(() => _game.State == GameStateEnum.GameOver);
        _game.Player.ReturnToMenu();

        _game.Player.Click("showRankingsView");
        _game.Host.StepUntil(() => OmniGameServiceConnectionWrapper.IsSignedIn() && _game.Player.CanClick("addFriend"));
        _game.Player.Click("addFriend");
        _game.Host.StepUntil(() => _game.Player.CanClick("ok"));
        _game.Host.Type(Rivals.NumberOf(3));
        _game.Player.Click("ok");
        var rankings = _game.Screens.MenuUI.RankingsView;
        _game.Host.StepUntil(
            () => rankings.Node.AllBelow<LeaderboardEntryUIController>().Any(row => row.Entry.PlayerId == Rivals.IdOf(3)));
        _game.Player.ReturnToMenu();

        Assert.Empty(_contract.Breaches);
        Assert.Empty(_contract.ReplyDifferences);
        Assert.Superset(
            new HashSet<string>
            {
                "LoginWith" + device, "GetAccountInfo", "GetUserInventory", "GetUserData", "GetTitleData",
                "ExecuteCloudScript", "GetPlayerStatistics", "UpdatePlayerStatistics", "GetLeaderboard",
                link, unlink, "UpdateUserTitleDisplayName",
                "ExecuteCloudScript/LinkZelkNumber", "ExecuteCloudScript/GetLeaderboards",
                "ExecuteCloudScript/GetUserDataForGameServiceHashId", "ExecuteCloudScript/LinkGameServiceHashId",
                "ExecuteCloudScript/AddFriendViceVersa", "ExecuteCloudScript/UpdateEnergy",
                "ExecuteCloudScript/UpdateAchievement",
            },
            _contract.Asked.ToHashSet());
        Assert.True(KestrixHelper.GameService.IsGameServiceConnected);
        Assert.DoesNotContain(_game.Host.Logged, line => line.Contains("cannot be read", StringComparison.Ordinal));
    }

    /// <summary>
    /// Frames pass far faster than the loopback answers, and the game would give up on its calls. So no frame begins while a
    /// request or its reply is on its way, unless the request waits for the main thread, which answers it in that frame.
    /// </summary>
    sealed class RequestsOnTheWire : DelegatingHandler
    {
        int _sent;

        public void AwaitServer(LoopbackBackend server) =>
            SpinWait.SpinUntil(() => Volatile.Read(ref _sent) <= server.Waiting, TimeSpan.FromSeconds(10));

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            Interlocked.Increment(ref _sent);
            try
            {
                var response = await base.SendAsync(request, cancellation).ConfigureAwait(false);
                await response.Content.LoadIntoBufferAsync(cancellation).ConfigureAwait(false);
                return response;
            }
            finally
            {
                Interlocked.Decrement(ref _sent);
            }
        }
    }
}
