/*
 * Plays a match to its end and checks the results screen and the rating prompt that can follow it.
 * The constructor starts a level for each test case, End finishes it with a chosen number of
 * waves, and Click walks through the buttons that lead back to the menu. Whether the prompt
 * appears depends on the stars earned, on the host's clock and on an earlier answer, so tests move
 * the clock before they end the match.
 */
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class ResultsTests : GameTest
{
    const string Store = "https://store.example/?id=", Form = "https://form.example/";

    public ResultsTests() => Game.StartLevel();

    GameOverUIController Screen => Screens.GameOverUI;

    RateUsUI Prompt => Screens.RateUsUi;

    int[] Goals => Level.StartData.NeededWaveForStars;

    [Theory]
    [InlineData(0, -1, "gameover/failed", 0)]
    [InlineData(0, 0, "gameover/success", 1)]
    [InlineData(1, 1, "gameover/success", 2)]
    public void The_title_and_the_stars_follow_the_waves(int goal, int wavesBeyond, string title, int stars)
    {
        // The case picks a star goal and an offset from it: (0, -1) stops one wave short of the
        // first goal and fails, (0, 0) meets it for one star, and (1, 1) goes one wave past the
        // second for two.
        End(Goals[goal] + wavesBeyond);
        // The stars come in one after another, so none may show yet; four seconds are enough for
        // the last to reach full size.
        Assert.DoesNotContain(Screen.Stars, display => display.IsVisible);
        Host.StepSeconds(4);

        Assert.Equal(title, Screen.ResultText.LocaKey);
        Assert.Equal(
            Enumerable.Repeat(Vector3.One, stars),
            Screen.Stars.Where(display => display.IsVisible).SelectMany(display => display.Node.AllBelow<VexaImage>())
                .Select(star => star.Transform.LocalScale));
    }

    [Theory]
    [InlineData(59.9f, 0, "0:59", "-")]
    [InlineData(3725, 4, "62:05", "1.25")]
    public void The_statistics_can_be_opened_read_and_left(float seconds, int shots, string time, string ratio)
    {
        End(waves: 1);
        // The figures are replaced after the match is over, so the screen has to be refreshed to
        // pick them up. 59.9 seconds are cut to 0:59, not rounded; 3725 seconds are 62 * 60 + 5
        // and stay in minutes; 5 hits from 4 shots give 1.25, and no shots give a dash instead of
        // a division by zero.
        var match = Level.Statistics;
        (match.ElapsedTime, match.MissilesFired, match.EnemiesDestroyed) = (seconds, shots, 5);
        Screen.Refresh();

        Player.Click("statistics");
        Player.Click("back", Screen.StatisticsUI.Node);
        Host.StepUntil(() => Player.CanClick("share"));

        Assert.Equal((time, ratio), (Screen.PlayTimeValue.Text, Screen.HitRatioText.Text));
        Assert.Equal(GameStateEnum.GameOver, Game.State);
    }

    [Fact]
    public void A_shared_result_is_reported_and_a_match_without_stars_asks_for_no_rating()
    {
        var events = new RecordedEvents();
        // Three days pass, as in the rating tests, so that the missing stars and not the waiting
        // time keep the prompt away.
        Host.Time.Now += TimeSpan.FromDays(3);
        End(waves: 1);

        Click("share close back");
        Host.StepUntil(() => Game.State == GameStateEnum.Menu);

        Assert.Equal(["GameOver"], events.Of("Share", "location"));
        Assert.Contains("Can you beat it?", Host.Clipboard);
    }

    [Theory]
    [InlineData("4 rateInStore close", "star-silver", Store + OrvalithGame.Identifier)]
    [InlineData("5 skipRateInStore close", "star-gold", null)]
    [InlineData("2 leaveFeedback", "star-bronze", Form)]
    public void A_rating_is_recorded_once_and_for_all_and_leads_on_to_the_menu(string clicks, string star, string? address)
    {
        // The first character is both the command of the star that is clicked and the rating
        // expected from it, so '4' - '0' gives 4.
        var rating = clicks[0] - '0';
        (GlobalsData.Get().Links.RateUsAndroidStoreEntryUrl, GlobalsData.Get().Links.FeedbackFormUrl) = (Store, Form);
        Host.Time.Now += TimeSpan.FromDays(3);
        End(Goals[0]);

        Click($"back {clicks}");
        Host.StepUntil(() => Game.State == GameStateEnum.Menu);

        Assert.Equal(rating, GameController.PlayerData.Rating);
        // With a rating of 2 the first two positions wear the bronze star and the other three the
        // empty one.
        Assert.Equal(
            Enumerable.Range(1, 5).Select(position => Sprites.Named(position <= rating ? $"reward/{star}" : "reward/star-empty")),
            Prompt.StarImages.Select(image => image.Sprite));
        Assert.Equal(address, Host.OpenedAddresses.SingleOrDefault()?.ToString());
        // Once a rating is stored, asking again is rejected.
        Assert.Equal("No raiting requested", Prompt.CheckShow().Error?.Message);
    }

    [Fact]
    public void Later_keeps_the_prompt_away_for_two_days_in_any_time_zone_and_unset_links_have_no_button()
    {
        Host.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        Host.Time.Now += TimeSpan.FromDays(3);
        End(Goals[0]);
        Click("back later");
        Game.Restart();
        Game.ReachMenu();

        // 47.9 hours are still inside the two days, and 0.2 more make 48.1, just past them.
        Host.Time.Now += TimeSpan.FromHours(47.9);
        Assert.Equal(PromiseAction.StateEnum.Rejected, Prompt.CheckShow().State);
        Host.Time.Now += TimeSpan.FromHours(0.2);
        Assert.Equal(PromiseAction.StateEnum.Idle, Prompt.CheckShow().State);

        Click("5");
        Assert.Null(VexaButton.FindByActionCommand("rateInStore", Prompt.Node));
        Click("skipRateInStore");
        Assert.Null(VexaButton.FindByActionCommand("leaveFeedback", Prompt.Node));
    }

    void End(int waves)
    {
        // Losing the base brings up the second chance offer. The wave count is written while that
        // is open, because surrendering ends the match and the results are drawn from the count.
        Game.LoseBase();
        Level.Statistics.WavesDefeated = waves;
        Click("surrender");
        Host.StepUntil(() => Game.State == GameStateEnum.GameOver);
    }

    void Click(string commands) => Player.ClickThrough(commands.Split(' '));
}
