using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion;

/// <summary>The root of the screens: shows the one for the game's state, and takes the next step when it hides.</summary>
public sealed partial class MainUIController : Component
{
    /// <summary>How long a new screen has to build itself behind the cover.</summary>
    const int FramesBeforeFadeIn = 5;

    /// <summary>The results leave the screen covered: a quick refresh passes unseen, a slow one shows its screen.</summary>
    const float SecondsOfUnseenLoading = 0.5f;

    public LoadingUIController LoadingUI = null!;
    public MenuUIController MenuUI = null!;
    public LevelSelectionUI LevelSelectionUi = null!;
    public SelectSpecialAbilitiesUI SelectSpecialAbilitiesUI = null!;
    public InitiatorUIController InitiatorUI = null!;
    public RunningUIController RunningUI = null!;
    public ActivateSpecialAbilityUI ActivateSpecialAbilityUI = null!;
    public PausedUIController PausedUI = null!;
    public WaveClearUIController WaveClearUI = null!;
    public SecondChanceUIController SecondChanceUI = null!;
    public GameOverUIController GameOverUI = null!;
    public GlassPaneUI GlassPaneUi = null!;
    public AdvertisingUIController AdvertisingUI = null!;
    public VexaFadeOut FadeOutUI = null!;

    /// <summary>Lies over the screens while a request to the server runs.</summary>
    public VexaPanel LoadingOverlayPanel = null!;

    public TutorialUI TutorialUI = null!;
    public RateUsUI RateUsUi = null!;
    public InfoPopupUI InfoPopup = null!;

    /// <summary>Screens that a scene shows in place of top-level ones, by the screen that each replaces.</summary>
    public readonly Dictionary<VexaBaseUIController, VexaBaseUIController> StandIns = [];

    bool _initDone;

    public static MainUIController Singleton { get; private set; } = null!;

    public GameController GameController => GameController.Singleton;
    public GlobalsData Globals => GameController.Globals;

    float FadeDuration => Globals.UIFadeTransitionDuration / 2;

    public static void ShowLoadingOverlay() => ShowLoadingOverlay(true);

    public static void ShowLoadingOverlay(bool show) => Singleton.LoadingOverlayPanel.SetVisible(show);

    public static void HideLoadingOverlay() => ShowLoadingOverlay(false);

    /// <summary>Covers the screen.</summary>
    public PromiseAction FadeOut() => VexaFadeOut.Singleton.FadeOut(FadeDuration);

    /// <summary>Uncovers the screen, a few frames from now. Nobody sees those frames behind a full cover, so they pass at once.</summary>
    public PromiseAction FadeIn() =>
        PromiseAction.WaitForEndOfFrames(this, FramesBeforeFadeIn).Then(() => VexaFadeOut.Singleton.FadeIn(FadeDuration));

    /// <summary>Shows one top-level screen in place of all others. The promise resolves when it hides.</summary>
    public PromiseAction ShowUI(VexaBaseUIController ui)
    {
        Init();
        ReadOnlySpan<VexaBaseUIController> screens =
        [
            LoadingUI, MenuUI, SelectSpecialAbilitiesUI, InitiatorUI, RunningUI, ActivateSpecialAbilityUI,
            PausedUI, WaveClearUI, LevelSelectionUi, SecondChanceUI, GameOverUI, AdvertisingUI,
        ];
        foreach (var screen in screens)
            StandIns.GetValueOrDefault(screen, screen).Hide();
        return StandIns.GetValueOrDefault(ui, ui).ShowWithPromise();
    }

    public PromiseAction ShowUIWithFadeIn(VexaBaseUIController ui)
    {
        VexaFadeOut.Singleton.FadeIn(FadeDuration);
        return ShowUI(ui);
    }

    public PromiseAction ShowUIWithFadeInOut(VexaBaseUIController ui) => FadeOut().Then(() => ShowUIWithFadeIn(ui));

    public PromiseAction ShowActivateSpecialAbility() => ActivateSpecialAbilityUI.ShowWithPromise();

    protected override void CreationHook()
    {
        SceneSlots.Fill(this, value => Singleton = value);
        FadeOutUI.Node.Active = true;
        HideLoadingOverlay();
        GameController.OnGameStateChanged.Add(GameStateChanged);
    }

    protected override void FirstFrameHook()
    {
        TutorialUI.Init();
        StartRoutine(FollowSight());
    }

    void Init()
    {
        if (_initDone)
            return;

        LevelSelectionUi.OnHidden.Add(action =>
        {
            if (action == LevelSelectionUI.UserActionEnum.Back)
                ShowUIWithFadeInOut(MenuUI);
        });
        _initDone = true;
    }

    void UncoverIfStillLoading()
    {
        if (GameController.GameState == GameStateEnum.Loading)
            VexaFadeOut.Singleton.FadeIn(FadeDuration);
    }

    void GameStateChanged((GameStateEnum New, GameStateEnum Old) change)
    {
        Init();
        switch (change.New)
        {
            case GameStateEnum.Loading:
                _loadingSince = Clock.Elapsed;
                ShowUI(LoadingUI);
                PromiseAction.WaitForSeconds(this, SecondsOfUnseenLoading).Then(UncoverIfStillLoading);
                break;
            case GameStateEnum.Menu:
                FadeOut().Then(() => ShowUI(MenuUI));
                break;
            case GameStateEnum.LevelSelection:
                ShowUIWithFadeInOut(LevelSelectionUi);
                break;
            case GameStateEnum.SelectSpecialAbilities:
                ShowUI(SelectSpecialAbilitiesUI).Then(GameController.StartRunningCooldown);
                break;
            case GameStateEnum.RunningCooldown:
                RunningUI.Init();
                ShowUIWithFadeIn(InitiatorUI).Then(GameController.RunGame);
                break;
            case GameStateEnum.Running:
                ShowUI(RunningUI);
                break;
            case GameStateEnum.WaveClear:
                ShowUI(WaveClearUI).Then(GameController.StartNextWave);
                break;
            case GameStateEnum.GamePaused:
                ShowUI(PausedUI);
                break;
            case GameStateEnum.GameOver:
                ShowUIWithFadeIn(GameOverUI);
                break;
        }
    }
}
