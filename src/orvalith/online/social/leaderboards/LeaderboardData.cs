namespace com.norvane.games.veyrion;

/// <summary>One page of one backend leaderboard, ordered by position.</summary>
public sealed record LeaderboardData(string LeaderboardName, List<LeaderboardData.Entry> Entries)
{
    public sealed record Entry(string PlayerId, string PlayerName, int Position, int Score);
}
