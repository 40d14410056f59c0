/*
 * Sends an achievement's level to a cloud script and leaves a failed write to the request queue.
 * The queue needs the serializer registered in FirstFrameHook to handle these requests.
 */
using static com.norvane.tools.playfab.PlayFabRequestQueueModels;

namespace com.norvane.tools.playfab;

/// <summary>Writes achievement levels to the backend, and queues the writes that fail.</summary>
public sealed class PlayFabAchievementManager : BaseAchievementManager
{
    const string WriteMark = "ach";

    public PlayFabService PlayFab = null!;

    public override PromiseAction UnlockAchievement(BaseAchievementData achievementData, int level, string? playerId)
    {
        var facade = PlayFabGameService.Singleton;
        // Another player's id is turned away before anything is sent or queued, since the write
        // goes to the current player's account.
        if (!facade.IsCurrentPlayer(playerId))
            return PromiseAction.Rejected(new("PlayerID not valid"));

        // The direct call and the queued request share these arguments, so a retry writes the same
        // level.
        var args = new UpdateAchievementRequestArgs
        {
            salt = WriteMark,
            cert = WriteMark,
            achievementId = achievementData.Id,
            level = level,
        };
        return PlayFabRequestQueue.Singleton.QueueUnlessDelivered(
            new UpdateAchievementRequest(facade.GetPlayFabId(), args),
            PlayFab.ExecuteCloudScript<UpdateAchievementResult>(ZELKCloudScripts.UpdateAchievement, args).DiscardResult());
    }

    /// <summary>
    /// This throws at the call itself instead of returning a rejected promise, so a Catch on the
    /// result would not see it.
    /// </summary>
    public override PromiseAction IncAchievement(BaseAchievementData achievementData, int steps, string? playerId) =>
        throw new NotImplementedException("The backend has no incremental achievements.");

    // The levels that are synchronised have just come from the backend.
    public override PromiseAction SyncAchievements(Dictionary<BaseAchievementData, int> revealedAchievements, string? playerId) =>
        PromiseAction.Resolved();

    protected override void FirstFrameHook() =>
        PlayFabRequestQueue.Singleton.RegisterSerializer(new AchievementRequestSerializer());
}
