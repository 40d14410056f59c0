/*
 * Follows the chain of screens that runs between two waves: advertisement, mission result,
 * unlocked level, badges, rank, upgrade and restored ability. InLevel starts a match, a test sets
 * up the reasons for certain steps, and ClearWave sets the chain going. Watch records the steps as
 * they are shown, so it has to be attached before the wave is cleared. The reasons are the wave
 * number, the score, the clock and a few static flags; a step without its reason is skipped.
 */
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class WaveClearChainTests
{
    /// <summary>
    /// The total score at which the third rank level is reached, derived from the ladder so that
    /// the tests hold when its steps change.
    /// </summary>
    static int GunnersScore => Ladders.Ranks().KestrixLevels[2].Step * KestrixHelper.TotalScoreFactor;

    [Fact]
    public void A_wave_with_everything_to_tell_runs_all_steps_in_order_and_the_next_plain_one_only_the_upgrade()
    {
        using var game = InLevel();
        var chain = game.Screens.WaveClearUI;
        var shown = Watch(chain);
        // These three lines supply the reasons for the unlocked level, the restored ability and
        // the advertisement. The wave number and the score passed to ClearWave account for the
        // mission, badge and rank steps.
        GameController.LocalGameData.NewUnlockedLevel = 2;
        KestrixHelper.TempRestoreSpecialAbility = true;
        game.Host.Time.Now += TimeSpan.FromHours(1);

        game.ClearWave(game.Level.StartData.NeededWaveDefeated, score: GunnersScore);
        game.Player.PlayUntil(() => game.State == GameStateEnum.Running);

        Assert.Equal(
            [
                chain.AdAnnouncementUi, chain.MissionStateUI, chain.LevelUnlockedUI, chain.NewAchievementsUI,
                chain.NewRankUi, chain.ChooseUpgradeUI, chain.RestoreSpecialsUI,
            ],
            shown);
        // The flag must be used up, or the ability would be restored again after the next wave.
        Assert.False(KestrixHelper.TempRestoreSpecialAbility);
        Assert.Equal("Gunner", chain.NewRankUi.RankText.Text, ignoreCase: true);
        // The rank badge has to be in the player data before the next wave is cleared, since that
        // wave is expected to bring no badge step.
        KestrixHelper.GameService.RefreshRemoteData();
        game.Host.StepUntil(() => KestrixHelper.PlayerData.AchievementLevels.GetValueOrDefault("rank") == 2);

        shown.Clear();
        // One wave past the goal, with no new score given and the clock not moved on, leaves only
        // the upgrade.
        game.ClearWave(game.Level.StartData.NeededWaveDefeated + 1);
        game.Player.PlayUntil(() => game.State == GameStateEnum.Running);
        Assert.Equal([chain.ChooseUpgradeUI], shown);
    }

    [Fact]
    public void Escape_leads_on_from_each_notice_as_its_continue_does()
    {
        using var game = InLevel();
        var chain = game.Screens.WaveClearUI;
        GameController.LocalGameData.NewUnlockedLevel = 2;

        game.ClearWave(game.Level.StartData.NeededWaveDefeated, score: GunnersScore);

        // The clock is not moved here, so no advertisement is expected ahead of these four. Escape
        // is pressed only once the notice's own start button can be clicked, because a key struck
        // during the opening could be lost.
        foreach (WaveClearStepUI notice in (WaveClearStepUI[])
            [chain.MissionStateUI, chain.LevelUnlockedUI, chain.NewAchievementsUI, chain.NewRankUi])
        {
            game.Host.StepUntil(() => game.Player.CanClick("start", notice.Node));
            game.Host.Strike(Key.Escape);
            game.Host.StepUntil(() => !notice.Node.ActiveInHierarchy, withinSeconds: 3, notice.GetType().Name);
        }
        game.Host.StepUntil(() => chain.ChooseUpgradeUI.Node.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(SaveKind.Advanced, 2)]
    [InlineData(SaveKind.Premium, 0)]
    public void Only_premium_is_spared_the_advertisements_that_fall_due_between_waves(SaveKind save, int advertisements)
    {
        using var game = InLevel(save);
        var chain = game.Screens.WaveClearUI;
        var shown = Watch(chain);

        for (var wave = 1; wave <= 2; wave++)
        {
            // An hour for each wave makes an advertisement due both times.
            game.Host.Time.Now += TimeSpan.FromHours(1);
            // Proves that an advertisement was ready for the premium save too, so its count of 0
            // comes from the save and not from a lack of supply.
            Assert.True(KestrixHelper.AdsManager.IsNonRewardedAdReady());
            game.ClearWave(wave);
            game.Player.PlayUntil(() => game.State == GameStateEnum.Running);
        }

        Assert.Equal(advertisements, shown.Count(step => step == chain.AdAnnouncementUi));
    }

    [Fact]
    public void The_second_goal_shows_two_stars()
    {
        using var game = InLevel(SaveKind.Premium);
        var chain = game.Screens.WaveClearUI;

        // Index 1 is the second goal. Only the panel for that stage may show, not the first one
        // beside it.
        game.ClearWave(game.Level.StartData.NeededWaveForStars[1]);

        var stars = chain.MissionStateUI;
        Assert.True(stars.Node.Active);
        Assert.Equal(
            [stars.Stage2Panel],
            new[] { stars.Stage1Panel, stars.Stage2Panel, stars.Stage3Panel }.Where(stage => stage.IsVisible));
    }

    /// <summary>
    /// There are five places with the middle at index 2. One badge takes the middle, two go to
    /// either side of it, and three take every other place.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2 })]
    [InlineData(2, new[] { 1, 3 })]
    [InlineData(3, new[] { 0, 2, 4 })]
    public void Badges_are_spread_around_the_middle_and_the_buttons_wait_for_the_last(int count, int[] positions)
    {
        using var game = InLevel();
        game.ClearWave();
        var screen = game.Screens.WaveClearUI.NewAchievementsUI;

        // Clearing the wave may have brought the screen up already, so it is hidden first and then
        // filled with the test's own badges.
        screen.HideImmediately(silent: true);
        screen.ShowWithPromise(Enumerable.Range(1, count).Select(level => (KestrixHelper.AchievementHelper.WaveMaster, level)));
        // The last name being filled in marks the end of the sequence. At that very moment the
        // start button must still be missing, and it follows a little later.
        game.Host.StepUntil(() => screen.AchievementNameList[positions[^1]].Text != "");

        Assert.False(screen.StartButton.Node.Active);
        Assert.Equal(
            positions,
            screen.AchievementImageList.Index().Where(badge => badge.Item.Image!.Enabled).Select(badge => badge.Index));
        Assert.Equal("Wave Rider", screen.AchievementNameList[positions[0]].Text);
        game.Host.StepUntil(() => screen.StartButton.Node.Active);
    }

    [Fact]
    public void A_rank_is_shared_without_the_buttons_in_the_picture_and_the_screen_stays_open()
    {
        using var game = InLevel();
        var events = new RecordedEvents();
        game.ClearWave(score: GunnersScore);
        var screen = game.GoOnTo(game.Screens.WaveClearUI.NewRankUi);
        bool? buttonsInPicture = null;
        // Notes whether the button panel was visible while the picture was made. The value is
        // nullable so that a painter that never ran fails the check instead of passing as false.
        game.Host.Painter = _ =>
        {
            buttonsInPicture = screen.BottomPanel.IsVisible;
            return new(1, 1);
        };

        game.Player.Click("share");
        game.Player.Click("close");

        Assert.False(buttonsInPicture);
        Assert.Contains("promoted to Gunner", game.Host.Clipboard);
        Assert.Equal(["NewRank"], events.Of("Share", "location"));
        // Succeeds only if the rank screen is still open after sharing and its buttons are back.
        game.Player.Click("start", screen.Node);
    }

    /// <summary>
    /// The clicks are made in order. Without premium, neither leaving at once nor skipping the
    /// advertisement restores anything; watching it to the end gives one ability. Premium gets it
    /// with a plain start.
    /// </summary>
    [Theory]
    [InlineData(SaveKind.Advanced, "start", 0)]
    [InlineData(SaveKind.Advanced, "showAd skip", 0)]
    [InlineData(SaveKind.Advanced, "showAd continue start", 1)]
    [InlineData(SaveKind.Premium, "start", 1)]
    public void An_ability_comes_back_for_a_watched_advertisement_or_for_premium(SaveKind save, string clicks, int stock)
    {
        using var game = InLevel(save);
        // A chance of 1 takes the luck out of whether the restore step appears.
        GlobalsData.Get().ChanceForSpecialAbilityRestore = 1;
        // Empties the stock first, so the sum below counts only what was restored.
        game.UseUpAbilities();
        game.ClearWave();
        var screen = game.GoOnTo(game.Screens.WaveClearUI.RestoreSpecialsUI);

        game.Player.ClickThrough(clicks.Split(' '));
        game.Host.StepUntil(() => game.State == GameStateEnum.Running && game.Player.CanClick("pause"));

        Assert.Equal(stock, game.Level.AvailableSpecialAbilities.Values.Sum());
        // The confirmation shows only when something came back, and it thanks either for premium
        // or for the support, never for both.
        Assert.Equal(stock == 1, screen.ConfirmRestorePanel.IsVisible);
        if (stock == 1)
        {
            Assert.Equal(save == SaveKind.Premium, screen.ThanksForPremiumPanel.IsVisible);
            Assert.Equal(save != SaveKind.Premium, screen.ThanksForSupportText.IsVisible);
        }
    }

    /// <summary>
    /// The caller owns the returned session and has to dispose it.
    /// </summary>
    static GameSession InLevel(SaveKind save = SaveKind.Advanced)
    {
        var game = new GameSession(save);
        game.StartLevel(1);
        return game;
    }

    /// <summary>
    /// Subscribes to every direct child of the chain, and the returned list keeps growing as steps
    /// are shown. Clearing it between waves starts a new record without subscribing again.
    /// </summary>
    static List<VexaBaseUIController> Watch(WaveClearUIController chain)
    {
        List<VexaBaseUIController> shown = [];
        foreach (var step in chain.Node.Children.Select(child => child.Get<VexaBaseUIController>()))
            step.OnShown.Add(() => shown.Add(step));
        return shown;
    }
}
