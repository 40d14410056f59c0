namespace com.norvane.platform;

/// <summary>What the title has registered with the platform's game services.</summary>
public sealed class TitleListing
{
    public List<AchievementListing> Achievements { get; } = [];

    public List<LeaderboardListing> Leaderboards { get; } = [];

    /// <summary>Which characters the title's fonts draw. Until the title says, it is taken to draw them all.</summary>
    public Predicate<char> FontCoverage { get; set; } = _ => true;
}
