namespace com.norvane.tools.playfab;

/// <summary>The backend's leaderboards. Scores that cannot be sent wait in a stored cache for the next remote refresh.</summary>
public sealed partial class PlayFabLeaderboardService : ReadableLeaderboardService
{
    public const int UnknownVersion = -1;

    const double OverdueSeconds = 1;

    public PrefstoreStringItem StoreItem = null!;

    readonly Dictionary<List<LeaderboardScore>, double> _unansweredSince = [];
    UnsubmittedScoresCache _unsubmittedScoreCache = null!;
    PlayFabService? _playFabService;
    Dictionary<string, int> _leaderboardVersions = [];
    PromiseAction? _cacheSubmission;

    public bool HasLeaderboardVersions => _leaderboardVersions.Count > 0;

    public bool HasCachedScores => _unsubmittedScoreCache.Scores.Count > 0;

    public int GetLeaderBoardVersion(string leaderboardName) =>
        _leaderboardVersions.GetValueOrDefault(leaderboardName, UnknownVersion);

    public override PromiseAction SubmitScores(Dictionary<LeaderboardConfig, int> scores, string? playFabId) =>
        SubmitScores(scores, playFabId, cacheIfFail: true);

    public PromiseAction SubmitScores(Dictionary<LeaderboardConfig, int> scoresDict, string? playFabId, bool cacheIfFail) =>
        Service().Then(playFab =>
        {
            var scores = scoresDict.Select(entry => new LeaderboardScore
            {
                PlayFabId = playFabId ?? "",
                LeaderboardName = entry.Key.PlayFabName,
                Value = entry.Value,
                Version = GetLeaderBoardVersion(entry.Key.PlayFabName),
            }).ToList();

            var submission = playFab.IsLoggedIn && PlayFabGameService.Singleton.IsCurrentPlayer(playFabId)
                ? EnsureVersions().Then(() => playFab.SubmitHighscore(scores)).Catch(_ => RefreshLeaderboardVersions())
                : PromiseAction.Rejected(new("Playfab not logged in"));
            return cacheIfFail ? CacheUnlessDelivered(scores, submission) : submission;
        });

    public PromiseAction SubmitCachedScores()
    {
        // A second submission of the same scores would count the total score twice.
        if (_cacheSubmission is { State: PromiseAction.StateEnum.Idle })
            return _cacheSubmission;
        if (!HasCachedScores)
            return PromiseAction.Resolved();

        return _cacheSubmission = Service().Then(playFab =>
            EnsureVersions().Finally(() => _unsubmittedScoreCache.Submit(GetLeaderBoardVersion, playFab.SubmitHighscore)));
    }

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

    // A call that is overdue when the game ends is given up like one that timed out. A younger one has most likely arrived,
    // and sending it again would count the total score twice.
    protected override void DestructionHook()
    {
        foreach (var (scores, since) in _unansweredSince)
        {
            if (Clock.Elapsed - since >= OverdueSeconds)
                _unsubmittedScoreCache.Add(scores);
        }
    }

    PromiseAction CacheUnlessDelivered(List<LeaderboardScore> scores, PromiseAction submission)
    {
        _unansweredSince[scores] = Clock.Elapsed;
        return submission
            .Catch(_ => _unsubmittedScoreCache.Add(scores))
            .Finally(() => { _unansweredSince.Remove(scores); })
            .IgnoreFailure();
    }

    PromiseAction<PlayFabService> Service() => _playFabService is null
        ? PromiseAction<PlayFabService>.Rejected(new("PlayFab Service not available"))
        : PromiseAction<PlayFabService>.Resolved(_playFabService);

    PromiseAction EnsureVersions() => PromiseAction.Conditional(!HasLeaderboardVersions, RefreshLeaderboardVersions);

    void ReplaceVersions(IEnumerable<(string Name, int Version)> versions) =>
        _leaderboardVersions = versions.DistinctBy(pair => pair.Name).ToDictionary();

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
