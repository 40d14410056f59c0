namespace com.norvane.tools.social;

public abstract partial class GameService
{
    const string ZelkNumberKey = "zelkNumber";

    /// <summary>Sends what is waiting and reloads everything from the backend. Before the first login, it logs in.</summary>
    public PromiseAction RefreshRemoteData() => InitRemoteDone ? LinkAgainIfDue().Then(ReloadRemoteData) : InitRemote();

    // The login's own refresh, right after the start tried to link, does not try again: a link that timed out would make the
    // start wait twice as long.
    PromiseAction ReloadRemoteData()
    {
        PlayFabRequestQueue? queue = PlayFabRequestQueue.Singleton;
        queue?.LoadRequestQueue();
        return FinishLinkIfDue()
            .Then(RefreshInventory)
            .Then(() => queue?.ExecuteRequestQueue() ?? PromiseAction.Resolved())
            .Then(PlayFab.GetUserData)
            .Then(ValidateZelkNUmber)
            .Then(userData => TakeOver(userData).IgnoreFailure())
            .Then(PlayFab.GetTitleData)
            .Then(titleData => Attempt(() => TitleData.RefreshFromRemote(titleData)))
            .Then(() => RefreshLocalLeaderboard(forceRefresh: false, submitCache: true));
    }

    public virtual PromiseAction RefreshInventory() => InventoryManager.LoadFromPlayFab();

    // Until the link is complete the player is not shown signed in, so a failure here leaves the rest of the refresh to run.
    PromiseAction FinishLinkIfDue() => PlayerProfile.HasUnfinishedLink
        && OmniGameServiceConnectionWrapper.IsSignedInAs(PlayerProfile.GameServicePlayerId)
            ? FinishLink().Catch(error => Log.Warning("The link to the platform account is unfinished: " + error.Message))
                .IgnoreFailure()
            : PromiseAction.Resolved();

    // A link that the start tried and the backend refused is tried again, with fresh credentials, for as long as the platform
    // has its player signed in and nothing else has linked the profile meanwhile. It never fails the refresh.
    PromiseAction LinkAgainIfDue() => _linkAgainDue && !PlayerProfile.WasAlreadyLinked
        && OmniGameServiceConnectionWrapper.IsSignedIn()
            ? LoginGameService(null).Then(credentials => credentials is null ? SignedIn(null) : LinkAtStart(credentials))
                .DiscardResult()
                .Catch(error => Log.Warning("The platform's sign-in for the link failed: " + error.Message)).IgnoreFailure()
            : PromiseAction.Resolved();

    /// <summary>Makes sure that the user data carries a player number, asking the backend for one if need be.</summary>
    public PromiseAction<Dictionary<string, UserDataRecord>> ValidateZelkNUmber(Dictionary<string, UserDataRecord> userData)
    {
        bool hasNumber = userData.GetValueOrDefault(ZelkNumberKey) is { Value.Length: > 0 };
        return PromiseAction.Conditional(!hasNumber, () => LinkZelkNumber(userData)).Bypass(userData);
    }

    /// <summary>Sends the cached scores, then replaces the local scores with the backend's.</summary>
    public PromiseAction RefreshLocalLeaderboard(bool forceRefresh, bool submitCache)
    {
        // A result that is still on its way would be missing from what the backend reports, and so be taken from the player.
        var submission = PlayFabLeaderboardService.WhenSubmissionsSettled()
            .Then(() => PromiseAction.Conditional(submitCache, PlayFabLeaderboardService.SubmitCachedScores));
        return (forceRefresh ? submission.IgnoreFailure() : submission)
            .Then(() => PlayFabLeaderboardService.GetMyScores(LeaderboardConfigs))
            .Then(LocalLeaderboardService.OverwriteScores);
    }

    PromiseAction LinkZelkNumber(Dictionary<string, UserDataRecord> userData) =>
        PlayFab.ExecuteCloudScript<LinkZelkNumberResult>(PlayFabService.CloudScriptNames.LinkZelkNumber).Then(result =>
        {
            if (result is not { zelkNumber.Length: > 0 })
                return PromiseAction.Rejected(new(PlayFabService.ResultFormatError));
            userData[ZelkNumberKey] = new(result.zelkNumber);
            return PromiseAction.Resolved();
        });

    PromiseAction TakeOver(Dictionary<string, UserDataRecord> userData) =>
        Attempt(() => PlayerData.RefreshFromPlayFabUserData(userData)).Then(SyncAchievements);

    // A level under an id that no achievement carries, perhaps from a newer version of the game, is left alone.
    PromiseAction SyncAchievements()
    {
        var levels = Achievements
            .Where(achievement => PlayerData.AchievementLevels.ContainsKey(achievement.Id))
            .ToDictionary(achievement => achievement, achievement => PlayerData.AchievementLevels[achievement.Id]);
        var playerIds = PlayerIds;
        return PromiseAction.All(AchievementManagers.Select(manager => manager.SyncAchievements(levels, playerIds[manager.Id])));
    }

    // The records parse what the backend sent. A throw must fail the step, or the loading screen would wait for ever.
    static PromiseAction Attempt(Action step)
    {
        try
        {
            return PromiseAction.Wrap(step);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Remote refresh");
            return PromiseAction.Rejected(new(exception.Message));
        }
    }
}
