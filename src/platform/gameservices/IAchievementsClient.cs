namespace com.norvane.platform;

/// <summary>The signed-in player's achievements on the platform.</summary>
public interface IAchievementsClient
{
    PromiseAction<List<PlatformAchievement>> Load();

    PromiseAction Unlock(string identifier);

    PromiseAction Increment(string identifier, int steps);

    PromiseAction ResetAll();

    /// <summary>Opens the platform's own view of them.</summary>
    PromiseAction ShowView();
}

public enum AchievementState { Unlocked, Revealed, Hidden }

/// <summary>An achievement as the title registered it. <paramref name="Name"/> gives it in the player's language.</summary>
public sealed record AchievementListing(string Identifier, Func<string> Name, Sprite? Icon, int Steps = 1);

public sealed record PlatformAchievement(AchievementListing Listing, AchievementState State)
{
    public string Identifier => Listing.Identifier;
}
