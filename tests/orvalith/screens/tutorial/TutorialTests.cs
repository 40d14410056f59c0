using static com.norvane.games.veyrion.GameController;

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
    public void A_new_player_is_taught_everything_once_on_the_way_to_the_first_star()
    {
        Dictionary<TutorialEnemyMarkerUI, int> wavesOfMarkers = [];
        HashSet<(int Wave, string Id)> hints = [];
        _game.Player.PlayUntil(Observe, withinSeconds: 600);

        Assert.Equal([(2, "base"), (2, "turrets"), (3, "bigMissiles"), (5, "fastMissiles"), (7, "specialAbilities")], hints);
        Assert.Equal([1, 3, 5], wavesOfMarkers.Values.Distinct());
        Assert.Equal(3, wavesOfMarkers.Values.Count(wave => wave == 1));

        var shots = _game.Level.Statistics.MissilesFired;
        _game.Player.ShootAt(Vector3.Zero);
        Assert.Equal((shots, 0f), (_game.Level.Statistics.MissilesFired, _game.Controller.LiveTimeScale));

        _game.Player.SwipeUp();
        _game.Host.StepUntil(() => _game.Player.CanClick("select"));
        Assert.False(_game.Player.CanClick("close"));
        _game.Player.Click("select");
        _game.Player.Click("close");
        Assert.True(_game.Level.HasActiveSpecialAbilities);
        Assert.Equal((1f, 0), (_game.Controller.LiveTimeScale, _game.Level.Statistics.SpecialAbilitesActivated));

        _game.Player.PlayUntil(() => _game.Level.CurrentWave == 8);
        Assert.Equal(1, KestrixHelper.GetStars(0));
        Assert.True(_game.Level.AnySpecialAbilitiesOnStock);

        _game.Restart();
        _game.StartLevel();
        _game.SkipToWave(3);
        _game.Host.StepSeconds(7);
        Assert.False(HintPopupUI.HintOpen || Tutorial.Node.Active);

        bool Observe()
        {
            if (_game.State != GameStateEnum.Running)
                return false;

            foreach (var marker in Tutorial.Node.AllBelow<TutorialEnemyMarkerUI>().Where(marker => marker.Node.ActiveInHierarchy))
                wavesOfMarkers.TryAdd(marker, _game.Level.CurrentWave);
            foreach (var hint in _game.Screens.RunningUI.TutorialBigMissiles.Node.Parent!.AllBelow<HintPopupUI>())
                hints.Add((_game.Level.CurrentWave, hint.Id));
            return AsksForSwipe;
        }
    }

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

    void PauseJustBeforeLesson()
    {
        _game.SkipToWave(7);
        _game.Player.PlayUntil(() => Tutorial.Stage == TutorialUI.StageEnum.ActivateSpecialAbilityWaitingForInteraction);
        _game.Player.Click("pause");
    }
}
