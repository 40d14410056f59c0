/*
 * Keeps a score tally for each player and leaderboard. Submit merges a score into it, and ShowView
 * reads it back for the presenter; both need a signed-in player.
 */
namespace com.norvane.platform;

/// <summary>The platform's leaderboards, kept in the save.</summary>
sealed class LocalLeaderboards(SaveFile save, OutsideServices services) : ILeaderboardsClient
{
    readonly PlayerTallies _scores = new(save, "score");

    public PromiseAction Submit(string identifier, int score, long context)
    {
        if (services.SignIn.Player is not { } player)
            return LocalSignIn.SignInRequired();
        if (services.Title.Leaderboards.Find(listing => listing.Identifier == identifier) is not { } leaderboard)
            return Replies.Failure(PlatformError.NotFound, $"No leaderboard is registered as {identifier}");
        // The listing's AddsUp, not the caller, decides whether scores are summed.
        _scores.Merge(player, identifier, score, leaderboard.AddsUp);
        return Replies.Later();
    }

    public PromiseAction ShowView()
    {
        if (services.SignIn.Player is not { } player)
            return LocalSignIn.SignInRequired();
        // Goes through the title's listings rather than the stored scores, so a leaderboard
        // without a submission is shown too.
        var leaderboards = services.Title.Leaderboards.ConvertAll(
            listing => new PlatformLeaderboard(listing, _scores.Get(player, listing.Identifier)));
        return services.Present(presenter => presenter.ShowLeaderboards(player.DisplayName, leaderboards));
    }
}
