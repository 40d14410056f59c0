/*
 * Plays a new player's first sitting as one long test and then restarts the game to see what was
 * kept. The steps must run in their order, since each goes on from the screen and the wave where
 * the one before it stopped. Apart from the game itself, only the score text is handed on, from
 * the end of the sitting to the check after the restart.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

/// <summary>One new player's first sitting, by clicks alone, and the start that follows it.</summary>
public sealed class FirstRunTests() : GameTest(SaveKind.Fresh)
{
    TutorialUI Tutorial => Screens.TutorialUI;
    LevelSelectionButtonUI[] Places => [.. Screens.LevelSelectionUi.Node.AllBelow<LevelSelectionButtonUI>()];

    [Fact]
    public void A_new_player_is_led_to_the_first_star_and_finds_everything_again_after_a_restart()
    {
        ConsentAndEnterFirstLevel();
        LearnToShoot();
        LearnAbilities();
        WinFirstStar();
        var score = GiveUpAndReturnToMenu();

        Game.Restart();
        FindEverythingKept(score);
    }

    void ConsentAndEnterFirstLevel()
    {
        Player.Click("answer1");
        Player.Click("close", Screens.MenuUI.TutorialWelcome.Node);
        Player.Click("start");
        Player.Click("close", Screens.LevelSelectionUi.TutorialLevelSelection.Node);
        Assert.Single(Places, place => place.LevelUnlockedPanel.IsVisible);

        Player.Click("start");
        Host.StepUntil(() => Screens.LevelSelectionUi.EnergyView.Node.Active);
        Player.Click("start", Screens.InitiatorUI.Node);
        // Entering a level costs one energy.
        Assert.Equal(GlobalsData.Get().MaxEnergy - 1, KestrixHelper.CurrentEnergy);
    }

    void LearnToShoot()
    {
        Dictionary<TutorialEnemyMarkerUI, int> wavesOfMarkers = [];
        HashSet<(int Wave, string Id)> hints = [];
        // Observe is the stop condition and the recorder in one: it notes markers and hints as
        // play goes on, and ends it when the panel for special abilities opens.
        Player.PlayUntil(Observe, withinSeconds: 600);

        // A hint stays open over many steps, but the set keeps each pair of wave and id once.
        Assert.Equal([(2, "base"), (2, "turrets"), (3, "bigMissiles"), (5, "fastMissiles"), (7, "specialAbilities")], hints);
        Assert.Equal([1, 3, 5], wavesOfMarkers.Values.Distinct());
        Assert.Equal(3, wavesOfMarkers.Values.Count(wave => wave == 1));

        bool Observe()
        {
            if (Game.State != GameStateEnum.Running)
                return false;

            // TryAdd keeps the wave in which a marker was first seen, so one that is still up in a
            // later wave is not counted there again.
            foreach (var marker in Tutorial.Node.AllBelow<TutorialEnemyMarkerUI>().Where(marker => marker.Node.ActiveInHierarchy))
                wavesOfMarkers.TryAdd(marker, Level.CurrentWave);
            foreach (var hint in Screens.RunningUI.TutorialBigMissiles.Node.Parent!.AllBelow<HintPopupUI>())
                hints.Add((Level.CurrentWave, hint.Id));
            return Tutorial.ActivateSpecialAbilityPanel.Node.ActiveInHierarchy;
        }
    }

    void LearnAbilities()
    {
        var shots = Level.Statistics.MissilesFired;
        Player.ShootAt(Vector3.Zero);
        // While the lesson waits for the swipe, time stands still and a shot is not fired.
        Assert.Equal((shots, 0f), (Level.Statistics.MissilesFired, Controller.LiveTimeScale));

        Player.SwipeUp();
        Host.StepUntil(() => Player.CanClick("select"));
        // The panel cannot be closed before an ability is selected.
        Assert.False(Player.CanClick("close"));
        Player.Click("select");
        Player.Click("close");
        Assert.True(Level.HasActiveSpecialAbilities);
        // Time runs again and the ability is at hand, but selecting it has not yet set it off.
        Assert.Equal((1f, 0), (Controller.LiveTimeScale, Level.Statistics.SpecialAbilitesActivated));
    }

    void WinFirstStar()
    {
        var chain = Screens.WaveClearUI;
        Player.PlayUntil(() => chain.MissionStateUI.Stage1Panel.Node.ActiveInHierarchy);
        // Levels count from zero, so the first star unlocks the second level.
        Assert.Equal(Career.Levels[1].LevelNameLoca, Game.GoOnTo(chain.LevelUnlockedUI).UnlockedLevelName.LocaKey);

        Player.PlayUntil(() => Game.State == GameStateEnum.Running);
        Assert.Equal(8, Level.CurrentWave);
        Assert.True(Level.AnySpecialAbilitiesOnStock);
    }

    string GiveUpAndReturnToMenu()
    {
        Player.ClickThrough("pause", "quitToMenu", "ok");
        var results = Screens.GameOverUI;
        Host.StepUntil(() => results.Stars[0].IsVisible);
        // Given up in wave 8, the run counts the 7 waves that were finished, and counts as a
        // success.
        Assert.Equal(("gameover/success", "7"), (results.ResultText.LocaKey, results.WavesValue.Text));

        Player.Click("back");
        Game.ReachMenu();
        Assert.Equal(results.ScoreValue.Text, Screens.MenuUI.HighscoreText.Text);
        // Returned as shown on screen, so that the check after the restart compares the same
        // formatted text.
        return results.ScoreValue.Text;
    }

    void FindEverythingKept(string score)
    {
        // No question and no welcome stand in the way now.
        Host.StepUntil(() => Player.CanClick("quit"));
        Assert.Equal(AdsManager.Refused, StoredItems.AdsConsent.Value);
        Assert.True(Screens.MenuUI.TutorialWelcome.WasAlreadyShown());
        Assert.Equal((score, score), (Screens.MenuUI.TotalScoreText.Text, Screens.MenuUI.HighscoreText.Text));
        // Still one short: the restart neither refills the energy nor charges it again.
        Assert.Equal(GlobalsData.Get().MaxEnergy - 1, KestrixHelper.CurrentEnergy);

        Game.OpenMap();
        var (first, second) = (Places[0], Places[1]);
        Assert.True(first.Star1Image.Node.Active);
        Assert.Equal((score, "7"), (first.UnlockedScoreText!.Text, first.UnlockedMaxWaveText!.Text));
        Assert.Equal([first, second], Places.Where(place => place.LevelUnlockedPanel.IsVisible));
        Assert.True(second.NewLevelImage.Node.Active);

        Player.Click(first.SelectButton);
        Player.PlayUntil(() => Game.State == GameStateEnum.Running);
        // Wave 3 brought the bigMissiles hint and a marker at first; seven seconds into it,
        // neither may come up again.
        Game.SkipToWave(3);
        Host.StepSeconds(7);
        Assert.False(HintPopupUI.HintOpen || Tutorial.Node.Active);
    }
}
