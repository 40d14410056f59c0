namespace com.norvane.games.veyrion;

/// <summary>The spine of the game: it alone changes the game state, and it owns the running match and its time.</summary>
public sealed partial class GameController : Component
{
    public enum GameStateEnum
    {
        Loading, Menu, LevelSelection, SelectSpecialAbilities, RunningCooldown,
        Running, WaveClear, RepeatWave, GamePaused, GameOver,
    }

    const float SavePointDelay = 1;

    float _liveTimeScale = 1;
    double? _foldJournalAt;
    bool _matchSuspended;

    public static GameController Singleton { get; private set; } = null!;
    public static KestrixGameService GameService { get; set; } = null!;
    public static KestrixPlayerProfile PlayerProfile { get; set; } = null!;
    public static KestrixPlayerData PlayerData { get; set; } = null!;
    public static KestrixTitleData TitleData { get; set; } = null!;
    public static LocalLeaderboardService LeaderboardService { get; set; } = null!;
    public static KestrixAnalyticsHelper Analytics { get; set; } = null!;
    public static LocalGameData LocalGameData { get; set; } = null!;

    /// <summary>The one level blueprint, instantiated for every match.</summary>
    public Level? DevLevel { get; set; }

    public GlobalsData Globals { get; set; } = null!;
    public UpgradesData? Upgrades { get; set; }
    public float BaseTimeScale { get; set; } = 1;
    public PrefstoreStringItem LocalGameDataItem { get; set; } = null!;
    public int RansStepFactor { get; set; } = 500;

    /// <summary>The level of the running match, or of the last one: see <see cref="HasLevel"/>.</summary>
    public Level Level { get; private set; } = null!;

    public bool HasLevel => Level is { IsDestroyed: false };
    public Base Base => Level.Base;
    public GameStateEnum GameState { get; private set; }
    public WeaponData[] AvailableWeapons { get; private set; } = [];
    public TurretData[] AvailableTurrets { get; private set; } = [];

    /// <summary>The total score from before the last cleared wave, by which the screens notice a new rank.</summary>
    public int LastPlayerTotalScore { get; private set; }

    /// <summary>Listeners still read the old state from <see cref="GameState"/>.</summary>
    public EventAction<(GameStateEnum New, GameStateEnum Old)> OnGameStateChanged { get; } = new();

    /// <summary>How fast the match runs: 0 while it is paused, cleared or lost, whatever a closing screen writes.</summary>
    public float LiveTimeScale
    {
        get => _matchSuspended || (HasLevel && Level.IsWaveOver) ? 0 : _liveTimeScale;
        set => _liveTimeScale = value;
    }

    public float GameplayTimeScale => LiveTimeScale * BaseTimeScale;

    public void SetState(GameStateEnum newState)
    {
        PrepareFor(newState);
        OnGameStateChanged.Fire((newState, GameState));
        GameState = newState;
    }

    public void PrepareAdvertisement()
    {
        AdsManager.Singleton.PrepareNonRewardedAds();
        AdsManager.Singleton.PrepareRewardedAds();
    }

    protected override void FrameHook()
    {
        if (Display.Size != _fittedScreenSize)
            FitPlayfieldToScreen();
        if (Clock.Elapsed >= _foldJournalAt)
            FoldJournal();
        if (DevMode)
            ServeDeveloperKeys();
    }

    protected override void ApplicationPauseHook(bool paused)
    {
        if (!paused && GameState == GameStateEnum.Running && HasLevel && Level.AcceptsPause)
            PauseGame();
    }

    void PrepareFor(GameStateEnum newState)
    {
        switch (newState)
        {
            case GameStateEnum.Menu:
                PrepareAdvertisement();
                FadeMusic(MusicVolume);
                App.KeepScreenAwake = false;
                break;
            case GameStateEnum.RunningCooldown:
                FadeMusic(MusicSilentVolume);
                App.KeepScreenAwake = true;
                break;
            case GameStateEnum.Running
                when GameState is GameStateEnum.RunningCooldown or GameStateEnum.WaveClear or GameStateEnum.GamePaused:
                FadeMusic(MusicVolume);
                break;
            case GameStateEnum.SelectSpecialAbilities or GameStateEnum.WaveClear:
            case GameStateEnum.GamePaused or GameStateEnum.GameOver:
                FadeMusic(MusicSilentVolume);
                break;
        }
        if (newState is GameStateEnum.Menu or GameStateEnum.LevelSelection or GameStateEnum.WaveClear or GameStateEnum.GameOver)
            _foldJournalAt = Clock.Elapsed + SavePointDelay;
    }

    // A cleared wave, a lost level and the way back to the map are where progress is kept. Once it is written, scores and
    // their replies included, the save file itself holds it, and a session that a desktop ends without a word loses none.
    void FoldJournal()
    {
        _foldJournalAt = null;
        App.Save.FoldJournal();
    }
}
