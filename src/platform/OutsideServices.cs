namespace com.norvane.platform;

/// <summary>All that a game talks to outside itself: the local services, and a hosted backend if one is set.</summary>
public sealed class OutsideServices
{
    static OutsideServices? _current;

    readonly LocalBackend? _localBackend;

    /// <param name="save">Where the local services keep their tables.</param>
    /// <param name="backend">Which backend to talk to.</param>
    /// <param name="userName">Whom the platform account is named after.</param>
    /// <param name="intercept">Stands between the backend client and its transport, to let the backend misbehave.</param>
    public OutsideServices(
        SaveFile save, BackendSettings backend, string userName, DelegatingHandler? intercept = null)
    {
        if (HostedBackend.AddressOf(backend) is { } address)
        {
            Backend = new(Through(intercept, Http.TransportTo(address)), address, backend.TitleId)
            {
                Reachability = () => Http.IsOnThisMachine(address) || App.IsInternetReachable,
            };
        }
        else
        {
            if (backend.TitleId != "")
                Log.Warning("The backend's title id or address in the settings cannot be used, so the local backend stands in.");
            _localBackend = new(save);
            Backend = new(Through(intercept, _localBackend), LocalBackend.Address, LocalBackend.TitleId);
        }

        DeviceId = Secrets.KeptIn(save, "device id");
        SignIn = new LocalSignIn(save, userName, Title);
        Achievements = new LocalAchievements(save, this);
        Leaderboards = new LocalLeaderboards(save, this);
        CloudStore = new LocalCloudStore(save);
        Sharing = new LocalSharing(this);
        Ads = new(new PlacardNetwork(this), new PlacardNetwork(this));
    }

    /// <summary>The statements that create the tables of the local services.</summary>
    public static IReadOnlyList<string> Tables { get; } =
        [LocalBackend.Schema, Secrets.Schema, LocalSignIn.Schema, PlayerTallies.Schema, LocalCloudStore.Schema];

    /// <summary>The running game's services: those that were installed, else the ones its settings ask for.</summary>
    public static OutsideServices Current => _current ?? ForThisGame().Install();

    public BackendClient Backend { get; }

    /// <summary>Random, and made once for each save. It is the secret of the device login: never log it unmasked.</summary>
    public string DeviceId { get; set; }

    public TitleListing Title { get; } = new();
    public ISignInClient SignIn { get; set; }
    public IAchievementsClient Achievements { get; set; }
    public ILeaderboardsClient Leaderboards { get; set; }
    public ICloudStore CloudStore { get; set; }
    public IPermissions Permissions { get; set; } = new LocalPermissions();
    public ISharingClient Sharing { get; set; }
    public AdClients Ads { get; }

    /// <summary>Set by the scene. Without one, dialogs are declined, and views and advertisements fail.</summary>
    public IPlatformPresenter? Presenter { get; set; }

    public static OutsideServices ForThisGame(DelegatingHandler? intercept = null) =>
        new(App.Save, BackendSettings.Of(App.Settings), App.UserName, intercept);

    /// <summary>Makes these the services of the running game, until it ends.</summary>
    public OutsideServices Install()
    {
        _current = this;
        SceneSlots.AtGameEnd(() =>
        {
            _current = null;
            Backend.Dispose();
        });
        return this;
    }

    /// <summary>Tells the local backend how a statistic takes new values; a hosted one is set up by its operator.</summary>
    public void DefineStatistic(string name, bool addsUp) => _localBackend?.DefineStatistic(name, addsUp);

    internal PromiseAction Present(Action<IPlatformPresenter> show)
    {
        if (Presenter is null)
            return Replies.Failure(PlatformError.Unavailable, "Nothing can be shown here");
        show(Presenter);
        return Replies.Later();
    }

    static HttpMessageHandler Through(DelegatingHandler? intercept, HttpMessageHandler transport)
    {
        intercept?.InnerHandler = transport;
        return intercept ?? transport;
    }
}
