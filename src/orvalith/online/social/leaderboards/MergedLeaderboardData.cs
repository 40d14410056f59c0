namespace com.norvane.tools.social;

/// <summary>Pages of several leaderboards as one table, with a row for each player.</summary>
public sealed class MergedLeaderboardData
{
    public List<Entry> Entries = [];

    // Highest priority first. A table that the server merged has none, and keeps the server's order.
    IReadOnlyList<string> _leaderboardOrderPriority = [];

    public static MergedLeaderboardData CreateFromLeaderboardList(
        IEnumerable<LeaderboardData> leaderboardList, IReadOnlyList<string> leaderboardOrderPriority)
    {
        var merged = new MergedLeaderboardData();
        merged.Init(leaderboardList, leaderboardOrderPriority);
        return merged;
    }

    public static MergedLeaderboardData CreateFromGetLeaderboardsResult(GetLeaderboardsResult results) => new()
    {
        Entries = results.scores.ConvertAll(score =>
        {
            var row = new Entry { PlayerId = score.playfabId, PlayerName = score.displayName, Position = score.position };
            row.SetScore(score.leaderboard, score.score);
            score.additionalScores.ForEach(additional => row.SetScore(additional.leaderboard, additional.score));
            return row;
        }),
    };

    public void Init(IEnumerable<LeaderboardData> leaderboardList, IReadOnlyList<string> leaderboardOrderPriority)
    {
        Entries = [];
        _leaderboardOrderPriority = leaderboardOrderPriority;
        Add(leaderboardList);
    }

    /// <summary>Merges the pages into new rows, which are sorted, put below the present ones and returned.</summary>
    public List<Entry> Add(IEnumerable<LeaderboardData> leaderboardList)
    {
        var rows = new List<Entry>();
        foreach (var page in leaderboardList)
        {
            foreach (var entry in page.Entries)
            {
                var row = rows.Find(row => row.PlayerId == entry.PlayerId);
                if (row is null)
                    rows.Add(row = new() { PlayerId = entry.PlayerId });
                row.PlayerName = entry.PlayerName;
                row.Position = entry.Position;
                row.SetScore(page.LeaderboardName, entry.Score);
            }
        }
        rows = Sorted(rows);
        Entries.AddRange(rows);
        return rows;
    }

    /// <summary>Updates the rows of the players who are in both tables. It adds no row.</summary>
    public void Append(MergedLeaderboardData leaderboardToAdd, bool reorder)
    {
        foreach (var other in leaderboardToAdd.Entries)
            Entries.Find(row => row.PlayerId == other.PlayerId)?.Refresh(other);
        if (reorder)
            Entries = Sorted(Entries);
    }

    public void ReplaceLeaderboardNames(Dictionary<string, string> leaderboardNamesDict)
    {
        Entries.ForEach(row => row.ReplaceLeaderboardNames(leaderboardNamesDict));
        _leaderboardOrderPriority =
            [.. _leaderboardOrderPriority.Select(name => leaderboardNamesDict.GetValueOrDefault(name, name))];
    }

    List<Entry> Sorted(List<Entry> rows) => _leaderboardOrderPriority
        .Reverse()
        .Aggregate(rows, (sorted, name) => [.. sorted.OrderByDescending(row => row.GetScore(name))]);

    public sealed class Entry
    {
        public string PlayerId = "";
        public string PlayerName = "";

        /// <summary>Counts from 0.</summary>
        public int Position;

        Dictionary<string, int> _scores = [];

        public int GetScore(string leaderboardName) => _scores.GetValueOrDefault(leaderboardName);

        public void SetScore(string leaderboardName, int value) => _scores[leaderboardName] = value;

        public void Refresh(Entry mergedEntry)
        {
            PlayerName = mergedEntry.PlayerName;
            Position = mergedEntry.Position;
            foreach (var (name, score) in mergedEntry._scores)
                SetScore(name, score);
        }

        public void ReplaceLeaderboardNames(Dictionary<string, string> leaderboardNamesDict)
        {
            var scores = _scores;
            _scores = [];
            foreach (var (name, score) in scores)
                SetScore(leaderboardNamesDict.GetValueOrDefault(name, name), score);
        }
    }
}
