namespace com.norvane.tools.social;

/// <summary>A place that scores are sent to.</summary>
public abstract class SubmittingLeaderboardService : Component
{
    /// <summary>The key of this service's player id in <see cref="GameService.PlayerIds"/>.</summary>
    public string Id = "";

    public abstract PromiseAction SubmitScores(Dictionary<LeaderboardConfig, int> scores, string? playerId);
}
