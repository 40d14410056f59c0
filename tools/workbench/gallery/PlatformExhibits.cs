/*
 * Lists exhibits, each a name and an action that drives a windowless host to the screen to be
 * shown. All but the consent sheet go through OverMenu, which passes the action the host of a game
 * on an advanced save. Views that must be mounted by hand come from Add, on a canvas of their own.
 * Achievements and leaderboards first pass through SignedIn, which signs in and reports one match
 * before it opens the view.
 */
using com.norvane.games.veyrion;
using com.norvane.gametools.ads;
using com.norvane.platform;
using com.norvane.testing;
using com.norvane.tools.essentials;
using com.norvane.tools.social;
using static com.norvane.workbench.Exhibit;

namespace com.norvane.workbench;

/// <summary>The platform's sheets, the screens around advertisements, and the backend test screen.</summary>
sealed class PlatformExhibits : IExhibitGroup
{
    const string SavePath = "/home/warden/.local/share/Orvalith/save.db";
    const string PicturePath = "/home/warden/Pictures/Orvalith/Orvalith 2030-01-15 12.00.00.png";

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("platform-consent", host =>
        {
            // Starts the game directly instead of through InGame, because the consent sheet comes
            // up during the start itself, with no menu behind it to wait for.
            OrvalithGame.Start();
            host.StepUntil(() => PlatformPresenter.IsShowing);
            host.StepSeconds(1);
        }),
        OverMenu("platform-achievements", host => SignedIn(host, OutsideServices.Current.Achievements.ShowView)),
        OverMenu("platform-leaderboards", host => SignedIn(host, OutsideServices.Current.Leaderboards.ShowView)),
        OverMenu("platform-share", _ => OutsideServices.Current.Presenter!.ShowShareNotice(PicturePath)),
        .. Enum.GetValues<NoticeKind>().Select(kind =>
            OverMenu($"platform-notice-{kind.ToString().ToLowerInvariant()}", host => host.Notices.Enqueue(new(kind, SavePath)))),
        OverMenu("ad-placard", _ => AdsManager.Singleton.ShowRewardedAds(), seconds: 2),
        OverMenu("ad-placard-watched", _ => AdsManager.Singleton.ShowRewardedAds(), seconds: 6),
        OverMenu("ad-announcement", host => Add<AdAnnouncementUI>(host, AdViews.Announcement).Show()),
        OverMenu("ad-popup", host => Add<AdPopupUI>(host, AdViews.Popup).ShowPopup()),
        OverMenu("ad-overlay", host => Add<AdvertisingUIController>(host, AdViews.Advertising).Show(showRewarded: true)),
        OverMenu("ad-developer-rewarded", host => Add<DevAdPanelUI>(host, AdViews.DevPanel).ShowRewardedAd()),
        OverMenu("ad-developer-interstitial", host => Add<DevAdPanelUI>(host, AdViews.DevPanel).ShowInterstitialAd()),
        OverMenu("backend-test", host =>
        {
            // The three calls go out back to back, without waiting for the login to be answered.
            var test = Add<PlayFabTest>(host, BackendTestView.Build);
            test.PlayFabService = KestrixHelper.GameService.PlayFab;
            test.Login(createAccount: false);
            test.GetZelkNumber();
            test.AddFriendViceVersa();
        }),
    ];

    /// <summary>
    /// The duration alone can make an exhibit: ad-placard and ad-placard-watched make the same
    /// call, and differ in 2 against 6 seconds.
    /// </summary>
    static Exhibit OverMenu(string name, Action<WindowlessHost> show, float seconds = 1) =>
        InGame(name, SaveKind.Advanced, game => show(game.Host), seconds);

    static T Add<T>(WindowlessHost host, Func<T, Node> view) where T : Component, new()
    {
        // The component comes first, since its view is built around it. It is returned already
        // mounted in the host, so callers can open it at once.
        var screen = new T();
        host.Add(Kit.SystemCanvas().Holding(view(screen)).Node);
        return screen;
    }

    static void SignedIn(WindowlessHost host, Func<PromiseAction> showView)
    {
        var service = KestrixHelper.GameService;
        // The computer's user is signed in from the first start, and then this finds the link made already.
        var signIn = service.LoginGameService(() => PromiseAction<LinkAccountEnum>.Resolved(LinkAccountEnum.Cancel))
            .DiscardResult();
        // Leaving Idle can mean success or failure, so Error is checked before the player's ids go
        // into a match.
        host.StepUntil(() => signIn.State != PromiseAction.StateEnum.Idle);
        if (signIn.Error is { } error)
            throw new InvalidOperationException($"The exhibit's player cannot sign in: {error.Message}");
        var match = new Level.MatchStatistics
        {
            StartData = Career.Levels[0],
            PlayerIds = service.PlayerIds,
            WavesDefeated = 7,
            Score = 18_450,
        };
        service.SubmitScores(match, match.Score);
        service.SubmitScores(match, waveScore: 0);
        KestrixHelper.AchievementHelper.GetNewAchievements(match);
        showView();
    }
}
