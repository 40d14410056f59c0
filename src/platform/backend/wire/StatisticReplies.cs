namespace com.norvane.platform;

/// <summary>One value of a player's statistic, as it is sent and as it is read back.</summary>
public sealed record StatisticValue(string StatisticName, int Value, uint Version)
{
    /// <summary>What a client sends when it does not know the statistic's version.</summary>
    public const uint UnknownVersion = uint.MaxValue;
}

public sealed record GetPlayerStatisticsResult(List<StatisticValue> Statistics);

public sealed record LeaderboardReply(List<LeaderboardRow> Leaderboard, int Version = 0);

public sealed record LeaderboardRow(string PlayFabId, int Position, int StatValue, string? DisplayName = null);
