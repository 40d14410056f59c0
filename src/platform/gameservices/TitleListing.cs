namespace com.norvane.platform;

/// <summary>What the title has registered with the platform's game services.</summary>
public sealed class TitleListing
{
    public List<AchievementListing> Achievements { get; } = [];

    public List<LeaderboardListing> Leaderboards { get; } = [];
}
