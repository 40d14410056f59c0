namespace com.norvane.tools.social;

/// <summary>The player's own scores on this device, from which the game reads stars, unlocks and ranks.</summary>
public sealed partial class LocalLeaderboardService : ReadableLeaderboardService
{
    public PrefstoreStringItem LeaderBoardsItem = null!;
    public LocalLeaderboardsData LeaderboardsData = new();

    /// <summary>The scores as they were loaded, or as they were before the last submission.</summary>
    public LocalLeaderboardsData LeaderboardsDataBeforeUpdate = new();

    public override PromiseAction SubmitScores(Dictionary<LeaderboardConfig, int> scores, string? playerId)
    {
        LeaderboardsDataBeforeUpdate = LeaderboardsData.CreateCopy();
        LeaderboardsData.SubmitScores(scores);
        return PromiseAction.Wrap(Save);
    }

    public PromiseAction OverwriteScores(Dictionary<LeaderboardConfig, int> scores)
    {
        LeaderboardsData = new LocalLeaderboardsData().SubmitScores(scores);
        return PromiseAction.Wrap(Save);
    }

    public override PromiseAction<Dictionary<LeaderboardConfig, int>> GetMyScores(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs)
    {
        var scores = new Dictionary<LeaderboardConfig, int>();
        foreach (var entry in LeaderboardsData.LeaderboardScores)
        {
            if (leaderboardConfigs.FirstOrDefault(config => config.LocalName == entry.LeaderboardName) is { } config)
                scores[config] = entry.Score;
        }
        return PromiseAction<Dictionary<LeaderboardConfig, int>>.Resolved(scores);
    }

    /// <exception cref="ArgumentException">No score is stored under that name.</exception>
    public int TryGetScore(string localLeaderboardName, bool beforeScoreUpdate = false) =>
        Find(localLeaderboardName, beforeScoreUpdate) ?? throw new ArgumentException("LeaderboardNotfound");

    public int GetScore(string localLeaderboardName, bool beforeScoreUpdate = false) =>
        Find(localLeaderboardName, beforeScoreUpdate) ?? 0;

    public bool HasScore(string localLeaderboardName) => LeaderboardsData.Find(localLeaderboardName) is not null;

    public MergedLeaderboardData CreateEmptyMergedLeaderboard() => new();

    public override PromiseAction<MergedLeaderboardData> GetMergedLeaderboard(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int offset, int count) => throw NoTables();

    public override PromiseAction<MergedLeaderboardData> GetMergedLeaderboardAround(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int count) => throw NoTables();

    public override PromiseAction<MergedLeaderboardData> GetMergedFriendsLeaderboard(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int offset, int count) => throw NoTables();

    public override PromiseAction<MergedLeaderboardData> GetMergedFriendsAroundMeLeaderboard(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int count) => throw NoTables();

    static NotImplementedException NoTables() => new("The local store knows no other players.");

    int? Find(string name, bool beforeScoreUpdate)
    {
        int? score = (beforeScoreUpdate ? LeaderboardsDataBeforeUpdate : LeaderboardsData).Find(name)?.Score;
        if (score is null && App.IsDevelopmentEditor)
            Log.Warning("Leaderboard not found: " + name);
        return score;
    }
}
