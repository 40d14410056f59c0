/*
 * Watches a running game and throws at the first breach, naming the state and the screens shown.
 * CheckFrame judges what may not happen even once: an unexplained error in the log, or an attacker
 * that moves during a pause. CheckProgress judges what may be so briefly, and leaves the timing to
 * Limit. The two share the start times in _since, since a change of state seen by CheckFrame
 * restarts the wait for something to click.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.workbench;

/// <summary>What must hold from one start of the game to its end, whatever the player does. A breach is thrown.</summary>
sealed class Invariants(WindowlessHost host, Surroundings surroundings, Action<string> trace)
{
    /// <summary>
    /// A constant because it is both the message and the key in _since, which CheckFrame must match
    /// to restart the wait.
    /// </summary>
    const string DeadEnd = "Nothing can be clicked";
    const float LongestCover = 5;

    /// <summary>Longer than a request takes to time out.</summary>
    const float LongestWait = 12;

    const float LongestEmptySky = 30;

    /// <summary>
    /// The life is part of the key, so an enemy object that returns with another life is not
    /// compared with its former position.
    /// </summary>
    readonly Dictionary<(Enemy Enemy, int Life), Vector3> _pausedAt = [];
    /// <summary>
    /// When each breach that holds at present was first seen, by its message. Messages must
    /// therefore differ from one another.
    /// </summary>
    readonly Dictionary<string, double> _since = [];
    GameStateEnum _state;

    static GameController Game => Singleton;
    static MainUIController Screens => MainUIController.Singleton;

    static bool IsHintShown => HintPopupUI.HintOpen && Scenes.All<HintPopupUI>().Any();

    /// <summary>
    /// Reads Game.Level, so callers must make sure first that there is one.
    /// </summary>
    static bool IsPaused => Game.GameState is GameStateEnum.GamePaused or GameStateEnum.GameOver
        || Game.Level.IsWaveOver
        || (HintPopupUI.HintOpen && Scenes.All<HintPopupUI>().Any(hint => hint.ManageTimeScale));

    static bool IsCovered => Screens.FadeOutUI.Node.Get<ImageWidget>().Enabled;

    /// <summary>Whether something in front of the screens waits for the player's answer.</summary>
    static bool IsAsking =>
        PlatformPresenter.IsShowing || VexaPopup.Singleton.Node.AllBelow<ControlWidget>().Any(ScriptedPlayer.CanReach);

    /// <summary>
    /// Level selection also accepts the menu, and states not listed are expected to show the
    /// running screen.
    /// </summary>
    static bool IsScreenOfStateShown => Game.GameState switch
    {
        GameStateEnum.Loading => Screens.LoadingUI.Node.Active,
        GameStateEnum.Menu => Screens.MenuUI.Node.Active,
        GameStateEnum.LevelSelection => Screens.LevelSelectionUi.Node.Active || Screens.MenuUI.Node.Active,
        GameStateEnum.SelectSpecialAbilities => Screens.SelectSpecialAbilitiesUI.Node.Active,
        GameStateEnum.RunningCooldown => Screens.InitiatorUI.Node.Active,
        GameStateEnum.WaveClear => Screens.WaveClearUI.Node.Active,
        GameStateEnum.GamePaused => Screens.PausedUI.Node.Active,
        GameStateEnum.GameOver => Screens.GameOverUI.Node.Active,
        _ => Screens.RunningUI.Node.Active,
    };

    static MenuUIController Menu => Screens.MenuUI;

    static int MenuPagesShown =>
        new[] { Menu.StartPageView, Menu.SettingsView, Menu.CareerView, Menu.CreditsView, Menu.RankingsView, Menu.ShareGameView }
            .Count(page => page.Node.Active);

    /// <summary>
    /// An upper bound: CheckProgress reports more levels than this, not fewer.
    /// </summary>
    static int LevelsOfState =>
        Game.GameState is GameStateEnum.Loading or GameStateEnum.Menu or GameStateEnum.LevelSelection ? 0 : 1;

    static bool ShouldBeFighting => Game.GameState == GameStateEnum.Running
        && !IsHintShown
        && !Screens.ActivateSpecialAbilityUI.Node.Active
        && !Screens.SecondChanceUI.Node.Active
        && !Screens.TutorialUI.ActivateSpecialAbilityPanel.Node.ActiveInHierarchy;

    /// <summary>
    /// The pattern also fails while there is no RunningController, which then counts as unable to
    /// fight.
    /// </summary>
    static bool CanFight => Game.LiveTimeScale == 1
        && !KestrixHelper.BlockTouch()
        && RunningController.Singleton is { BlockFire: false, BlockInput: false };

    public void CheckFrame()
    {
        if (_state != Game.GameState)
        {
            // Each state gets the full wait for something to click, however long the one before
            // had gone without.
            _state = Game.GameState;
            _since.Remove(DeadEnd);
            trace($"{_state}");
        }
        CheckLog();
        CheckStandstill();
    }

    /// <summary>Looks for what may be so for a moment, but must pass.</summary>
    public void CheckProgress()
    {
        // For one second after a fault the backend counts as unwell. That makes the conditions
        // below that ask for it false, which restarts their waits rather than pausing them.
        var backendIsWell = !(Clock.Elapsed - surroundings.LastBackendFault < 1);
        Limit("The screen stays covered", LongestCover, IsCovered && !IsAsking);
        Limit("The loading overlay stays", LongestWait, Screens.LoadingOverlayPanel.IsVisible && backendIsWell && !IsAsking);
        Limit(DeadEnd, LongestWait, backendIsWell && !Scenes.All<ControlWidget>().Any(ScriptedPlayer.CanReach));
        Limit("The screen does not belong to the state", LongestCover, !IsScreenOfStateShown);
        Limit("The menu shows no page, or several", LongestCover, Screens.MenuUI.Node.Active && MenuPagesShown != 1);
        Limit("A level outlives its match", LongestCover, Scenes.Roots.Count(root => root.Find<Level>() != null) > LevelsOfState);
        Limit("A hint counts as open but is not shown", LongestCover, HintPopupUI.HintOpen && !IsHintShown);
        Limit("The wave stays frozen or takes no shots", LongestWait, ShouldBeFighting && !CanFight);
        Limit("The sky stays empty", LongestEmptySky, ShouldBeFighting && Game.Level.WaveController.ActiveEnemies.Count == 0);
    }

    /// <summary>
    /// The first sighting only notes the time, and a single check that finds the condition gone
    /// forgets it. With a limit of 5, a condition first seen at 10 passes at 15 and throws at the
    /// next check after that, if it held at each check between.
    /// </summary>
    void Limit(string breach, float seconds, bool isSo)
    {
        if (!isSo)
            _since.Remove(breach);
        else if (!_since.TryAdd(breach, Clock.Elapsed) && Clock.Elapsed - _since[breach] > seconds)
            throw Breach(breach);
    }

    void CheckLog()
    {
        foreach (var (level, message, _) in host.LogEntries)
        {
            trace($"  {level}: {message}");
            if (level >= LogLevel.Error && !surroundings.AccountFor(message))
                throw Breach($"The error \"{message}\" was logged");
        }
        // Cleared so that each entry is traced and judged once.
        host.LogEntries.Clear();
    }

    void CheckStandstill()
    {
        if (!Game.HasLevel || !IsPaused)
        {
            // Forgets the positions, so the next pause starts from where the attackers are then.
            _pausedAt.Clear();
            return;
        }

        foreach (var enemy in Game.Level.WaveController.ActiveEnemies)
        {
            // The first frame of a pause records the position, and later frames must find exactly
            // the same one. An attacker first seen during the pause is recorded then.
            if (!_pausedAt.TryAdd((enemy, enemy.Life), enemy.Position) && _pausedAt[(enemy, enemy.Life)] != enemy.Position)
                throw Breach("An attacker moved while the game was paused");
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so the compiler sees the throw at the caller.
    /// </summary>
    static InvalidOperationException Breach(string what) =>
        new($"{what} in {Game.GameState}\nShown: {string.Join(", ", ScreenLog.Shown)}");
}
