namespace com.norvane.tools.playfab;

// The backend cannot recognise a repeated update: a score that adds up counts each time that it arrives.
public sealed partial class PlayFabLeaderboardService
{
    const double OverdueSeconds = 1;

    readonly List<Submission> _unanswered = [];
    PromiseAction? _cacheSubmission;

    public override PromiseAction SubmitScores(Dictionary<LeaderboardConfig, int> scores, string? playFabId) =>
        SubmitScores(scores, playFabId, cacheIfFail: true);

    public PromiseAction SubmitScores(Dictionary<LeaderboardConfig, int> scoresDict, string? playFabId, bool cacheIfFail) =>
        Service().Then(playFab =>
        {
            var submission = new Submission([.. scoresDict.Select(entry => ScoreOf(entry.Key, entry.Value, playFabId))]);
            var delivery = playFab.IsLoggedIn && PlayFabGameService.Singleton.IsCurrentPlayer(playFabId)
                ? EnsureVersions().Then(() => submission.Send(playFab)).Catch(_ => RefreshLeaderboardVersions())
                : PromiseAction.Rejected(new("Playfab not logged in"));
            return cacheIfFail ? CacheUnlessDelivered(submission, delivery) : delivery;
        });

    /// <summary>Caches the device's scores for an account that has none, in place of those cached for nobody yet.</summary>
    public void CacheForNewAccount(Dictionary<LeaderboardConfig, int> scores, string playFabId)
    {
        if (scores.Count == 0)
            return;
        _unsubmittedScoreCache.Scores.RemoveAll(score => score.PlayFabId == "");
        _unsubmittedScoreCache.Add(scores.Select(entry => ScoreOf(entry.Key, entry.Value, playFabId)));
    }

    /// <summary>Sends the cache. A call made while it is on its way shares that call's outcome.</summary>
    public PromiseAction SubmitCachedScores()
    {
        if (_cacheSubmission is { State: PromiseAction.StateEnum.Idle })
            return _cacheSubmission;
        if (!HasCachedScores)
            return PromiseAction.Resolved();

        return _cacheSubmission = Service().Then(playFab =>
            EnsureVersions().Finally(() => _unsubmittedScoreCache.Submit(GetLeaderBoardVersion, playFab.SubmitHighscore)));
    }

    /// <summary>Resolves once every score submitted so far is either on the backend or in the cache.</summary>
    public PromiseAction WhenSubmissionsSettled() => PromiseAction.All(_unanswered.Select(submission => submission.Settled));

    // The game ends: a best score can safely be sent again, one that adds up only if it is unlikely to have arrived.
    protected override void DestructionHook()
    {
        foreach (var submission in _unanswered)
        {
            bool likelyArrived = Clock.Elapsed - submission.SentAt < OverdueSeconds;
            _unsubmittedScoreCache.Add(submission.Scores.Where(score => !likelyArrived || ConfigOf(score) is { AddsUp: false }));
        }
    }

    LeaderboardScore ScoreOf(LeaderboardConfig config, int value, string? playFabId) => new()
    {
        PlayFabId = playFabId ?? "",
        LeaderboardName = config.PlayFabName,
        Value = value,
        Version = GetLeaderBoardVersion(config.PlayFabName),
    };

    PromiseAction CacheUnlessDelivered(Submission submission, PromiseAction delivery)
    {
        _unanswered.Add(submission);
        delivery.Catch(_ => _unsubmittedScoreCache.Add(submission.Scores)).Finally(() =>
        {
            _unanswered.Remove(submission);
            submission.Settled.Resolve();
        });
        return submission.Settled;
    }

    sealed class Submission(List<LeaderboardScore> scores)
    {
        public List<LeaderboardScore> Scores => scores;

        public PromiseAction Settled { get; } = new();

        /// <summary>Null while it waits for the statistics' versions.</summary>
        public double? SentAt { get; private set; }

        public PromiseAction Send(PlayFabService playFab)
        {
            SentAt = Clock.Elapsed;
            return playFab.SubmitHighscore(scores);
        }
    }
}
