namespace com.norvane.tools.social;

/// <summary>Sends scores to the platform's leaderboards.</summary>
public sealed class OmniLeaderboardService : SubmittingLeaderboardService
{
    public override PromiseAction SubmitScores(Dictionary<LeaderboardConfig, int> scores, string? gameServicePlayerId)
    {
        if (!OmniGameServiceConnectionWrapper.IsSignedIn())
            return PromiseAction.Rejected(new("GooglePlay is not signed in"));
        if (!OmniGameServiceConnectionWrapper.IsSignedInAs(gameServicePlayerId))
            return PromiseAction.Resolved();

        return PromiseAction.All(scores.Where(score => score.Key.IsOnPlatform).Select(score =>
            OutsideServices.Current.Leaderboards.Submit(score.Key.PlatformId, score.Value, context: 0)
                .Catch(error => Log.Info("Failed to submit scores: " + error.Message))));
    }
}
