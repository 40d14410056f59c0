/*
 * Walks through the main menu and the pages and popups around it as a player would, by clicks,
 * Escape and waiting. Each test builds its own GameSession, and whatever the game must find at its
 * start, such as platform, links, backend or frame time, is set in the prepare callback. Results
 * are read from the widgets, from the player data in KestrixHelper and from what the host
 * recorded. Some tests restart the session to see what is read back from the save.
 */
using com.norvane.tools.vexa;

namespace com.norvane.games.veyrion.tests;

public sealed class MenuTests
{
    /// <summary>
    /// Looked up on each access, so after a restart it gives the controller that the singleton
    /// holds by then.
    /// </summary>
    static MenuUIController Menu => MainUIController.Singleton.MenuUI;

    [Fact]
    public void A_double_click_that_opens_the_rate_prompt_gives_no_rating()
    {
        using var game = new GameSession();
        game.Player.Click("showInfoPopup");
        game.Player.Click("rate");
        game.Host.Step(2);
        // Stands for the second half of a double click, which falls on a star of the prompt that
        // has just opened. The rating must stay 0.
        var star = game.Screens.RateUsUi.Node.AllBelow<VexaButton>().First(button => button.ActionCommand == "3");
        game.Host.Click(ScriptedPlayer.CentreOf(star.Node));

        Assert.Equal(0, KestrixHelper.PlayerData.Rating);
    }

    [Fact]
    public void Every_page_opens_uncovered_and_leads_back_by_its_button_and_by_escape()
    {
        using var game = new GameSession();
        (string Command, VexaBaseUIController Page)[] pages =
        [
            ("showSettings", Menu.SettingsView), ("showCreditsView", Menu.CreditsView),
            ("showCareerView", Menu.CareerView), ("showRankingsView", Menu.RankingsView),
        ];
        foreach (var (command, page) in pages)
        {
            game.Player.Click(command);
            // The search is limited to the page's own node, because each page has a button with
            // the command "back".
            game.Player.Click("back", page.Node);
            game.Player.Click(command);
            // Waits until the page can be used before looking behind it. The first visit left by
            // the button, and this one leaves by Escape.
            game.Host.StepUntil(() => game.Player.CanClick("back", page.Node));
            Assert.False(Menu.StartPageView.Node.Active);
            game.Host.Strike(Key.Escape);
            game.Host.StepUntil(() => game.Player.CanClick("start"));
            Assert.False(page.Node.Active);
        }
    }

    [Fact]
    public void The_start_page_shows_the_way_to_the_next_rank_and_a_full_bar_at_the_top()
    {
        using var game = new GameSession();
        var ranks = KestrixHelper.AchievementHelper.Rank.KestrixLevels;
        // Puts the score halfway between two ranks. With steps of 10 and 20 it would be 15, before
        // the factor, and the bar should read 0.5.
        game.SubmitScore(LeaderboardNames.TotalScore, (ranks[2].Step + ranks[3].Step) / 2 * KestrixHelper.TotalScoreFactor);
        Menu.Refresh();
        Assert.Equal(
            (ranks[2].Name, ranks[2].Icon, ranks[3].Icon),
            (Menu.RankText.LocaKey, Menu.Chevron.RankIcon.Sprite, Menu.NextRankIcon.Sprite));
        Assert.Equal(0.5f, Menu.NextRankProgressSlider.Value, 0.02f);
        Assert.Matches(@"^\d{4}-\d{4}-\d{4}$", Menu.ZELKNumberText.Text);

        // The last rank has none above it, so the bar is full and the next icon repeats the rank's
        // own. The restart shows that this also holds when the score is loaded at the start.
        game.SubmitScore(LeaderboardNames.TotalScore, ranks[^1].Step * KestrixHelper.TotalScoreFactor);
        game.Restart();
        game.ReachMenu();
        Assert.Equal((1, ranks[^1].Icon), (Menu.NextRankProgressSlider.Value, Menu.NextRankIcon.Sprite));
    }

    [Fact]
    public void A_total_below_zero_from_the_backend_counts_as_none_and_as_the_first_rank()
    {
        // Only the statistics request gets a prepared reply, with a total of -5000. For other
        // requests the function gives null.
        var negativeTotal = new FaultyBackend
        {
            Answer = request => request.Name == "GetPlayerStatistics"
                ? """{"Statistics":[{"StatisticName":"TotalScore","Value":-5000,"Version":0}]}"""
                : null,
        };
        using var game = new GameSession(prepare: _ => OutsideServices.ForThisGame(negativeTotal).Install());
        Menu.Refresh();
        var first = KestrixHelper.AchievementHelper.Rank.KestrixLevels[0];

        // The negative total has to become 0 before the rank is looked up, and both the start page
        // and the career page must show the first rank.
        Assert.Equal((0, "0"), (KestrixHelper.TotalScore, Menu.TotalScoreText.Text));
        Assert.Equal((first.Name, first.Icon), (Menu.RankText.LocaKey, Menu.Chevron.RankIcon.Sprite));
        game.Player.Click("showCareerView");
        game.Host.StepUntil(() => Menu.CareerView.Node.Active);
        Assert.Equal(("ladder/rank/0", first.AltIcon), (Menu.CareerView.RankText.LocaKey, Menu.CareerView.RankImage.Sprite));
    }

    [Fact]
    public void A_player_number_that_is_not_twelve_digits_is_refused_and_the_one_assigned_before_stands()
    {
        using var game = new GameSession();
        game.ReachMenu();
        var assigned = KestrixHelper.PlayerData.ZELKNumberHived;
        // Changes the saved number behind the game's back, so the restart is needed for the game
        // to meet the 3000 digits.
        game.Host.Save.Execute("UPDATE backend_user_data SET value = $1 WHERE key = 'zelkNumber'", new string('8', 3000));
        game.Restart();
        game.ReachMenu();
        var credits = Scenes.All<VexaButton>().Single(button => button.ActionCommand == "showCreditsView");
        AssertShownBefore(Menu.ZELKNumberText, credits.Node);
        Assert.Contains(game.Host.Errors, error => error.Contains("player number of 3000 characters", StringComparison.Ordinal));

        game.Player.Click("showSettings");
        game.Host.StepSeconds(1);
        AssertShownBefore(Menu.SettingsView.ZELKNumber, Menu.SettingsView.ShareZELKNumberButton.Node);

        // The number has to be the one assigned before, uncut, and its right edge may not pass the
        // left edge of the button beside it.
        void AssertShownBefore(VexaText number, Node neighbour)
        {
            var canvas = number.Node.FindAbove<Canvas>()!;
            Assert.Matches(@"^\d{4}-\d{4}-\d{4}$", assigned);
            Assert.Contains(assigned, number.TextComponent.Text, StringComparison.Ordinal);
            Assert.False(number.TextComponent.IsCutShort);
            Assert.InRange(canvas.ScreenRectOf(number.Node).Max.X, 0, canvas.ScreenRectOf(neighbour).Min.X);
        }
    }

    [Fact]
    public void Only_links_with_a_web_address_of_a_sane_length_have_a_button()
    {
        // Two links are usable, with https and with http. The other two are a file address and one
        // of 100,020 characters, and both must go without a button. The links are set before the
        // game starts, so the menu is built with them.
        using var game = new GameSession(prepare: host =>
        {
            var links = LinkSettings.Of(host.Settings);
            links.TutorialsUrl = "https://example.org/guides";
            links.WebsiteUrl = "http://example.org/";
            links.FacebookUrl = "file:///etc/passwd";
            links.InstagramUrl = "https://example.org/" + new string('a', 100_000);
        });
        // Inactive buttons are included, so a button that is merely hidden would fail the test
        // too.
        var commands = Scenes.All<VexaButton>(includeInactive: true).Select(button => button.ActionCommand);
        Assert.Empty(commands.Intersect(["facebook", "instagram", "feedback", "disclaimer", "resetAllAchievements"]));

        game.Player.Click("tutorials");
        game.Player.Click("showInfoPopup");
        game.Player.Click("website");
        Assert.Equal(
            ["https://example.org/guides", "http://example.org/"],
            game.Host.OpenedAddresses.Select(address => $"{address}"));
        Assert.False(game.Screens.InfoPopup.Node.Active);
    }

    [Fact]
    public void The_info_popup_offers_the_rating_until_the_player_has_rated()
    {
        using var game = new GameSession();
        game.Player.Click("showInfoPopup");
        Assert.True(game.Player.CanClick("rate"));
        game.Player.Click("close");
        // Rates through the service and not the prompt, so the popup has to look up the rating
        // when it opens again.
        KestrixHelper.GameService.Rate(4);
        game.Player.Click("showInfoPopup");
        Assert.False(game.Player.CanClick("rate"));
    }

    [Fact]
    public void Quit_works_after_coming_back_from_the_map()
    {
        using var game = new GameSession();
        game.OpenMap();
        game.Player.Click("back");
        game.Player.Click("quit");
        Assert.True(game.Host.HasQuit);
    }

    [Fact]
    public void Inviting_a_new_player_shares_one_picture_of_the_card()
    {
        using var game = new GameSession();
        List<bool> cardShown = [];
        // Called for each picture the game takes. It notes whether the card was showing and
        // returns a single pixel. The one entry "true" then proves both that there was one picture
        // and that the card was in it.
        game.Host.Painter = _ =>
        {
            cardShown.Add(Menu.ShareGameView.Node.Active);
            return new(1, 1);
        };
        game.Player.Click("inviteFriend");
        game.Player.Click(InviteFriendPopupUI.NewPlayer);
        game.Host.StepSeconds(1);
        Assert.Equal([true], cardShown);
        // The card is up only for the picture and must be gone afterwards.
        Assert.False(Menu.ShareGameView.Node.Active);
        Assert.Contains(KestrixHelper.PlayerData.ZELKNumberHived, game.Host.Clipboard);
    }

    [Fact]
    public void A_player_who_hurries_past_the_welcome_finds_no_hint_blocking_the_match()
    {
        using var game = new GameSession(SaveKind.Fresh);
        game.StartLevel();
        // Goes straight into the match on a fresh save. A hint in the way would keep the score at
        // 0 until the 60 seconds are over.
        game.Player.PlayUntil(() => game.Level.Score > 0, withinSeconds: 60);
    }

    [Fact]
    public void On_ios_the_settings_reset_the_achievements_after_asking()
    {
        using var game = new GameSession(prepare: host => host.Platform = PlatformKind.IOS);
        game.Player.Click("showSettings");
        game.Player.Click("resetAllAchievements");
        game.Player.Click("answer0");
        // The log entry is the sign that the reset went through, and waiting for it is the test's
        // only check.
        game.Host.StepUntil(() => game.Host.Logged.Contains("Reset Achievements Success"));
    }

    /// <summary>
    /// With null nothing is clicked, and the page that the session begins on is measured.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("start")]
    [InlineData("showSettings")]
    [InlineData("showCareerView")]
    [InlineData("showRankingsView")]
    public void A_page_at_rest_allocates_nothing_per_frame(string? command)
    {
        using var game = new GameSession();
        if (command != null)
            game.Player.Click(command);
        // Lets opening animations and first-time work finish, so that only the page at rest is
        // measured.
        game.Host.StepSeconds(4);
        // This leaves room for a one-off; the smallest object in every frame would come to 2,880 bytes.
        Assert.InRange(Allocations.During(() => game.Host.StepSeconds(4)), 0, 1000);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_developer_tools_show_only_in_a_development_build(bool isDevelopment)
    {
        using var game = new GameSession(prepare: host => host.IsDevelopmentBuild = isDevelopment);
        game.Player.Click("showSettings");
        game.Host.StepSeconds(2);
        Assert.Equal(isDevelopment, Menu.SettingsView.DevelopmentPanel.Node.ActiveInHierarchy);
        // Outside a development build the counter must not exist among the active objects at all,
        // hence the empty list.
        Assert.Equal(isDevelopment ? ["30"] : [], Scenes.All<PerformanceUI>().Select(counter => counter.FPSText.Text));
        game.Player.Click("back");
        game.OpenMap();
        Assert.Equal(isDevelopment, game.Player.CanClick("showDevMap"));
    }

    /// <summary>
    /// The reading is one divided by the frame time, so 0.25 seconds gives 4. A counter that capped
    /// long frames at 0.1 seconds would show 10 instead.
    /// </summary>
    [Theory]
    [InlineData(1 / 30f, "30")]
    [InlineData(0.25f, "4")]
    public void The_frame_rate_counter_reads_the_frames_as_they_really_came(float frameTime, string reading)
    {
        using var game = new GameSession(prepare: host => (host.IsDevelopmentBuild, host.FrameTime) = (true, frameTime));
        game.Player.Click("showSettings");
        game.Host.StepSeconds(10);
        Assert.Equal([reading], Scenes.All<PerformanceUI>().Select(counter => counter.FPSText.Text));
    }
}
