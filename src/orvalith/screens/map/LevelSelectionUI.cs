/*
 * Runs the level map from its opening to the start of a level. Show prepares the buttons once,
 * offers the hints and brings the screen up to date through Refresh, while button commands arrive
 * in ButtonClicked. StartGame leads through the energy gate, whose answer sends the player on to
 * Enter or back to StayOnMap. The flag _isStarting blocks a second start until StayOnMap or the
 * next Refresh clears it.
 */
namespace com.norvane.games.veyrion;

/// <summary>The level map: the player picks a level, and starts it through the energy gate.</summary>
public sealed partial class LevelSelectionUI : GameScreenUI
{
    public enum UserActionEnum { Back, StartGame }

    public const string DevLevelsFolder = "KestrixLevelStartDatas/Dev";

    public EnergyDisplayUI EnergyDisplay = null!;
    public EnergyViewUI EnergyView = null!;

    /// <summary>Its active children are the level buttons, in the order of the levels.</summary>
    public VexaPanel LevelButtons = null!;

    public VexaButton DevMapButton = null!;
    public VexaPanel DevMap = null!;
    public VexaPanel DevMapContent = null!;
    public VexaPanel DevMapItemTemplate = null!;
    public UILineRenderer UnlockedLevelsLineRenderer = null!;

    /// <summary>The gap that a line of the route leaves at each end.</summary>
    public float LevelButtonRadius = 10;

    public HintPopupUI TutorialLevelSelection = null!;
    public HintPopupUI TutorialNewLevelUnlocked = null!;

    // For the scene's own use: the map does not read these.
    public VexaToggleButtonGroup? WaveButtonsGroup;
    public UILineRenderer? LockedLevelsLineRenderer;
    public PrefstoreIntItem? DevStartWave;

    /// <summary>How the player leaves the map.</summary>
    public new readonly EventAction<UserActionEnum> OnHidden = new();

    bool _initDone;
    bool _isStarting;

    public LevelStartData? LevelStartData { get; set; }

    /// <summary>
    /// Keeps no copy here: the choice lives in KestrixHelper, so it does not depend on this
    /// screen's lifetime.
    /// </summary>
    public int seletedLevelIndex
    {
        get => KestrixHelper.RecentSelectedLevel;
        set => KestrixHelper.RecentSelectedLevel = value;
    }

    // The device keeps the mark through a sign-out, whose fresh profile has not unlocked that place: then it is no news.
    static int NewLevelIndex => KestrixHelper.IsNewLevelUnlocked(GameController.LocalGameData.NewUnlockedLevel)
        ? GameController.LocalGameData.NewUnlockedLevel
        : LocalGameData.NoLevel;

    public override void Show()
    {
        base.Show();
        if (!_initDone)
            Init();
        // The news of an unlocked level waits until the first hint is settled, so that the two
        // hints do not overlap. By then Init has run, which Select needs for its refresh.
        TutorialLevelSelection.CheckShow().Finally(() =>
        {
            if (NewLevelIndex == LocalGameData.NoLevel)
                return;
            Select(NewLevelIndex);
            TutorialNewLevelUnlocked.CheckShow();
        });
        Refresh();
    }

    public void Init()
    {
        // A button's position among the active ones becomes its level index, so switching one off
        // before this point would shift the levels of those after it.
        foreach (var (index, button) in Buttons.Index())
        {
            button.Init(KestrixHelper.GetLevelStartData(index)!);
            // Another Init would subscribe Select a second time, which is why Show checks
            // _initDone.
            button.OnLevelSelected.Add(Select);
        }
        DevMapButton.Node.Active = App.IsDevelopmentBuild;
        _initDone = true;
    }

    public void Refresh()
    {
        // Energy is credited before the gauge is drawn, which would otherwise show the old count.
        KestrixHelper.RegainEnergy();
        EnergyDisplay.Refresh();
        RefreshLevelButtonPanels();
        DrawLinesBetweenLevelButtons();
        DevMap.Hide();
        EnergyView.Hide();
        // Enter leaves the flag set, so this is what allows a new start when the map is shown
        // again after a game.
        _isStarting = false;
    }

    public void StartGame(LevelStartData levelStartDate)
    {
        if (_isStarting)
            return;

        _isStarting = true;
        // Units regained while the map stood open should count at the gate.
        KestrixHelper.RegainEnergy();
        Screens.FadeOut()
            .Then(() =>
            {
                // The screen is dark here, and the gate opens in the same step, so the fade
                // reveals the gate instead of the map.
                Screens.FadeIn();
                return EnergyView.ShowAndDropEnergy();
            })
            .Then(mayStart => Screens.FadeOut().Then(mayStart ? () => Enter(levelStartDate) : StayOnMap));
    }

    public void ShowDevMap()
    {
        // The first child is the heading. The rest are items from an earlier opening, which would
        // appear twice if they stayed.
        DevMapContent.DestroyAllChildrenExceptFirst();
        foreach (var level in Resources.InFolder<LevelStartData>(DevLevelsFolder))
        {
            var item = DevMapContent.InstantiateChild(DevMapItemTemplate.Node).Get<DevMapItem>();
            item.Init(level);
            // Development levels take the same way through the energy gate as the others.
            item.OnStartLevel.Add(StartGame);
        }
        DevMap.Show();
    }

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "start":
                StartGame(KestrixHelper.GetLevelStartData(seletedLevelIndex)!);
                break;
            // The guarded case has to stand above the plain one for the same command; together
            // they make the button a toggle.
            case "showDevMap" when DevMap.IsVisible:
                DevMap.Hide();
                break;
            case "showDevMap":
                ShowDevMap();
                break;
            case "back":
                OnHidden.Fire(UserActionEnum.Back);
                break;
            default:
                Log.Error($"ActionCommand {actionCommand} is not defined in {Node.Name}!");
                break;
        }
    }

    /// <summary>
    /// Called once the screen has faded out. It does not fade in again, so whoever handles OnHidden
    /// takes over a dark screen.
    /// </summary>
    void Enter(LevelStartData level)
    {
        Game.StartGame(level);
        OnHidden.Fire(UserActionEnum.StartGame);
        Hide();
    }

    /// <summary>
    /// Hides the gate while the screen is still dark, so that the fade brings back the map alone.
    /// </summary>
    void StayOnMap()
    {
        EnergyView.Hide();
        _isStarting = false;
        Screens.FadeIn();
    }
}
