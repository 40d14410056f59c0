using com.norvane.games.veyrion;
using com.norvane.testing;
using com.norvane.tools.vexa;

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
        Clicking("settings-sign-out", "showSettings", "signInGameService", "signInGameService"),
        Clicking("career", "showCareerView"),
        Clicking("career-not-signed-in", "showCareerView", "showGameServiceAchievement"),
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
            game.Screens.MenuUI.RankingsView.AddFriendPopup!.Init();
        }),
        InDevelopment(InGame("settings-development", SaveKind.Advanced, ScrollToDeveloperTools)),
        InDevelopment(InGame("settings-upgrade-budget", SaveKind.Advanced, game =>
        {
            ScrollToDeveloperTools(game);
            game.Screens.MenuUI.Node.FindBelow<DevStartPanelController>(includeInactive: true)!.Show();
        })),
    ];

    /// <summary>The real game, once what <paramref name="play"/> has begun has come to rest.</summary>
    public static Exhibit InGame(string name, SaveKind save, Action<GameSession> play) => new(name, host =>
    {
        play(new(host, save));
        host.MovePointer(Vector2.Zero);
        host.StepSeconds(1.2f);
    });

    public static Exhibit InDevelopment(Exhibit exhibit) => Prepared(exhibit, host => host.IsDevelopmentBuild = true);

    /// <summary>Some way into the career, with a different number of stars from place to place.</summary>
    public static void Decorate(GameSession game)
    {
        foreach (var level in game.Controller.Globals.LevelStartDatas)
        {
            var (index, stars) = (level.LevelIndex, Math.Max(1, 3 - level.LevelIndex / 2));
            game.SubmitScore(LeaderboardNames.HighscoreOf(index), 14_350 - 1_470 * index);
            game.SubmitScore(LeaderboardNames.WaveOf(index), level.NeededWaveForStars[stars - 1] + 1);
            KestrixHelper.PlayerData.UpdateAchievement(KestrixHelper.AchievementHelper.Levels[index], stars);
        }
        KestrixHelper.PlayerData.UpdateAchievement(KestrixHelper.AchievementHelper.WaveMaster, 4);
        KestrixHelper.PlayerData.UpdateAchievement(KestrixHelper.AchievementHelper.LevelMaster, 3);
        game.SubmitScore(LeaderboardNames.TotalScore, 342_180);
        game.SubmitScore(LeaderboardNames.Highscore, KestrixHelper.Highscore);
        game.SubmitScore(LeaderboardNames.Wave, 17);
        game.Screens.MenuUI.Refresh();
    }

    static Exhibit Clicking(string name, params string[] commands) => InGame(name, SaveKind.Advanced, game =>
    {
        Rivals.Add(game.Host.Save, RivalCount, place => place == 2 ? "<b>Звезда</b> {0} WWWWWWW" : null);
        Decorate(game);
        foreach (var command in commands)
            game.Player.Click(command);
    });

    static Exhibit Hint(string name, Func<MenuUIController, HintPopupUI> hint) =>
        InGame(name, SaveKind.Advanced, game => hint(game.Screens.MenuUI).Show());

    static Exhibit WithLinks(Exhibit exhibit) => Prepared(exhibit, host =>
    {
        var links = host.Settings.Links;
        links.TutorialsUrl = links.FacebookUrl = links.InstagramUrl = "https://example.org";
        links.FeedbackFormUrl = links.WebsiteUrl = links.DisclaimerUrl = "https://example.org";
    });

    static Exhibit Prepared(Exhibit exhibit, Action<WindowlessHost> prepare) => exhibit with { SetUp = prepare + exhibit.SetUp };

    static void ScrollToDeveloperTools(GameSession game)
    {
        game.Player.Click("showSettings");
        game.Host.StepSeconds(1);
        game.Screens.MenuUI.SettingsView.ScrollRect.Node.Get<VexaScrollView>().SetVerticalScrollPosition(1);
    }
}
