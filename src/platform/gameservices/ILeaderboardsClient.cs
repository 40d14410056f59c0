namespace com.norvane.platform;

/// <summary>The signed-in player's scores on the platform.</summary>
public interface ILeaderboardsClient
{
    PromiseAction Submit(string identifier, int score, long context);

    /// <summary>Opens the platform's own view of them.</summary>
    PromiseAction ShowView();
}

/// <summary>A leaderboard as the title registered it. <paramref name="Name"/> gives it in the player's language.</summary>
public sealed record LeaderboardListing(string Identifier, Func<string> Name, Sprite? Icon, bool AddsUp);

/// <summary>The player's standing on one leaderboard; no score before the first submission.</summary>
public sealed record PlatformLeaderboard(LeaderboardListing Listing, int? Score);
