/*
 * Connects the current level's events to the display and keeps the figures and the ability timer
 * up to date while the game is running. Init has to be called for each level, as it subscribes to
 * that level and clears the messages away. After that FrameHook polls the figures, while the
 * level's events trigger the messages and the button refreshes. The handlers for a wave's start
 * and clearing return promises, so whoever raises these events can wait for the messages.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion;

/// <summary>The display during a wave: its figures, the pause button, the ability's timer and the wave's messages.</summary>
public sealed partial class RunningUIController : GameScreenUI
{
    public RunningStatsUI RunningStatsPanel = null!;

    /// <summary>A vignette, which this screen only ever switches off.</summary>
    public ImageWidget SpecialAbilityActiveImage = null!;

    public SliderWidget SpecialAbilityTimerSlider = null!;
    public HintPopupUI TutorialBaseAndTurrets = null!;
    public HintPopupUI TutorialBigMissiles = null!;
    public HintPopupUI TutorialFastMissiles = null!;

    /// <summary>
    /// Guards only the subscription to the game controller; the rest of Init runs each time.
    /// </summary>
    bool _initDone;

    public static RunningUIController Singleton { get; private set; } = null!;

    static Level Level => KestrixHelper.CurrentLevel;

    /// <summary>Wires the screen to the level that is about to start.</summary>
    public void Init()
    {
        // The game controller outlives the levels, so it is listened to only once.
        if (!_initDone)
            KestrixHelper.OnGameStateChangedTo(GameStateEnum.Running, true, RefreshAbilityButtons);
        _initDone = true;

        // These handlers hang on the level itself, so a new level needs them again. A second Init
        // for the same level would add them twice, and its messages would play twice.
        Level.OnWaveStarted.Add(WaveStarted);
        Level.OnWaveClear.Add(ShowWaveClear);
        Level.OnSpecialAbilityActivated.Add(RunningStatsPanel.RefreshSpecialAbilityIcons);
        Level.OnSpecialAbilityDeactivated.Add(SpecialAbilityEnded);
        Level.OnSpecialAbilityStockChanged.Add(RefreshAbilityButtons);

        HideSpecialAbilityActiveVignette();
        // A message from the previous level may still be standing, so each one is put away before
        // the first wave.
        MessagesPanel.Node.Active = false;
        RepeatWaveText.Node.Active = false;
        WaveStartedPanel.Hide();
        WaveClearPanel.Hide();
        DefeatedPanel.Hide();
    }

    public override void Show()
    {
        base.Show();
        RunningStatsPanel.Show();
        // A fade already under way is left to finish; a second one would compete with it for the
        // same cover.
        if (!VexaFadeOut.Singleton.IsFading)
            Screens.FadeIn();
    }

    public void TryPauseGame()
    {
        if (Level.AcceptsPause)
            Game.PauseGame();
    }

    public void HideSpecialAbilityActiveVignette() => SpecialAbilityActiveImage.Node.Active = false;

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    protected override void FrameHook()
    {
        if (Game.GameState != GameStateEnum.Running)
            return;

        RunningStatsPanel.RefreshScoreAndMoney();

        SpecialAbilityTimerSlider.Node.Active = Level.HasActiveSpecialAbilities;
        // Shows the share of time left: 3 of 12 seconds give 0.25. Without an active ability the
        // slider is hidden and its old value does not matter.
        if (Level.ActiveSpecialAbility is { } ability)
            SpecialAbilityTimerSlider.Value = ability.RemainingTime / ability.Data.Duration;
    }

    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand == "pause")
            TryPauseGame();
    }

    void RefreshAbilityButtons() => RunningStatsPanel.RefreshSpecialAbilityIcons(null);

    void SpecialAbilityEnded()
    {
        // An ability cut off by the end of the wave goes without its own sound; the buttons and
        // the vignette are still reset.
        if (!Level.IsWaveOver)
            Audio.Play(Sounds.AbilityEnd);
        RefreshAbilityButtons();
        HideSpecialAbilityActiveVignette();
    }

    /// <summary>
    /// Runs in order: dim the background, show the hint if the wave has one, then the wave's
    /// message. Without a hint a resolved promise stands in, so the message follows at once. The
    /// first wave skips the dimming, and ShowWaveStarted only plays its sound.
    /// </summary>
    PromiseAction WaveStarted() =>
        PromiseAction.Conditional(Level.CurrentWave > 1, () => DimBackground(0))
            .Finally(() => HintOfWave()?.CheckShow() ?? PromiseAction.Resolved())
            .Finally(ShowWaveStarted);

    /// <summary>
    /// Waves count from 1 and levels from 0, so the hints belong to the first level's second, third
    /// and fifth waves.
    /// </summary>
    HintPopupUI? HintOfWave() => (Level.StartData.LevelIndex, Level.CurrentWave) switch
    {
        (0, 2) => TutorialBaseAndTurrets,
        (0, 3) => TutorialBigMissiles,
        (0, 5) => TutorialFastMissiles,
        _ => null,
    };
}
