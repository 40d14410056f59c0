/*
 * Holds the state that leaderboard reads and submissions share: the backend component, the cache
 * of unsent scores and the table of statistic versions. CreationHook must run before anything
 * touches the cache, since it builds the cache from StoreItem. A missing component does not stop
 * the game: Service() turns it into a rejected promise, and the first frame logs an error.
 */
namespace com.norvane.tools.playfab;

/// <summary>The backend's leaderboards. Scores that cannot be sent wait in a stored cache for the next remote refresh.</summary>
public sealed partial class PlayFabLeaderboardService : ReadableLeaderboardService
{
    public const int UnknownVersion = -1;

    public PrefstoreStringItem StoreItem = null!;

    UnsubmittedScoresCache _unsubmittedScoreCache = null!;
    PlayFabService? _playFabService;
    /// <summary>
    /// Keyed by the backend's name of the statistic. It stays empty until a version refresh or a
    /// read of the player's scores brings some.
    /// </summary>
    Dictionary<string, int> _leaderboardVersions = [];

    public bool HasLeaderboardVersions => _leaderboardVersions.Count > 0;

    public bool HasCachedScores => _unsubmittedScoreCache.Scores.Count > 0;

    public int GetLeaderBoardVersion(string leaderboardName) =>
        _leaderboardVersions.GetValueOrDefault(leaderboardName, UnknownVersion);

    public PromiseAction RefreshLeaderboardVersions() => Service()
        .Then(playFab => playFab.GetLeaderboardVersions(BackendNames(GameService.Singleton.LeaderboardConfigs)))
        .Then(ReplaceVersions)
        .DiscardResult();

    protected override void CreationHook()
    {
        _playFabService = Scenes.All<PlayFabService>().FirstOrDefault();
        _unsubmittedScoreCache = new(StoreItem);
    }

    protected override void FirstFrameHook()
    {
        if (_playFabService is null)
            Log.Error("PlayFabService not found");
    }

    PromiseAction<PlayFabService> Service() => _playFabService is null
        ? PromiseAction<PlayFabService>.Rejected(new("PlayFab Service not available"))
        : PromiseAction<PlayFabService>.Resolved(_playFabService);

    /// <summary>
    /// Only an empty table is fetched. One that merely lacks a name is used as it stands, and that
    /// name yields UnknownVersion.
    /// </summary>
    PromiseAction EnsureVersions() => PromiseAction.Conditional(!HasLeaderboardVersions, RefreshLeaderboardVersions);

    /// <summary>
    /// The first pair for a name wins; without DistinctBy a repeated name would make ToDictionary
    /// throw.
    /// </summary>
    void ReplaceVersions(IEnumerable<(string Name, int Version)> versions) =>
        _leaderboardVersions = versions.DistinctBy(pair => pair.Name).ToDictionary();

    static LeaderboardConfig? ConfigOf(LeaderboardScore score) =>
        Array.Find(GameService.Singleton.LeaderboardConfigs, config => config.PlayFabName == score.LeaderboardName);

    static List<string> BackendNames(IEnumerable<LeaderboardConfig> configs) =>
        [.. configs.Select(config => config.PlayFabName).Distinct()];

    public sealed record LeaderboardScore
    {
        /// <summary>Empty for whoever is logged in when the score is sent.</summary>
        public string PlayFabId = "";

        /// <summary>The backend's name of the statistic.</summary>
        public string LeaderboardName = "";

        public int Value;
        public int Version = UnknownVersion;
    }
}
