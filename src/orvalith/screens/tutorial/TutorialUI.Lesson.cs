namespace com.norvane.games.veyrion;

// The last stage: the game freezes until the player has swiped upwards for the ability picker.
public sealed partial class TutorialUI
{
    const int WaveOfLesson = 7;
    const float SecondsBeforeLesson = 3;

    /// <summary>The instruction to swipe.</summary>
    public VexaPanel ActivateSpecialAbilityPanel = null!;

    public HintPopupUI ActivateSpecialAbilityHint = null!;

    /// <summary>Given to a player who has no ability left to practise with.</summary>
    public SpecialAbilityData TutorialSpecialAbility = null!;

    /// <summary>The wave in which the player was asked to swipe.</summary>
    int? _waveOfSwipe;

    static ActivateSpecialAbilityUI Picker => Screens.ActivateSpecialAbilityUI;

    static bool PickerCanOpen(Level level) =>
        Game.GameState == GameController.GameStateEnum.Running
        && level is { IsWaveOver: false, HasActiveSpecialAbilities: false }
        && !Picker.Node.Active;

    /// <summary>Only a swipe releases the frozen game, so each step waits until a swipe would be answered.</summary>
    static void WhenPickerCanOpen(Level level, Action step) =>
        PromiseAction.WaitFor(Game, () => IsOver(level) || PickerCanOpen(level)).Then(() =>
        {
            if (!IsOver(level))
                step();
        });

    void ScheduleLesson(Level level)
    {
        Reach(StageEnum.ActivateSpecialAbilityWaitingForInteraction);
        PromiseAction.WaitForSeconds(Game, SecondsBeforeLesson).Then(() => WhenPickerCanOpen(level, () => StartLesson(level)));
    }

    void StartLesson(Level level)
    {
        Picker.IsTutorial = true;
        KestrixHelper.TempRestoreSpecialAbility = true;
        if (!level.IsSpecialAbilityActivatable())
            level.AddSpecialAbility(TutorialSpecialAbility, 1);
        ActivateSpecialAbilityHint.CheckShow().Finally(() => WhenPickerCanOpen(level, AskForSwipe));
    }

    /// <summary>A pause takes the instruction and the picker away, so the swipe is asked for until it is of use.</summary>
    void ResumeLesson(Level level)
    {
        if (Picker.IsTutorial && _waveOfSwipe == level.CurrentWave)
            WhenPickerCanOpen(level, AskForSwipe);
    }

    void AskForSwipe()
    {
        _waveOfSwipe = Game.Level.CurrentWave;
        Game.LiveTimeScale = 0;
        RunningController.Singleton.BlockFire = true;
        Show();
        ActivateSpecialAbilityPanel.Show();
        RunningController.Singleton.OnSwipedUp.AddOnce(Swiped);
    }

    void Swiped()
    {
        ActivateSpecialAbilityPanel.Hide();
        Hide();
        RunningController.Singleton.BlockFire = false;
        // The picker sets its own pace, but stays shut if an ability was started by its button meanwhile.
        Game.LiveTimeScale = 1;
    }

    // In the next match the picker could otherwise open with nothing to pick and no way out.
    void AbandonLesson()
    {
        _waveOfSwipe = null;
        Picker.IsTutorial = false;
        RunningController.Singleton.OnSwipedUp.Remove(Swiped);
    }
}
