namespace com.norvane.platform;

public sealed record UpdatePlayerStatisticsRequest(List<StatisticValue> Statistics);

public sealed record GetPlayerStatisticsRequest(List<string> StatisticNames);

/// <summary>A page of a leaderboard. A read around the player has no start position.</summary>
public sealed record LeaderboardRequest(string StatisticName, int? StartPosition, int MaxResultsCount);
