namespace com.norvane.tools.social;

/// <summary>The one component through which the game reaches its online services. Offline, it plays on local data.</summary>
public abstract partial class GameService : PlayFabGameService
{
    /// <summary>The keys of <see cref="PlayerIds"/>, which the services carry as their ids.</summary>
    public const string BackendKey = "PlayFab", PlatformKey = "Omni", LocalKey = "Local";

    public static new GameService Singleton = null!;

    /// <summary>Loads the local leaderboards without verifying their check value.</summary>
    public bool LeaderboardsDevMode;

    public PlayFabLeaderboardService PlayFabLeaderboardService = null!;
    public LocalLeaderboardService LocalLeaderboardService = null!;
    public SubmittingLeaderboardService[] WriteOnlyLeaderboardServices = [];
    public LeaderboardConfig[] LeaderboardConfigs = [];
    public BaseAchievementManager[] AchievementManagers = [];
    public BaseAchievementData[] Achievements = [];
    public PlayFabService PlayFab = null!;
    public PlayFabInventoryManager InventoryManager = null!;
    public PrefstoreStringItem PlayerProfileItem = null!;
    public PrefstoreStringItem PlayerDataItem = null!;
    public PrefstoreStringItem TitleDataItem = null!;

    public readonly EventAction OnPlayFabSignedIn = new();

    public PlayerProfile PlayerProfile { get; private set; } = null!;
    public PlayerData PlayerData { get; private set; } = null!;
    public TitleData TitleData { get; private set; } = null!;
    public bool InitLocalDone { get; private set; }
    public bool InitRemoteDone { get; private set; }

    /// <summary>The player's id on each service, by the service's id.</summary>
    public Dictionary<string, string?> PlayerIds => new()
    {
        [BackendKey] = PlayerProfile?.PlayFabID,
        [PlatformKey] =
            OmniGameServiceConnectionWrapper.IsSignedIn() ? OmniGameServiceConnectionWrapper.Credentials?.PlayerId : null,
        [LocalKey] = "",
    };

    /// <summary>
    /// Signed in to the platform as the player whose link to the backend account is finished. A platform that has its player
    /// signed in over no link, or over one that the backend refused or left half made, shows the player as not signed in.
    /// </summary>
    public bool IsGameServiceConnected => PlayerProfile is { WasAlreadyLinked: true, HasUnfinishedLink: false }
        && OmniGameServiceConnectionWrapper.IsSignedInAs(PlayerProfile.GameServicePlayerId);

    public override string GetPlayFabId() => PlayerProfile.PlayFabID;

    /// <summary>Starts the services. It resolves whatever happens, so that the game always starts.</summary>
    public virtual PromiseAction Init()
    {
        if (App.IsDevelopmentBuild)
            LiveLog.Log("AppId: " + OrvalithGame.Identifier);
        return InitLocal().Then(InitRemote).IgnoreFailure();
    }

    public virtual PromiseAction InitLocal()
    {
        if (InitLocalDone)
            return PromiseAction.Resolved();

        PlayerProfile = InitLocalProfile();
        InitPlayerProfileViewer(Node);
        PlayerData = InitLocalPlayerData();
        InitPlayerDataViewer(Node);
        TitleData = InitLocalTitleData();
        LocalLeaderboardService.Init(LeaderboardsDevMode);
        InitLocalDone = true;
        return PromiseAction.Resolved();
    }

    /// <summary>Signs in if that is due, logs in and refreshes. Only the sign-in and the login can fail it.</summary>
    public virtual PromiseAction InitRemote()
    {
        if (InitRemoteDone)
            return PromiseAction.Resolved();

        // A platform may have its player signed in before the game ever asked, as a desktop has its user. A profile that was
        // never linked has no account behind that player yet: it logs in as this device, keeping its progress, and links.
        bool linked = PlayerProfile.WasAlreadyLinked;
        bool signInDue = !App.IsDevelopmentEditor && (linked || OmniGameServiceConnectionWrapper.HasPlatformPlayer());
        return PromiseAction<PlayFabService.Credentials?>.Conditional(signInDue, null, () => LoginGameService(null))
            .Catch(LogInDevelopment)
            .Then(credentials => linked || credentials is null
                ? LoginWithPlayFab(credentials).Then(profile => CompleteLogin(profile, credentials))
                : LoginWithPlayFab(null)
                    .Then(profile => LinkAtStart(credentials).Then(link => CompleteLogin(profile, link))))
            .Catch(error => Log.Warning("No login at the start; the game plays on what it holds: " + Log.Excerpt(error.Message)));
    }

    protected abstract PlayerProfile InitLocalProfile();

    protected abstract void InitPlayerProfileViewer(Node parent);

    protected abstract PlayerData InitLocalPlayerData();

    protected abstract void InitPlayerDataViewer(Node parent);

    protected abstract TitleData InitLocalTitleData();

    protected override void CreationHook()
    {
        base.CreationHook();
        SceneSlots.Fill(this, value => Singleton = value);
        SceneSlots.AtSceneEnd(this, () => (PlayerData.OnUpdated, TitleData.OnRefreshed) = (new(), new()));
    }

    protected override void FirstFrameHook()
    {
        if (App.Platform != PlatformKind.IOS)
            return;

        var cloudStore = OutsideServices.Current.CloudStore;
        cloudStore.OnChangedElsewhere += LiveLog.Log;
        LiveLog.Log($"iCloud synchronize {cloudStore.Synchronise()}");
    }

    PromiseAction CompleteLogin(PlayFabService.PlayerProfile profile, PlayFabService.Credentials? credentials)
    {
        // A device that has lost the way to its account gets a new one, and the refresh would replace its scores with none.
        if (profile.NewlyCreated)
        {
            LocalLeaderboardService.GetMyScores(LeaderboardConfigs)
                .Then(scores => PlayFabLeaderboardService.CacheForNewAccount(scores, profile.PlayFabId));
        }
        PlayerProfile.UpdateWithPlayFabProfile(profile);
        OnPlayFabSignedIn.Fire();
        InitRemoteDone = true;
        return ReloadRemoteData()
            .Finally(() => credentials is null
                ? PromiseAction.Resolved()
                : PlayFab.SetTitleUsername(credentials.DisplayName).DiscardResult())
            .IgnoreFailure();
    }

    static void LogInDevelopment(PromiseActionError error)
    {
        if (App.IsDevelopmentBuild)
            Log.Error(error.Message);
    }
}
