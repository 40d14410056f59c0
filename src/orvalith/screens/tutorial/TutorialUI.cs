/*
 * Runs the tutorial as a small state machine driven by game state and wave number. After Init,
 * GameStateChanged starts a stage when a wave of the first level begins running, or restores the
 * current one after a pause. FrameHook then acts on Stage each frame, marking missiles or
 * scheduling the swipe lesson. Stage is what runs now, while TutorialStageItem holds the stored
 * progress that decides what may still start.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion;

/// <summary>Teaches the game in the first level, a stage at a time. The stage reached is stored, so each runs once.</summary>
public sealed partial class TutorialUI : GameScreenUI
{
    /// <summary>
    /// The order matters: values are stored as integers and compared with &lt;= in
    /// BeginStageOfWave, so a new stage in the middle would shift the meaning of stored progress.
    /// </summary>
    public enum StageEnum
    {
        Idle, HowToShoot, BiggerEnemies, FasterEnemies, ActivateSpecialAbility, ActivateSpecialAbilityWaitingForInteraction,
    }

    const string PlainMissile = "missile_111";
    const string BigMissile = "missile_221";
    const string FastMissile = "missile_112";
    const string LessonMissile = "missile_113";
    const float SecondsBeforeBiggerEnemies = 5;
    const float SecondsBeforeFasterEnemies = 2.5f;

    public TutorialEnemyMarkerUI TutorialEnemyMarkerBlueprint = null!;
    public PrefstoreIntItem TutorialStageItem = null!;
    public StageEnum Stage;

    readonly Dictionary<Enemy, TutorialEnemyMarkerUI> _enemyPositionMarkers = [];
    /// <summary>
    /// Counts markers handed out, not those on screen; MarkNext stops at the limit in Globals.
    /// </summary>
    int _missilesMarked;
    bool _wasShownAtPause;

    public void Init()
    {
        ActivateSpecialAbilityPanel.Hide();
        Hide();
        Game.OnGameStateChanged.Add(GameStateChanged);
    }

    protected override void FrameHook()
    {
        if (!Game.HasLevel)
            return;

        switch (Stage)
        {
            case StageEnum.HowToShoot:
                MarkNext(PlainMissile, showCrosshair: true);
                break;
            case StageEnum.BiggerEnemies:
                MarkNext(BigMissile, showCrosshair: false);
                break;
            case StageEnum.FasterEnemies:
                MarkNext(FastMissile, showCrosshair: true);
                break;
            // ScheduleLesson moves Stage on to the waiting value at once, so this case does not
            // match again in the next frame and the lesson is scheduled once.
            case StageEnum.ActivateSpecialAbility when FirstActive(LessonMissile) != null:
                ScheduleLesson(Game.Level);
                break;
            case StageEnum.ActivateSpecialAbility or StageEnum.ActivateSpecialAbilityWaitingForInteraction:
                break;
            default:
                ActivateSpecialAbilityPanel.Hide();
                Hide();
                break;
        }
    }

    /// <summary>The tutorial's waits run on the game controller, and so outlast a match that is given up or lost.</summary>
    static bool IsOver(Level level) => level.IsDestroyed || Game.GameState == GameStateEnum.GameOver;

    void GameStateChanged((GameStateEnum New, GameStateEnum Old) change)
    {
        // A new wave or match gets a fresh allowance of markers. Resuming from a pause matches
        // none of these, so the count carries on.
        if (change.Old is GameStateEnum.WaveClear or GameStateEnum.SelectSpecialAbilities
            || change.New == GameStateEnum.RunningCooldown)
            _missilesMarked = 0;
        if (change.New == GameStateEnum.GameOver)
            AbandonLesson();
        // Has to be read before the Hide below, which would make it false.
        if (change.New == GameStateEnum.GamePaused)
            _wasShownAtPause = Node.Active;

        // Everything is hidden on any change of state, and the Running branches bring back what is
        // needed. Resuming is told apart from a new wave so that a pause does not begin the wave's
        // stage again.
        ActivateSpecialAbilityPanel.Hide();
        if (change.New != GameStateEnum.Running)
            Hide();
        else if (change.Old == GameStateEnum.GamePaused)
            Resume(Game.Level);
        else if (Game.Level.StartData.LevelIndex == 0)
            BeginStageOfWave(Game.Level);
    }

    // A stage is stored as it begins, so one that a pause ended would never come back; and a glance at another window pauses.
    void Resume(Level level)
    {
        if (_wasShownAtPause)
            Show();
        ResumeLesson(level);
    }

    void BeginStageOfWave(Level level)
    {
        // Pairs the wave with the stored progress, so a stage begins if neither it nor a later one
        // was reached. In wave 3, a stored Idle or HowToShoot lets BiggerEnemies start, while a
        // stored BiggerEnemies matches nothing.
        switch (level.CurrentWave, (StageEnum)TutorialStageItem.Value)
        {
            case (1, StageEnum.Idle):
                level.EnemySpeedTimeScale = 1;
                Reach(StageEnum.HowToShoot);
                break;
            case (3, <= StageEnum.HowToShoot):
                ReachAfter(SecondsBeforeBiggerEnemies, StageEnum.BiggerEnemies, level);
                break;
            case (5, <= StageEnum.BiggerEnemies):
                // The wait also ends when the level is over, as the fast missile might never come;
                // ReachAfter checks that again before it shows anything.
                PromiseAction.WaitFor(Game, () => IsOver(level) || FirstActive(FastMissile) != null)
                    .Then(() => ReachAfter(SecondsBeforeFasterEnemies, StageEnum.FasterEnemies, level));
                break;
            case (WaveOfLesson, <= StageEnum.FasterEnemies):
                // Set without storing: progress is written when the lesson missile appears and
                // ScheduleLesson calls Reach. A player who leaves before that gets this stage
                // again.
                Stage = StageEnum.ActivateSpecialAbility;
                Show();
                break;
        }
    }

    /// <summary>
    /// The wait is paced by LiveTimeScale, read through a delegate because it changes during play,
    /// for example to 0 while the lesson freezes the game.
    /// </summary>
    void ReachAfter(float gameSeconds, StageEnum stage, Level level) =>
        PromiseAction.WaitForSeconds(Game, gameSeconds, () => Game.LiveTimeScale).Then(() =>
        {
            // One that is overdue must not displace the lesson of a later wave.
            if (!IsOver(level) && level.CurrentWave < WaveOfLesson)
                Reach(stage);
        });

    void Reach(StageEnum stage)
    {
        Stage = stage;
        TutorialStageItem.Value = (int)stage;
        Show();
    }
}
