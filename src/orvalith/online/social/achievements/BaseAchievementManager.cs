namespace com.norvane.tools.social;

/// <summary>A place that achievements are unlocked in.</summary>
public abstract class BaseAchievementManager : Component
{
    /// <summary>The key of this manager's player id in <see cref="GameService.PlayerIds"/>.</summary>
    public string Id = "";

    public abstract PromiseAction UnlockAchievement(BaseAchievementData achievementData, int level, string? playerId);

    public abstract PromiseAction IncAchievement(BaseAchievementData achievementData, int steps, string? playerId);

    /// <summary>Catches up with the levels that the player has reached.</summary>
    public abstract PromiseAction SyncAchievements(Dictionary<BaseAchievementData, int> revealedAchievements, string? playerId);
}
