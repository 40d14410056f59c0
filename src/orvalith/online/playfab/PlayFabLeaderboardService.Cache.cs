namespace com.norvane.tools.playfab;

public sealed partial class PlayFabLeaderboardService
{
    /// <summary>The scores that the backend has not taken yet, merged by player, statistic and version.</summary>
    public sealed class UnsubmittedScoresCache
    {
        public List<LeaderboardScore> Scores = [];

        readonly PrefstoreStringItem _storeItem = null!;

        // Nothing is merged into a score that is on its way, so that it can be removed as it was sent.
        readonly HashSet<LeaderboardScore> _inFlight = new(ReferenceEqualityComparer.Instance);

        public UnsubmittedScoresCache(PrefstoreStringItem storeItem)
        {
            _storeItem = storeItem;

            // A score below the range is damage, and would be taken off the total.
            if (Json.TryRead<UnsubmittedScoresCache>(storeItem.Value, out var stored))
                Scores = stored.Scores.FindAll(score => score.Value >= com.norvane.platform.Scores.Least);
        }

        // For the JSON reader.
        UnsubmittedScoresCache() { }

        public void Add(IEnumerable<LeaderboardScore> scores)
        {
            var held = Scores.FindAll(score => !_inFlight.Contains(score));
            foreach (var score in scores)
            {
                var same = held.Find(cached => (cached.PlayFabId, cached.LeaderboardName, cached.Version)
                    == (score.PlayFabId, score.LeaderboardName, score.Version));
                if (same is null)
                    Scores.Add(score with { });
                else
                    MergeInto(same, score);
            }
            Store();
        }

        /// <summary>Sends the current player's scores in one update, and forgets them once the backend has taken them.</summary>
        internal PromiseAction Submit(Func<string, int> knownVersion, Func<IEnumerable<LeaderboardScore>, PromiseAction> send)
        {
            var own = Scores.FindAll(score => PlayFabGameService.Singleton.IsCurrentPlayer(score.PlayFabId));

            // One score for a leaderboard that the game does not have would get the whole update refused, every time.
            var update = own.Where(score => ConfigOf(score) is not null)
                .GroupBy(score => score.LeaderboardName)
                .Select(statistic => OneScore(statistic, knownVersion(statistic.Key)))
                .OfType<LeaderboardScore>()
                .ToList();

            _inFlight.UnionWith(own);
            return PromiseAction.Conditional(update.Count > 0, () => send(update))
                .Then(() =>
                {
                    Scores.RemoveAll(_inFlight.Contains);
                    Store();
                    _inFlight.Clear();
                })
                .Catch(_ => _inFlight.Clear());
        }

        // The service refuses an update that names a statistic twice. Scores made for an earlier version have lapsed;
        // a later version than the backend's own can only be damage, and would be refused for ever.
        static LeaderboardScore? OneScore(IEnumerable<LeaderboardScore> scores, int knownVersion)
        {
            int version = knownVersion != UnknownVersion ? knownVersion : scores.Max(score => score.Version);
            LeaderboardScore? merged = null;
            foreach (var score in scores.Where(score => score.Version >= version || score.Version == UnknownVersion))
            {
                if (merged is null)
                    merged = score with { Version = version };
                else
                    MergeInto(merged, score);
            }
            return merged;
        }

        static void MergeInto(LeaderboardScore held, LeaderboardScore score)
        {
            if (ConfigOf(held) is { } config)
                held.Value = config.Combine(held.Value, score.Value);
        }

        void Store() => _storeItem.Value = Json.Write(this);
    }
}
