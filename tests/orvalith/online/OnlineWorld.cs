namespace com.norvane.games.veyrion.tests;

/// <summary>One backend and one platform, which several devices share, and the game that is running on one of them.</summary>
sealed class OnlineWorld : IDisposable
{
    const string TitleId = "T1";

    readonly PlatformKind _platform;
    readonly LoopbackBackend? _server;
    readonly Dictionary<string, SaveFile> _devices = [];

    /// <param name="contract">When given, the backend is reached over HTTP and holds every request to it.</param>
    public OnlineWorld(PlatformKind platform = PlatformKind.Android, bool overHttp = false, WireContract? contract = null)
    {
        _platform = platform;
        _server = overHttp || contract is not null ? new(Cloud, TitleId) { Contract = contract } : null;
        _server?.Backend.DefineStatistic("TotalScore", addsUp: true);
    }

    /// <summary>Holds the tables of the backend and of the platform.</summary>
    public SaveFile Cloud { get; } = SaveFile.InMemory();

    /// <summary>The backend over HTTP, if the world has one.</summary>
    public LoopbackBackend Server => _server ?? throw new InvalidOperationException("This world's backend is in process");

    public WindowlessHost Host { get; private set; } = null!;
    public FaultyBackend Wire { get; private set; } = null!;
    public RecordingPresenter Presenter { get; private set; } = null!;
    public PlainGameService Game { get; private set; } = null!;

    public string PlayerId => Game.GetPlayFabId();

    public int TotalScore => Game.LocalLeaderboardService.GetScore("TotalScore");

    /// <summary>Ends the running game and builds a new one, up to the point where it would start its services.</summary>
    public void Launch(string device = "phone", string user = "Ada", Action<OutsideServices>? arrange = null)
    {
        Host?.Dispose();
        if (!_devices.TryGetValue(device, out var save))
            _devices[device] = save = SaveFile.InMemory();

        // Frames pass far faster than a real connection answers, so over HTTP each stands for next to no time.
        Host = new(save: save) { Platform = _platform, Draws = false, FrameTime = _server is null ? 0.1f : 1e-7f };
        BackendSettings settings = _server is null ? new() : new() { TitleId = TitleId, Address = _server.Address };
        var services = new OutsideServices(Cloud, settings, user, Wire = new())
        {
            DeviceId = $"the-secret-device-id-of-the-{device}",
            CloudStore = new LocalCloudStore(save),
            Presenter = Presenter = new(),
        };

        // A phone's platform waits for its player to sign in.
        services.SignIn = new LocalSignIn(Cloud, user, services.Title, account: user, signedInAtFirst: false);
        services.Install();
        arrange?.Invoke(services);
        Host.Add(OnlineNodes.Services(Game = new(), levelCount: 1, new PlainGameService.Medal { Id = "medal" }));
        Host.Step();
    }

    /// <summary>Launches the game and waits for the end of its start-up.</summary>
    public void Start(string device = "phone", string user = "Ada", Func<BackendRequest, BackendFault>? fault = null)
    {
        Launch(device, user);
        Wire.Fault = fault ?? Wire.Fault;
        Await(Game.Init());
    }

    public void GoOffline() => Wire.Fault = _ => BackendFault.Unreachable;

    public void GoOnline() => Wire.Fault = _ => BackendFault.None;

    public Dictionary<LeaderboardConfig, int> Scores(int total, int best) =>
        new() { [Game.GetLeaderboardConfig("TotalScore")!] = total, [Game.GetLeaderboardConfig("Highscore")!] = best };

    /// <summary>Submits a result to every service, and waits until the backend has it or it is cached.</summary>
    public void Earn(int total, int best = 0)
    {
        Game.LocalLeaderboardService.SubmitScores(Scores(total, best), "");
        Await(Game.PlayFabLeaderboardService.SubmitScores(Scores(total, best), PlayerId));
    }

    /// <summary>Signs in from the settings. Without an answer, the player must not be asked to choose.</summary>
    public PlayFabService.Credentials? SignIn(LinkAccountEnum? answer = null) =>
        Await(Game.LoginGameService(() => PromiseAction<LinkAccountEnum>.Resolved(answer!.Value)));

    /// <summary>Waits until the promise has settled, and gives the text of its failure if it has one.</summary>
    public string? FailureOf(PromiseAction promise)
    {
        Host.StepUntil(() => promise.State != PromiseAction.StateEnum.Idle, withinSeconds: 60);
        return promise.Error?.Message;
    }

    public string? FailureOf<T>(PromiseAction<T> promise) => FailureOf(promise.DiscardResult());

    public void Await(PromiseAction promise) => Assert.Null(FailureOf(promise));

    public T Await<T>(PromiseAction<T> promise)
    {
        Await(promise.DiscardResult());
        return promise.Result;
    }

    public void Dispose()
    {
        Host?.Dispose();
        _server?.Dispose();
        foreach (var save in _devices.Values.Append(Cloud))
            save.Dispose();
    }
}
