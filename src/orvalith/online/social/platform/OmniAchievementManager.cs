namespace com.norvane.tools.social;

/// <summary>Unlocks achievements on the platform's game services.</summary>
public sealed class OmniAchievementManager : BaseAchievementManager
{
    List<PlatformAchievement> _cachedAchievements = [];

    static IAchievementsClient Client => OutsideServices.Current.Achievements;

    public PromiseAction<List<PlatformAchievement>> Load() => Client.Load()
        .Then(achievements => _cachedAchievements = achievements)
        .Catch(error => Log.Info("Failed:  " + error.Message));

    public override PromiseAction UnlockAchievement(BaseAchievementData achievementData, int level, string? playerId) =>
        achievementData.Levels.ElementAtOrDefault(level) is { } reached
            ? UnlockAchievement(reached.PlatformId, playerId)
            : PromiseAction.Rejected(new($"The achievement '{achievementData.Id}' has no level {level}"));

    public PromiseAction UnlockAchievement(string identifier, string? playerId) =>
        Guard(playerId).Then(() => Client.Unlock(identifier));

    public override PromiseAction IncAchievement(BaseAchievementData achievementData, int steps, string? playerId) =>
        _cachedAchievements.Find(cached => cached.Identifier == achievementData.Id) is { } achievement
            ? IncAchievement(achievement, steps, playerId)
            : PromiseAction.Rejected(new("IncAchievement not found: " + achievementData.Id));

    public PromiseAction IncAchievement(PlatformAchievement achievement, int steps, string? playerId) =>
        Guard(playerId).Then(() => PromiseAction.Conditional(steps > 0, () => Client.Increment(achievement.Identifier, steps)
            .Recover(error => PromiseAction.Rejected(new("IncAchievement failed: " + error.Message)))));

    public override PromiseAction SyncAchievements(Dictionary<BaseAchievementData, int> revealedAchievements, string? playerId) =>
        Guard(playerId).Then(Load).Then(loaded => PromiseAction.All(revealedAchievements
            .SelectMany(reached => reached.Key.Levels.Skip(1).Take(reached.Value))
            .Where(level => loaded.Exists(held => held.Identifier == level.PlatformId && held.State != AchievementState.Unlocked))
            .Select(level => UnlockAchievement(level.PlatformId, playerId))));

    public static PromiseAction ResetAchievements() => Client.ResetAll()
        .Recover(error => PromiseAction.Rejected(
            new($"Reset Achievements failed! Code: {PlatformError.CodeOf(error)} Message: {error.Message}")))
        .Then(() => Log.Info("Reset Achievements Success"));

    static PromiseAction Guard(string? playerId) => OmniGameServiceConnectionWrapper.IsSignedInAs(playerId)
        ? PromiseAction.Resolved()
        : PromiseAction.Rejected(new("The game service client is not signed in or belongs to another player"));
}
