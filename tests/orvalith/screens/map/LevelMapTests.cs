/*
 * Checks the level map: which places are open, which one wears the ring, and what is remembered
 * over a restart. Tests write scores or local data, then open or refresh the map and read its
 * buttons through Places. The ring marks the chosen place, the one that start leads to. A restart
 * reads stored data again, so a test that changes it by hand saves it first.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class LevelMapTests
{
    static LevelSelectionUI Map => MainUIController.Singleton.LevelSelectionUi;
    /// <summary>
    /// The buttons are collected anew at each reading, so the list stays right after a restart has
    /// rebuilt the map.
    /// </summary>
    static LevelSelectionButtonUI[] Places => [.. Map.Node.AllBelow<LevelSelectionButtonUI>()];
    /// <summary>
    /// The index of the first place with a visible ring, or -1 if there is none.
    /// </summary>
    static int Ringed => Array.FindIndex(Places, place => place.AnimatedRingImage.Node.ActiveInHierarchy);

    [Fact]
    public void Stars_open_the_next_place_and_extend_the_route()
    {
        using var game = new GameSession(SaveKind.Fresh);
        game.OpenMap();
        Assert.Single(Places, place => game.Player.CanClick(place.SelectButton));
        Assert.False(Map.UnlockedLevelsLineRenderer.Enabled);

        var goals = Career.Levels[0].NeededWaveForStars;
        // Reaching goals on the first two levels opens the second and third place, which makes
        // three. Scores sent while the map is open show only after Refresh.
        game.SubmitScore(LeaderboardNames.WaveOf(0), goals[1]);
        game.SubmitScore(LeaderboardNames.WaveOf(1), Career.Levels[1].NeededWaveForStars[0]);
        Map.Refresh();
        Assert.Equal(3, Places.Count(place => place.LevelUnlockedPanel.IsVisible));
        Assert.Equal((true, 4), (Map.UnlockedLevelsLineRenderer.Enabled, Map.UnlockedLevelsLineRenderer.Points.Length));
        var first = Places[0];
        // The images are alternatives and do not add up: with the second goal reached, the second
        // is lit alone.
        Assert.Equal(
            (false, true, false),
            (first.Star1Image.Node.Active, first.Star2Image.Node.Active, first.Star3Image.Node.Active));
        Assert.Equal($"{goals[1]}", first.UnlockedTargetWaveText!.Text);
    }

    [Fact]
    public void A_level_record_below_zero_in_the_save_counts_as_none()
    {
        // The backend's fault function reads this variable at each call, so setting it later takes
        // the restarted game offline without another backend.
        var offline = false;
        using var game = new GameSession(prepare: _ => OutsideServices.ForThisGame(
            new FaultyBackend { Fault = _ => offline ? BackendFault.Unreachable : BackendFault.None }).Install());
        // Stored with its check value, as a damaged record could be; offline, so that the backend's scores do not replace it.
        var scores = GameController.LeaderboardService;
        // With takeMaxValues on, a negative number would lose to any higher score already stored.
        scores.LeaderboardsData.SetScores(
            new() { [LeaderboardNames.HighscoreOf(0)] = -5000, [LeaderboardNames.WaveOf(0)] = -3 }, takeMaxValues: false);
        scores.Save();
        offline = true;
        game.Restart();
        game.OpenMap();

        Assert.Equal((0, 0), (KestrixHelper.GetLevelScores(0), KestrixHelper.GetLevelMaxWave(0)));
        Assert.Equal(("0", "0"), (Places[0].UnlockedScoreText!.Text, Places[0].UnlockedMaxWaveText!.Text));
    }

    [Fact]
    public void A_new_place_wears_the_ring_once_the_hints_are_closed_and_is_the_one_that_starts()
    {
        const int NewPlace = 3;
        using var game = new GameSession();
        GameController.LocalGameData.ResetHintsShown();
        // Set before the map opens, which then puts the ring on this place although the player has
        // clicked none.
        GameController.LocalGameData.NewUnlockedLevel = NewPlace;
        game.OpenMap();
        Assert.Equal(NewPlace, Ringed);
        Assert.True(Places[NewPlace].NewLevelImage.Node.Active);

        game.Player.Click("start");
        game.Host.StepUntil(() => game.Controller.HasLevel);
        Assert.Equal(NewPlace, game.Level.StartData.LevelIndex);
    }

    [Fact]
    public void After_signing_out_the_fresh_profile_hears_of_no_new_place()
    {
        using var game = new GameSession();
        // The device remembers a place that this player opened, and its hint is still to come.
        var hints = GameController.LocalGameData;
        hints.ResetHintsShown();
        // All other hints are marked as seen, so only the one about the new place could still
        // appear. Inactive ones are included because a hint that is not open would otherwise be
        // missed.
        foreach (var hint in Scenes.All<HintPopupUI>(includeInactive: true).Where(hint => hint != Map.TutorialNewLevelUnlocked))
            hints.HintShown(hint.Id);
        hints.NewUnlockedLevel = 1;
        hints.Save();

        game.Player.Click("showSettings");
        // The same button signs in and out. The player has to be signed in first, or the click
        // further down would sign in instead of out.
        if (!OmniGameServiceConnectionWrapper.IsSignedIn())
        {
            game.Player.Click("signInGameService");
            game.Host.StepUntil(OmniGameServiceConnectionWrapper.IsSignedIn);
        }
        game.Player.ClickThrough("signInGameService", "ok", "confirm");
        Assert.True(game.Host.HasQuit);

        game.Restart();
        game.ReachMenu();
        game.Player.Click("start");
        game.Host.StepUntil(() => Map.Node.ActiveInHierarchy);
        // Three seconds give a hint that was wrongly kept the time to open.
        game.Host.StepSeconds(3);
        Assert.False(Map.TutorialNewLevelUnlocked.Node.Active);
        Assert.Equal(0, Ringed);
        Assert.DoesNotContain(Places, place => place.NewLevelImage.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_chosen_place_is_remembered_over_a_restart()
    {
        using var game = new GameSession();
        game.OpenMap();
        game.Player.Click(Places[5].SelectButton);
        game.Restart();
        game.OpenMap();
        Assert.Equal(5, Ringed);
    }

    [Fact]
    public void The_developer_map_starts_its_level_once()
    {
        using var game = new GameSession(prepare: host => host.IsDevelopmentBuild = true);
        game.OpenMap();
        game.Player.Click("showDevMap");
        // The last entry is chosen, and the level that starts must carry that entry's data. An
        // energy of 2 is the full 3 less a single start.
        var item = Map.DevMap.Node.AllBelow<DevMapItem>().Last();
        game.Player.Click(item.SelectedButton);
        game.Host.StepUntil(() => game.Controller.HasLevel);
        Assert.Equal((item.Data, 2), (game.Level.StartData, KestrixHelper.CurrentEnergy));
    }
}
