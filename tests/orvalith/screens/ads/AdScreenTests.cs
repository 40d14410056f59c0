/*
 * Checks the screens around placards: the countdown before one, the popup, the overlay and the
 * panel of development builds. Each test starts a GameSession, opens a screen that returns a
 * promise, and checks when and with what result that promise settles. Add places a screen in the
 * running game where a test needs one of its own.
 */
namespace com.norvane.games.veyrion.tests;

public class AdScreenTests
{
    [Fact]
    public void The_announcement_counts_down_shows_the_interstitial_and_hides()
    {
        using var game = new GameSession();
        var screen = Add<AdAnnouncementUI>(game, AdViews.Announcement);
        List<string> counted = [];

        var shown = screen.ShowWithPromise();
        // The text is noted each time the condition is checked, so the same number comes up
        // repeatedly and Distinct reduces the list to 3, 2, 1.
        game.Host.StepUntil(() =>
        {
            counted.Add(screen.CountdownText.Text);
            return PlatformPresenter.IsShowing;
        });
        Assert.Equal(["3", "2", "1"], counted.Distinct());
        // The promise is still open while the interstitial shows, and resolves only after it is
        // dismissed.
        Assert.Equal(PromiseAction.StateEnum.Idle, shown.State);

        game.Player.Click(PlacardSheet.SkipCommand);
        game.Host.StepUntil(() => shown.State == PromiseAction.StateEnum.Resolved);
    }

    [Fact]
    public void A_replaced_or_stopped_countdown_ends_nothing()
    {
        using var game = new GameSession();
        var popup = Add<AdPopupUI>(game, AdViews.Popup);
        var first = popup.ShowPopup();
        game.Host.StepSeconds(2);

        var second = popup.ShowPopup();
        game.Host.StepSeconds(2);
        popup.StopCountdown();
        game.Host.StepSeconds(3);

        // Showing the popup again settles the first promise with false. Stopping the second
        // countdown settles nothing: after three more seconds its promise is still open and the
        // popup still stands.
        Assert.Equal((PromiseAction<bool>.StateEnum.Resolved, false), (first.State, first.Result));
        Assert.Equal((PromiseAction<bool>.StateEnum.Idle, true), (second.State, popup.Node.Active));
    }

    [Fact]
    public void The_overlay_passes_the_result_on_and_hides()
    {
        using var game = new GameSession();
        var overlay = Add<AdvertisingUIController>(game, AdViews.Advertising);

        var shown = overlay.Show(showRewarded: true);
        game.Player.Click(PlacardSheet.SkipCommand);
        game.Host.StepUntil(() => !overlay.Node.Active);

        Assert.Equal(AdsResult.Skipped, shown.Result);
    }

    [Theory]
    [InlineData(DevAdPanelUI.FinishedCommand, true)]
    [InlineData(DevAdPanelUI.CancelledCommand, false)]
    public void In_a_development_build_the_developer_decides_on_the_reward(string command, bool rewarded)
    {
        using var game = new GameSession(prepare: host => host.IsDevelopmentBuild = true);

        var reward = KestrixHelper.GameService.ShowRewardedAd();
        // No placard may show here, since the panel's two commands settle the reward instead.
        Assert.False(PlatformPresenter.IsShowing);
        game.Player.Click(command);
        game.Host.StepUntil(() => reward.State == PromiseAction<bool>.StateEnum.Resolved);

        Assert.Equal((rewarded, false), (reward.Result, DevAdPanelUI.Singleton.Node.Active));
    }

    // On the game's own canvas, so that the platform's sheets lie in front.
    static T Add<T>(GameSession game, Func<T, Node> view) where T : Component, new()
    {
        // The view function builds the node for the bare component, and that node then joins the
        // tree beside the menu.
        var screen = new T();
        view(screen).SetParent(game.Screens.MenuUI.Node.Parent);
        return screen;
    }
}
