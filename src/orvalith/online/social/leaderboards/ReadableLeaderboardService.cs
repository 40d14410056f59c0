namespace com.norvane.tools.social;

/// <summary>A place that scores are sent to and read back from.</summary>
public abstract class ReadableLeaderboardService : SubmittingLeaderboardService
{
    public abstract PromiseAction<Dictionary<LeaderboardConfig, int>> GetMyScores(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs);

    public abstract PromiseAction<MergedLeaderboardData> GetMergedLeaderboard(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int offset, int count);

    public abstract PromiseAction<MergedLeaderboardData> GetMergedLeaderboardAround(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int count);

    public abstract PromiseAction<MergedLeaderboardData> GetMergedFriendsLeaderboard(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int offset, int count);

    public abstract PromiseAction<MergedLeaderboardData> GetMergedFriendsAroundMeLeaderboard(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int count);
}
