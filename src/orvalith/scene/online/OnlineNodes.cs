/*
 * Creates the online services, hands them to the GameService facade and places them in a small
 * tree of nodes. Services does the wiring: it makes the shared objects first, fills the facade's
 * fields, registers leaderboards and achievements with the outside services, and only then builds
 * the nodes. Register works from what the facade holds by then, so the facade's configs and
 * achievements must be set before it runs. AdProviders stands apart and only builds components for
 * another node.
 */
namespace com.norvane.games.veyrion;

/// <summary>The scene's online services and advertisement providers, wired to one another and to the outside services.</summary>
public static class OnlineNodes
{
    /// <summary>Builds the facade's node, with the services that it works through below it.</summary>
    public static Node Services(GameService facade, int levelCount, params BaseAchievementData[] achievements)
    {
        // The facade, request queue, inventory, achievements and analytics all get this one
        // instance, so that they work through the same service object.
        var playFab = new PlayFabService();
        var queue = new PlayFabRequestQueue { PlayFab = playFab, RequestQueueItem = Item("RequestQueue") };
        // The platform's services are kept in variables because each is needed twice: in the
        // facade's lists and as a component on the "Platform" node.
        var platformLeaderboards = new OmniLeaderboardService { Id = GameService.PlatformKey };
        var platformAchievements = new OmniAchievementManager { Id = GameService.PlatformKey };
        var backendAchievements = new PlayFabAchievementManager { Id = GameService.BackendKey, PlayFab = playFab };

        facade.PlayFab = playFab;
        facade.InventoryManager = new() { PlayFabService = playFab };
        facade.PlayFabLeaderboardService = new() { Id = GameService.BackendKey, StoreItem = Item("UnsubmittedScores") };
        facade.LocalLeaderboardService = new() { Id = GameService.LocalKey, LeaderBoardsItem = Item("LocalLeaderboards") };
        facade.WriteOnlyLeaderboardServices = [platformLeaderboards];
        // Register reads these configs, and the achievements set below, back from the facade;
        // setting either after that call would leave it unregistered or fail on a missing list.
        facade.LeaderboardConfigs = Leaderboards(levelCount);
        facade.AchievementManagers = [backendAchievements, platformAchievements];
        facade.Achievements = achievements;
        facade.PlayerProfileItem = Item("PlayerProfile");
        facade.PlayerDataItem = Item("PlayerData");
        facade.TitleDataItem = Item("TitleData");
        Register(facade, OutsideServices.Current);

        // The local leaderboards sit on the facade's own node, the rest on the two nodes below.
        // OnlineScene.Build searches below this node for exactly one PlayFabAnalyticsManager, so
        // removing it or adding a second makes that search throw.
        return new Node("Online", new LiveLog(), facade, facade.LocalLeaderboardService).With(
            new Node(
                "Backend", playFab, queue, facade.InventoryManager, facade.PlayFabLeaderboardService, backendAchievements,
                new PlayFabAnalyticsManager { PlayFab = playFab }),
            new Node("Platform", platformLeaderboards, platformAchievements, new SocialWrapper()));
    }

    /// <summary>The three providers, which belong on the advertisement manager's node.</summary>
    public static Component[] AdProviders() =>
    [
        new GoogleAdController
        {
            AndroidInterstitialTestAdId = "android/interstitial/test",
            AppleInterstitialTestAdId = "apple/interstitial/test",
            AndroidRewardedTestAdId = "android/rewarded/test",
            AppleRewardedTestAdId = "apple/rewarded/test",
            AndroidInterstitialAdUnitId = "android/interstitial",
            AppleInterstitialAdUnitId = "apple/interstitial",
            AndroidRewardedAdUnitId = "android/rewarded",
            AppleRewardedAdUnitId = "apple/rewarded",
        },
        new OmniAdController { AdPlatform = AdPlatform.GoogleAdMob },
        new EngineAdController(),
    ];

    /// <summary>
    /// Three overall boards come first, then a highscore and a wave board for each level, counted
    /// from 0: with 8 levels that makes 3 + 2 * 8 = 19.
    /// </summary>
    static LeaderboardConfig[] Leaderboards(int levelCount) =>
    [
        Overall(LeaderboardNames.TotalScore, "leaderboard/totalScore", "icon/trophy", LeaderBoardType.Incremental),
        Overall(LeaderboardNames.Highscore, "leaderboard/highscore", "icon/star", LeaderBoardType.MaxValue),
        Overall(LeaderboardNames.Wave, "leaderboard/wave", "icon/wave", LeaderBoardType.MaxValue),
        .. Enumerable.Range(0, levelCount)
            .SelectMany(level => new[] { LeaderboardNames.HighscoreOf(level), LeaderboardNames.WaveOf(level) })
            .Select(OfLevel),
    ];

    /// <summary>
    /// One name serves as the local, backend and platform id, so changing it changes the board in
    /// all of these places.
    /// </summary>
    static LeaderboardConfig Overall(string name, string textKey, string icon, LeaderBoardType type) => new()
    {
        LocalName = name,
        PlayFabName = name,
        GoogleId = name,
        AppleId = name,
        DisplayName = textKey,
        Icon = Sprites.Named(icon),
        Type = type,
    };

    /// <summary>
    /// Sets only the local and the backend name; platform ids, text, icon and type keep their
    /// defaults.
    /// </summary>
    static LeaderboardConfig OfLevel(string name) => new() { LocalName = name, PlayFabName = name };

    // What an operator would enter in the consoles of the backend and of the platform, and which names the game can show.
    static void Register(GameService facade, OutsideServices services)
    {
        services.Title.FontCoverage = FontCoverage.Covers;
        foreach (var config in facade.LeaderboardConfigs)
        {
            // Every config defines a statistic, but only those on the platform also become a
            // leaderboard there. Localize is passed as a method and not called, so the text is
            // looked up when the receiver asks for it.
            services.DefineStatistic(config.PlayFabName, config.AddsUp);
            if (config.IsOnPlatform)
                services.Title.Leaderboards.Add(new(config.PlatformId, config.DisplayName.Localize, config.Icon, config.AddsUp));
        }
        foreach (var achievement in facade.Achievements)
        {
            // Index comes before Skip so that the positions survive: the first entry left is
            // number 1, whose text key for the rank ladder is "ladder/rank/1". Position 0 is left
            // out because it is the ladder's starting step of 0, which takes no achievement.
            foreach (var (index, level) in achievement.Levels.Index().Skip(1).Where(entry => entry.Item.PlatformId != ""))
                services.Title.Achievements.Add(new(level.PlatformId, $"{achievement.LocaName}/{index}".Localize, level.Icon));
        }
    }

    static PrefstoreStringItem Item(string name) => new(name);
}
