/*
 * Stages the start page and the pages and popups that open from it. Clicking adds rivals and a
 * career and then clicks its commands in order, each on the page that the one before has opened.
 * Hint shows a single hint directly, and WithLinks and InDevelopment wrap a finished exhibit to
 * change its host first. Entries that call InGame themselves go without rivals and career.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;
using com.norvane.tools.vexa;
using static com.norvane.workbench.Exhibit;

namespace com.norvane.workbench;

/// <summary>The start page, and the pages and popups that open from it.</summary>
sealed class MenuExhibits : IExhibitGroup
{
    const int RivalCount = 100;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Clicking("menu"),
        Clicking("menu-info", "showInfoPopup"),
        Clicking("menu-invite", "inviteFriend"),
        Clicking("credits", "showCreditsView"),
        Clicking("settings", "showSettings"),
        Clicking("settings-tutorial-reset", "showSettings", "resetTutorial"),
        Clicking("settings-sign-out", "showSettings", "signInGameService"),
        Clicking("career", "showCareerView"),
        Clicking("career-achievements", "showCareerView", "showGameServiceAchievement"),
        Clicking("rankings", "showRankingsView"),
        Clicking("rankings-world", "showRankingsView", RankingsUI.WorldTab),
        Clicking("rankings-friends", "showRankingsView", RankingsUI.FriendsTab),
        Clicking("rankings-add-friend", "showRankingsView", "addFriend"),
        Clicking("rankings-invalid-number", "showRankingsView", "addFriend", "ok"),
        WithLinks(Clicking("menu-links")),
        WithLinks(Clicking("menu-info-links", "showInfoPopup")),
        InGame("menu-premium", SaveKind.Premium, _ => { }),
        InGame("career-premium", SaveKind.Premium, game => game.Player.Click("showCareerView")),
        InGame("menu-first-start", SaveKind.Fresh, game =>
        {
            // Waits for the first hint, where "menu-hint-welcome" stops, and then goes on to the
            // menu.
            game.Player.PlayUntil(() => HintPopupUI.HintOpen);
            game.ReachMenu();
        }),
        InGame("menu-hint-welcome", SaveKind.Fresh, game => game.Player.PlayUntil(() => HintPopupUI.HintOpen)),
        Hint("menu-hint-career", menu => menu.TutorialCareerboard),
        Hint("menu-hint-rankings", menu => menu.TutorialLeaderboards),
        InGame("rankings-empty", SaveKind.Fresh, game =>
        {
            game.ReachMenu();
            game.Player.Click("showRankingsView");
        }),
        InGame("rankings-friend-popup", SaveKind.Advanced, game =>
        {
            game.Player.Click("showRankingsView");
            // Opens the popup through its Init, without the click on "addFriend" that other
            // entries use. The view must have such a popup, or the call throws.
            game.Screens.MenuUI.RankingsView.AddFriendPopup!.Init();
        }),
        InDevelopment(InGame("settings-development", SaveKind.Advanced, ScrollToDeveloperTools)),
        InDevelopment(InGame("settings-upgrade-budget", SaveKind.Advanced, game =>
        {
            ScrollToDeveloperTools(game);
            // The search includes inactive nodes, so the panel is found before it is shown.
            game.Screens.MenuUI.Node.FindBelow<DevStartPanelController>(includeInactive: true)!.Show();
        })),
    ];

    static Exhibit Clicking(string name, params string[] commands) => InGame(name, SaveKind.Advanced, game =>
    {
        // The name in place 2 mixes tags, Cyrillic letters, a format placeholder and wide
        // capitals, which tries out how the rankings handle and fit odd text. Null leaves the
        // other names to Rivals.Add.
        Rivals.Add(game.Host.Save, RivalCount, place => place == 2 ? "<b>Звезда</b> {0} WWWWWWW" : null);
        // Ends with a refresh of the menu, so the first click, or the picture of the bare menu,
        // finds it up to date.
        game.AdvanceCareer();
        game.Player.ClickThrough(commands);
    });

    static Exhibit Hint(string name, Func<MenuUIController, HintPopupUI> hint) =>
        InGame(name, SaveKind.Advanced, game => hint(game.Screens.MenuUI).Show());

    static Exhibit WithLinks(Exhibit exhibit) => exhibit.Prepared(host =>
    {
        // Prepared puts this ahead of the exhibit's own set-up, so the links are in the settings
        // before the session is created.
        var links = LinkSettings.Of(host.Settings);
        links.TutorialsUrl = links.FacebookUrl = links.InstagramUrl = "https://example.org";
        links.FeedbackFormUrl = links.WebsiteUrl = links.DisclaimerUrl = "https://example.org";
    });

    static void ScrollToDeveloperTools(GameSession game)
    {
        game.Player.Click("showSettings");
        // The page gets a second to open before its scroll view is moved.
        game.Host.StepSeconds(1);
        game.Screens.MenuUI.SettingsView.ScrollRect.Node.Get<VexaScrollView>().SetVerticalScrollPosition(1);
    }
}
