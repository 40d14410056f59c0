namespace com.norvane.tools.social;

/// <summary>The player's own scores by local name, in the order in which the names first arrived.</summary>
public sealed class LocalLeaderboardsData
{
    public LocalLeaderboardScore[] LeaderboardScores = [];

    public static LocalLeaderboardsData Create(Dictionary<string, int> scores) =>
        new LocalLeaderboardsData().SetScores(scores, takeMaxValues: false);

    public LocalLeaderboardsData SetScores(Dictionary<string, int> scores, bool takeMaxValues)
    {
        foreach (var (name, score) in scores)
            Set(name, takeMaxValues && Find(name) is { } held ? Math.Max(held.Score, score) : score);
        return this;
    }

    public LocalLeaderboardsData SubmitScores(Dictionary<LeaderboardConfig, int> scores)
    {
        foreach (var (config, score) in scores)
            Set(config.LocalName, Find(config.LocalName) is { } held ? config.Combine(held.Score, score) : score);
        return this;
    }

    public int GetScore(string leaderboardName) => Find(leaderboardName)?.Score ?? 0;

    public Dictionary<string, int> ToDictionary() => LeaderboardScores
        .DistinctBy(entry => entry.LeaderboardName)
        .ToDictionary(entry => entry.LeaderboardName, entry => entry.Score);

    public LocalLeaderboardsData CreateCopy() => Create(ToDictionary());

    internal LocalLeaderboardScore? Find(string name)
    {
        // A plain loop: the in-level screens ask every frame.
        foreach (var entry in LeaderboardScores)
        {
            if (entry.LeaderboardName == name)
                return entry;
        }
        return null;
    }

    void Set(string name, int score)
    {
        if (Find(name) is { } entry)
            entry.Score = score;
        else
            LeaderboardScores = [.. LeaderboardScores, new() { LeaderboardName = name, Score = score }];
    }

    public sealed class LocalLeaderboardScore
    {
        public string LeaderboardName = "";
        public int Score;
    }
}
