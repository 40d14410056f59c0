using com.norvane.games.veyrion;
using com.norvane.gametools.ads;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.testing;

/// <summary>How far the player of a session has come before it begins.</summary>
public enum SaveKind
{
    /// <summary>The very first start: the consent question is still to come.</summary>
    Fresh,

    /// <summary>A star on every level, the tutorial done, and no hint to come.</summary>
    Advanced,

    /// <summary>Advanced, with premium for ever.</summary>
    Premium,
}

/// <summary>The whole game without a window, with a player in front of it.</summary>
public sealed class GameSession : IDisposable
{
    const int FinishedTutorial = 5;

    readonly SaveFile? _ownSave;
    readonly int _seed;
    readonly Action<WindowlessHost>? _prepare;

    /// <summary>Starts the game. On a fresh save not a frame has run yet; on any other the menu is open.</summary>
    /// <param name="prepare">Sets the host up before each start: its screen, its language, a faulty backend.</param>
    public GameSession(SaveKind save = SaveKind.Advanced, int seed = 1, Action<WindowlessHost>? prepare = null)
    {
        (_ownSave, _seed, _prepare) = (SaveFile.InMemory(), seed, prepare);
        Launch();
        Advance(save);
    }

    /// <summary>Starts the game on a host that stays its owner's, such as the gallery's.</summary>
    public GameSession(WindowlessHost host, SaveKind save = SaveKind.Advanced)
    {
        Launch(host);
        Advance(save);
    }

    /// <summary>Joins a game that another host runs, such as the real window. This session has no <see cref="Host"/>.</summary>
    public GameSession(ScriptedPlayer player) => Player = player;

    public WindowlessHost Host { get; private set; } = null!;
    public ScriptedPlayer Player { get; private set; } = null!;

    public GameController Controller => Singleton;
    public GameStateEnum State => Controller.GameState;
    public Level Level => Controller.Level;
    public MainUIController Screens => MainUIController.Singleton;

    /// <summary>Ends the game and starts it again on the same save and at the same time of day. No frame has run yet.</summary>
    public void Restart()
    {
        var time = Host.Time;
        Host.Dispose();
        Launch(time);
    }

    /// <summary>Clicks through whatever comes before the menu.</summary>
    public void ReachMenu() => Player.PlayUntil(() => Player.CanClick("quit"));

    /// <summary>Clicks from the menu into the first wave of a level.</summary>
    public void StartLevel(int index = 0)
    {
        OpenLevel(index);
        Player.PlayUntil(() => State == GameStateEnum.Running);
    }

    /// <summary>Clicks from the menu to the level map, and past its hints.</summary>
    public void OpenMap()
    {
        ReachMenu();
        Player.Click("start");
        var map = Screens.LevelSelectionUi.Node;
        Player.PlayUntil(() => map.ActiveInHierarchy && Player.CanClick("start", map));
    }

    /// <summary>Clicks from the menu to the first screen of a level: the ability choice or the briefing.</summary>
    public void OpenLevel(int index = 0)
    {
        OpenMap();
        Player.Click(Screens.LevelSelectionUi.Node.AllBelow<LevelSelectionButtonUI>().ElementAt(index).SelectButton);
        Player.PlayUntil(() => State != GameStateEnum.LevelSelection);
    }

    /// <summary>Ends each wave as it starts and clicks through the screens after it, until the given one runs.</summary>
    public void SkipToWave(int wave)
    {
        while (Level.CurrentWave < wave)
        {
            var next = Level.CurrentWave + 1;
            Player.PlayUntil(() => !HintPopupUI.HintOpen);
            this.EndWaveEarly();
            Player.PlayUntil(() => State == GameStateEnum.Running && Level.CurrentWave == next);
        }
    }

    /// <summary>Gives the running match up from the pause screen, and clicks back to the menu.</summary>
    public void LeaveLevel()
    {
        Player.Click("pause");
        Player.Click("quitToMenu");
        ReachMenu();
    }

    /// <summary>Enters a score on one of the leaderboards, as a match would.</summary>
    public void SubmitScore(string leaderboard, int score)
    {
        var service = GameController.GameService;
        service.SubmitScores(new() { [service.GetLeaderboardConfig(leaderboard)!] = score }, service.PlayerIds);
    }

    public void Dispose()
    {
        if (_ownSave == null)
            return;

        using (_ownSave)
            Host.Dispose();
    }

    void Launch(ManualTime? time = null)
    {
        var host = new WindowlessHost(_seed, _ownSave) { Time = time ?? new(), Draws = false };
        _prepare?.Invoke(host);
        Launch(host);
    }

    void Launch(WindowlessHost host)
    {
        (Host, Player) = (host, new(host, _seed));
        OrvalithGame.Start();
    }

    void Advance(SaveKind save)
    {
        if (save == SaveKind.Fresh)
            return;

        StoredItems.AdsConsent.Value = AdsManager.Refused;
        StoredItems.TutorialStage.Value = FinishedTutorial;
        Host.Step();
        foreach (var hint in Scenes.All<HintPopupUI>(includeInactive: true).Where(hint => !string.IsNullOrEmpty(hint.Id)))
            GameController.LocalGameData.HintShown(hint.Id);
        Host.StepUntil(() => State == GameStateEnum.Menu);

        foreach (var level in Controller.Globals.LevelStartDatas)
            GameController.GameService.SubmitScoreForLevel(level.LevelIndex, 0, level.NeededWaveDefeated);
        if (save == SaveKind.Premium)
            GrantPremium();
        ReachMenu();
    }

    // As an operator would: in the backend's user data.
    void GrantPremium()
    {
        var account = GameController.GameService.GetPlayFabId();
        foreach (var (key, value) in new[] { ("premiumTimeExpireDate", "0"), ("premiumTimeType", "unlimited") })
            Host.Save.Execute("INSERT OR REPLACE INTO backend_user_data VALUES ($1, $2, $3, '')", account, key, value);
        GameController.GameService.RefreshRemoteData();
        Host.StepUntil(() => KestrixHelper.PlayerIsPremium);
    }
}
