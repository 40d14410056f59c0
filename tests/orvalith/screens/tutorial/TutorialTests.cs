namespace com.norvane.games.veyrion.tests;

public sealed class TutorialTests : IDisposable
{
    readonly GameSession _game = new(SaveKind.Fresh);

    public TutorialTests() => _game.StartLevel();

    TutorialUI Tutorial => _game.Screens.TutorialUI;
    ActivateSpecialAbilityUI Picker => _game.Screens.ActivateSpecialAbilityUI;
    bool AsksForSwipe => Tutorial.ActivateSpecialAbilityPanel.Node.ActiveInHierarchy;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_on_the_crosshair_destroys_the_marked_missile()
    {
        _game.Host.StepUntil(() => Tutorial.Node.FindBelow<TutorialEnemyMarkerUI>() != null);
        var marker = Tutorial.Node.FindBelow<TutorialEnemyMarkerUI>()!;
        _game.Host.StepSeconds(2);

        _game.Host.Click(ScriptedPlayer.CentreOf(marker.Crosshair.Node));
        _game.Host.StepSeconds(2);

        Assert.True(marker.IsDestroyed);
        Assert.NotEqual(0, _game.Level.Score);
    }

    [Fact]
    public void The_markers_of_the_first_wave_return_after_a_glance_at_another_window()
    {
        _game.Host.StepUntil(() => Tutorial.Node.FindBelow<TutorialEnemyMarkerUI>() != null);
        var marker = Tutorial.Node.FindBelow<TutorialEnemyMarkerUI>()!;

        LookAwayAndResume();

        Assert.True(marker.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_swipe_is_asked_for_after_every_pause_until_an_ability_was_picked()
    {
        _game.SkipToWave(7);
        _game.Player.PlayUntil(() => AsksForSwipe);
        LookAwayAndResume();
        Assert.True(AsksForSwipe && RunningController.Singleton.BlockFire);
        Assert.Equal(0, _game.Controller.LiveTimeScale);

        _game.Player.SwipeUp();
        _game.Host.StepUntil(() => _game.Player.CanClick("select"));
        LookAwayAndResume();
        Assert.True(AsksForSwipe);

        _game.Player.PlayUntil(() => !Picker.IsTutorial);
        LookAwayAndResume();
        _game.Host.StepUntil(() => !_game.Level.HasActiveSpecialAbilities);
        _game.Host.Step(3);
        Assert.False(AsksForSwipe || RunningController.Singleton.BlockFire);
    }

    [Fact]
    public void A_pause_just_before_the_lesson_puts_it_off_until_the_wave_runs_again()
    {
        PauseJustBeforeLesson();
        _game.Host.StepSeconds(5);
        Assert.False(HintPopupUI.HintOpen);

        _game.Player.Click("start");
        _game.Player.Click("close");
        _game.Host.Step(3);
        Assert.True(AsksForSwipe);
    }

    [Fact]
    public void Giving_up_just_before_the_lesson_leaves_nothing_of_it_behind()
    {
        PauseJustBeforeLesson();
        _game.Player.Click("quitToMenu");
        _game.Player.Click("ok");
        _game.Host.StepSeconds(5);

        Assert.False(Tutorial.ActivateSpecialAbilityHint.Node.Active);
        Assert.False(Picker.IsTutorial || RunningController.Singleton.BlockFire);
    }

    [Fact]
    public void A_stage_that_was_waiting_when_the_match_ended_is_not_spent_on_the_next_one()
    {
        _game.SkipToWave(3);
        _game.Player.Click("close");
        _game.LeaveLevel();
        _game.StartLevel();
        _game.Host.StepSeconds(6);

        Assert.Equal((int)TutorialUI.StageEnum.HowToShoot, Tutorial.TutorialStageItem.Value);
    }

    void LookAwayAndResume()
    {
        _game.Host.SetInBackground(true);
        _game.Host.SetInBackground(false);
        _game.Player.Click("start", _game.Screens.PausedUI.Node);
        _game.Host.Step(3);
    }

    void PauseJustBeforeLesson()
    {
        Tutorial.TutorialStageItem.Value = (int)TutorialUI.StageEnum.FasterEnemies;
        _game.SkipToWave(7);
        _game.Player.PlayUntil(() => Tutorial.Stage == TutorialUI.StageEnum.ActivateSpecialAbilityWaitingForInteraction);
        _game.Player.Click("pause");
    }
}
