/*
 * Takes a match from the map through its waves to game over and back to the menu, with SetState
 * announcing each stage. StartGame leads to RunGame, which starts the first wave; WaveCleared or
 * GameOver ends play, and StartNextWave or RepeatLastWave returns to it through ResumeGame. The
 * flag _matchSuspended holds LiveTimeScale at 0 during a pause and after a loss. In a wrong state
 * StartGame and RunGame log an error and go on, while PauseGame, ResumeGame and WaveCleared log it
 * and do nothing.
 */
namespace com.norvane.games.veyrion;

// The transitions that the screens and the level call, in the order of a match.
public sealed partial class GameController
{
    public void ShowLevelSelection() => SetState(GameStateEnum.LevelSelection);

    public LevelStartData CreateDefaultStartData() => new();

    public void StartGame() => StartGame(CreateDefaultStartData());

    public void StartGame(LevelStartData levelStartData)
    {
        ExpectState(GameStateEnum.LevelSelection);
        // Starting the newly unlocked level uses up its mark, and saving keeps the mark from
        // returning at the next launch.
        if (levelStartData.LevelIndex == LocalGameData.NewUnlockedLevel)
        {
            LocalGameData.NewUnlockedLevel = LocalGameData.NoLevel;
            LocalGameData.Save();
        }

        // This puts the level on the leaderboards from its first start.
        GameService.SubmitScoreForLevel(levelStartData.LevelIndex, 0, levelStartData.StartWave - 1);
        KestrixHelper.TempRestoreSpecialAbility = false;
        AdsManager.Singleton.ResetNextAdTimestamp();
        if (DevLevel != null)
            InitLevel(levelStartData);
        var mayChoose = KestrixHelper.CanChooseSpecialAbilities();
        SetState(mayChoose ? GameStateEnum.SelectSpecialAbilities : GameStateEnum.RunningCooldown);
    }

    public void InitLevel(LevelStartData levelStartData)
    {
        // A pause or a loss in the last match leaves this set, which would hold LiveTimeScale at 0
        // in the new one.
        _matchSuspended = false;
        Level = DevLevel!.Instantiate();
        Level.Init(levelStartData, GameService.PlayerIds);
        Analytics.GameStart(levelStartData);
    }

    public void StartRunningCooldown() => SetState(GameStateEnum.RunningCooldown);

    public void RunGame()
    {
        ExpectState(GameStateEnum.RunningCooldown);
        LiveTimeScale = 1;
        Level.StartNextWave();
        RunFromEndOfFrame();
    }

    public void PauseGame()
    {
        if (!IsInState(GameStateEnum.Running))
            return;

        _matchSuspended = true;
        SetState(GameStateEnum.GamePaused);
    }

    public void ResumeGame()
    {
        if (!IsInState(GameStateEnum.WaveClear, GameStateEnum.RepeatWave, GameStateEnum.GamePaused))
            return;

        LiveTimeScale = 1;
        RunFromEndOfFrame();
    }

    public void WaveCleared()
    {
        if (!IsInState(GameStateEnum.Running, GameStateEnum.GamePaused))
            return;

        var levelIndex = Level.StartData.LevelIndex;
        // Read before SubmitScores, like the total score below, so that both show the standing
        // before this wave counted.
        var nextWasUnlocked = KestrixHelper.IsNewLevelUnlocked(levelIndex + 1);
        LastPlayerTotalScore = KestrixHelper.TotalScore;
        KestrixHelper.SubmitScores();
        MarkUnlockedLevel(levelIndex, nextWasUnlocked);
        SetState(GameStateEnum.WaveClear);
    }

    public void StartNextWave()
    {
        // Must precede ResumeGame: it clears the level's IsWaveOver, which would otherwise keep
        // LiveTimeScale at 0.
        Level.StartNextWave();
        ResumeGame();
    }

    public void RepeatLastWave()
    {
        // After a second chance the state is normally still Running, which ResumeGame turns away;
        // RepeatWave is one that it accepts.
        SetState(GameStateEnum.RepeatWave);
        Level.RepeatLastWave();
        ResumeGame();
    }

    public void GameOver()
    {
        _matchSuspended = true;
        Analytics.GameOver(Level.Statistics);
        KestrixHelper.SubmitScores();
        SetState(GameStateEnum.GameOver);
    }

    public void QuitToMenu()
    {
        if (GameState is not (GameStateEnum.GamePaused or GameStateEnum.GameOver))
            return;

        ClearAll();
        SetState(GameStateEnum.Loading);
        // The menu follows even when the refresh fails, so the game does not stay in Loading.
        GameService.RefreshRemoteData().Finally(() => SetState(GameStateEnum.Menu));
    }

    public void ClearAll()
    {
        Level.Clear();
        Level.Node.Destroy();
    }

    public void QuitGame()
    {
        // Going back from the map shows the menu without changing the state.
        if (GameState is GameStateEnum.Menu or GameStateEnum.LevelSelection)
            App.Quit();
    }

    void RunFromEndOfFrame()
    {
        // Match time may run again at once, but the state follows only in the next frame.
        _matchSuspended = false;
        var resumedFrom = GameState;
        EngineTools.InvokeNextFrame(this, () =>
        {
            // A wave can be cleared in the very frame of a resume, and must not be set running again.
            if (GameState == resumedFrom || GameState == GameStateEnum.Running)
                SetState(GameStateEnum.Running);
        });
    }

    /// <summary>
    /// With ten levels the last index is 9. A wave cleared in level 3 marks level 4 only if that
    /// was locked before and level 3 now has exactly one star. Level 9 has no successor, so it is
    /// marked itself.
    /// </summary>
    void MarkUnlockedLevel(int levelIndex, bool nextWasUnlocked)
    {
        var lastLevel = Globals.LevelStartDatas.Length - 1;
        if (levelIndex >= lastLevel)
        {
            LocalGameData.NewUnlockedLevel = lastLevel;
        }
        else if (!nextWasUnlocked && KestrixHelper.GetStars(levelIndex) == 1)
        {
            LocalGameData.NewUnlockedLevel = levelIndex + 1;
            LocalGameData.RecentSelectedLevel = levelIndex + 1;
            LocalGameData.Save();
        }
    }

    void ExpectState(GameStateEnum expected)
    {
        if (GameState != expected)
            Log.Error("Invalid game state");
    }

    bool IsInState(params ReadOnlySpan<GameStateEnum> allowed)
    {
        foreach (var state in allowed)
        {
            if (state == GameState)
                return true;
        }
        Log.Error("Invalid state");
        return false;
    }
}
