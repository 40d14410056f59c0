/*
 * Plays the tutorial from a fresh save and interrupts it with pauses, lost focus and early exits.
 * The constructor starts a level, and the tests then skip to the wave whose lesson they need and
 * step until the expected hint or marker is there. They share one pattern: interrupt a lesson,
 * resume or leave, and check that it is either offered again or completely gone, including the
 * block on firing.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class TutorialTests : GameTest
{
    public TutorialTests() : base(SaveKind.Fresh) => Game.StartLevel();

    TutorialUI Tutorial => Screens.TutorialUI;
    ActivateSpecialAbilityUI Picker => Screens.ActivateSpecialAbilityUI;
    bool AsksForSwipe => Tutorial.ActivateSpecialAbilityPanel.Node.ActiveInHierarchy;

    [Fact]
    public void A_click_on_the_crosshair_destroys_the_marked_missile()
    {
        // The marker appears some time after the level starts, so its lookup has to wait.
        Host.StepUntil(() => Tutorial.Node.FindBelow<TutorialEnemyMarkerUI>() != null);
        var marker = Tutorial.Node.FindBelow<TutorialEnemyMarkerUI>()!;
        Host.StepSeconds(2);

        Host.Click(ScriptedPlayer.CentreOf(marker.Crosshair.Node));
        Host.StepSeconds(2);

        Assert.True(marker.IsDestroyed);
        Assert.NotEqual(0, Level.Score);
    }

    [Fact]
    public void The_markers_of_the_first_wave_return_after_a_glance_at_another_window()
    {
        Host.StepUntil(() => Tutorial.Node.FindBelow<TutorialEnemyMarkerUI>() != null);
        var marker = Tutorial.Node.FindBelow<TutorialEnemyMarkerUI>()!;

        LookAwayAndResume();

        // This is the same marker found before the pause, so it must have come back itself.
        Assert.True(marker.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_swipe_is_asked_for_after_every_pause_until_an_ability_was_picked()
    {
        Game.SkipToWave(7);
        Player.PlayUntil(() => AsksForSwipe);
        LookAwayAndResume();
        // While the swipe is asked for, firing is blocked and time stands still. Both have to
        // survive a pause.
        Assert.True(AsksForSwipe && RunningController.Singleton.BlockFire);
        Assert.Equal(0, Controller.LiveTimeScale);

        Player.SwipeUp();
        Host.StepUntil(() => Player.CanClick("select"));
        // The picker is open here but nothing has been chosen, so after the pause the lesson must
        // start again at the swipe.
        LookAwayAndResume();
        Assert.True(AsksForSwipe);

        Player.PlayUntil(() => !Picker.IsTutorial);
        LookAwayAndResume();
        // The picked ability has to run out first. Only then can the check show that neither the
        // request nor the block on firing returns.
        Host.StepUntil(() => !Level.HasActiveSpecialAbilities);
        Host.Step(3);
        Assert.False(AsksForSwipe || RunningController.Singleton.BlockFire);
    }

    [Fact]
    public void The_ability_that_the_lesson_gives_has_its_button_when_the_swipe_is_asked_for()
    {
        Game.SkipToWave(7);
        Player.PlayUntil(() => AsksForSwipe);

        var button = Screens.RunningUI.RunningStatsPanel.SpecialAbilityIcons[0];
        Assert.True(Player.CanClick(button), ScriptedPlayer.ObstacleTo(button));
        Assert.Equal(Tutorial.TutorialSpecialAbility.Icon, button.Image!.Sprite);
    }

    [Fact]
    public void A_used_up_ability_that_the_lesson_lends_stays_at_none_and_comes_back_after_the_wave()
    {
        Game.SkipToWave(7);
        Level.SetAvailableSpecialAbilities([Abilities.TimeBomb, Abilities.RandomBomb]);
        // Leaves the time bomb in the list with a stock of 0, while the random bomb keeps its 1.
        Level.AddSpecialAbility(Abilities.TimeBomb, 0);

        // The player picks the first entry, the used-up one, which the lesson offers as ready.
        Player.PlayUntil(() => AsksForSwipe);
        Player.PlayUntil(() => !Picker.IsTutorial);
        Assert.Equal(Abilities.TimeBomb, Level.ActiveSpecialAbility?.Data);
        // The lesson's use is not charged to the stock: the time bomb stays at 0 instead of
        // falling below it. After the wave both stand at 1.
        Assert.Equal([0, 1], Level.AvailableSpecialAbilities.Values);

        Game.EndWaveEarly();
        Player.PlayUntil(() => Game.State == GameController.GameStateEnum.Running && Level.CurrentWave == 8);
        Assert.Equal([1, 1], Level.AvailableSpecialAbilities.Values);
    }

    [Fact]
    public void A_pause_just_before_the_lesson_puts_it_off_until_the_wave_runs_again()
    {
        PauseJustBeforeLesson();
        // The lesson is already due, but no hint may open over the pause menu.
        Host.StepSeconds(5);
        Assert.False(HintPopupUI.HintOpen);

        Player.Click("start");
        Player.Click("close");
        Host.Step(3);
        Assert.True(AsksForSwipe);
    }

    [Fact]
    public void Giving_up_just_before_the_lesson_leaves_nothing_of_it_behind()
    {
        PauseJustBeforeLesson();
        Player.Click("quitToMenu");
        Player.Click("ok");
        Host.StepSeconds(5);

        // The hint, the picker's tutorial mode and the block on firing must all be off, or they
        // would reach into the next match.
        Assert.False(Tutorial.ActivateSpecialAbilityHint.Node.Active);
        Assert.False(Picker.IsTutorial || RunningController.Singleton.BlockFire);
    }

    [Fact]
    public void A_stage_that_was_waiting_when_the_match_ended_is_not_spent_on_the_next_one()
    {
        // Closing the hint leaves a stage waiting when the match is left. Six seconds into the
        // next match the stored stage must still be HowToShoot.
        Game.SkipToWave(3);
        Player.Click("close");
        Game.LeaveLevel();
        Game.StartLevel();
        Host.StepSeconds(6);

        Assert.Equal((int)TutorialUI.StageEnum.HowToShoot, Tutorial.TutorialStageItem.Value);
    }

    /// <summary>
    /// Losing the focus pauses the game and regaining it does not resume it, hence the click on the
    /// pause screen's own start button.
    /// </summary>
    void LookAwayAndResume()
    {
        Host.SetInBackground(true);
        Host.SetInBackground(false);
        Player.Click("start", Screens.PausedUI.Node);
        Host.Step(3);
    }

    void PauseJustBeforeLesson()
    {
        // The stored stage is set before the skip so that the ability lesson is reached in wave 7.
        // The pause then falls between the stage becoming due and its hint opening.
        Tutorial.TutorialStageItem.Value = (int)TutorialUI.StageEnum.FasterEnemies;
        Game.SkipToWave(7);
        Player.PlayUntil(() => Tutorial.Stage == TutorialUI.StageEnum.ActivateSpecialAbilityWaitingForInteraction);
        Player.Click("pause");
    }
}
