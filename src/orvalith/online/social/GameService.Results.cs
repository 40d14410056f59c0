/*
 * Carries the player's results outwards and reads rankings back. Scores and achievement levels fan
 * out to several services or managers, each given the player's id from a dictionary keyed by its
 * own id. The three ranking queries differ only in the range they ask for and share
 * ReadLeaderboards, which runs a cloud script and passes the answer through Held before merging
 * it. Rate stores locally first and then sends through the request queue.
 */
namespace com.norvane.tools.social;

public abstract partial class GameService
{
    const string RatingSalt = "rat", RatingCert = "ing";

    public List<SubmittingLeaderboardService> AllLeaderboardServices =>
        [LocalLeaderboardService, PlayFabLeaderboardService, .. WriteOnlyLeaderboardServices];

    /// <summary>Hands the scores to every service, each of which deals with its own failures.</summary>
    public void SubmitScores(Dictionary<LeaderboardConfig, int> leaderboardScores, Dictionary<string, string?> playerIds)
    {
        // The indexer throws on a missing key, so the dictionary needs an entry for each service's
        // id, though its value may be null. PlayerIds has that shape.
        foreach (var service in AllLeaderboardServices)
            service.SubmitScores(leaderboardScores, playerIds[service.Id]);
    }

    public LeaderboardConfig? GetLeaderboardConfig(string localName) =>
        Array.Find(LeaderboardConfigs, config => config.LocalName == localName);

    /// <summary>
    /// Follows the order of LeaderboardConfigs, not of the names asked for. Unknown names are
    /// skipped, and a name given twice does not repeat its entry.
    /// </summary>
    public List<LeaderboardConfig> GetLeaderboardConfigs(params IEnumerable<string> localNames) =>
        [.. LeaderboardConfigs.Where(config => localNames.Contains(config.LocalName))];

    public PromiseAction<MergedLeaderboardData> GetLeaderboards(
        LeaderboardConfig leaderboardConfig, IEnumerable<LeaderboardConfig> additionalLeaderboardConfigs,
        int offset, int count) =>
        ReadLeaderboards(leaderboardConfig, additionalLeaderboardConfigs, new() { offset = offset, count = count });

    public PromiseAction<MergedLeaderboardData> GetLeaderboardsAroundUser(
        LeaderboardConfig leaderboardConfig, IEnumerable<LeaderboardConfig> additionalLeaderboardConfigs,
        int count, string playfabId) =>
        ReadLeaderboards(leaderboardConfig, additionalLeaderboardConfigs, new() { count = count, aroundUser = playfabId });

    public PromiseAction<MergedLeaderboardData> GetFriendsLeaderboards(
        LeaderboardConfig leaderboardConfig, IEnumerable<LeaderboardConfig> additionalLeaderboardConfigs,
        int offset, int count, string playfabId) =>
        ReadLeaderboards(
            leaderboardConfig, additionalLeaderboardConfigs, new() { offset = offset, count = count, friendsOfUser = playfabId });

    /// <summary>Befriends the player with that twelve-digit number, both ways.</summary>
    public PromiseAction AddFriend(string zelkNumber) => PlayFab.AddFriendViceVersa(zelkNumber);

    /// <summary>
    /// Goes by display name, whereas AddFriend takes the player number.
    /// </summary>
    public PromiseAction RemoveFriend(string userName) => PlayFab.RemoveFriendViaTitleDisplayName(userName);

    /// <summary>Unlocks one level on every achievement manager at once.</summary>
    public virtual PromiseAction UnlockAchievement(string achievementDataId, int level, Dictionary<string, string?> playerIds)
    {
        // An unknown id is rejected before any manager is called.
        if (Array.Find(Achievements, data => data.Id == achievementDataId) is not { } achievement)
        {
            string message = $"AchievementData not found for id '{achievementDataId}'";
            Log.Error(message);
            return PromiseAction.Rejected(new(message));
        }
        // Levels count from zero: with three levels, 0 to 2 exist and 3 is logged.
        if (level >= achievement.Levels.Count)
            Log.Error($"AchievementLevel '{level}' does not exist for achievement '{achievementDataId}'");

        return PromiseAction.All(
            AchievementManagers.Select(manager => manager.UnlockAchievement(achievement, level, playerIds[manager.Id])));
    }

    /// <summary>Records the player's rating of the game. A write that fails is queued, and this still resolves.</summary>
    public PromiseAction Rate(int rating)
    {
        // Set and saved before the request, so the local rating does not depend on the backend's
        // answer.
        PlayerData.Rating = rating;
        PlayerData.Save();
        var request = new PlayFabRequestQueueModels.RatingRequest(
            GetPlayFabId(), new() { salt = RatingSalt, cert = RatingCert, rating = rating });
        return PlayFabRequestQueue.Singleton.ExecuteOrQueueLatest(request)
            .Catch(error => Log.Error(error.Message))
            .IgnoreFailure();
    }

    PromiseAction<MergedLeaderboardData> ReadLeaderboards(
        LeaderboardConfig main, IEnumerable<LeaderboardConfig> additional, GetLeaderboardsRequestArgs args)
    {
        // The callers set only the range and the player; the names are filled in here, translated
        // from configs to the backend's own.
        args.leaderboard = main.PlayFabName;
        args.additionalLeaderboards = [.. additional.Select(config => config.PlayFabName)];
        // A null result becomes an empty one, so Held has an object to work on.
        return PlayFab.ExecuteCloudScript<GetLeaderboardsResult>(PlayFabService.CloudScriptNames.GetLeaderboards, args)
            .Map(result => MergedLeaderboardData.CreateFromGetLeaderboardsResult(Held(result ?? new(), args.count)));
    }

    // The server's page, held to a page's ranges before any row of the rankings is made of it.
    static GetLeaderboardsResult Held(GetLeaderboardsResult result, int count)
    {
        // Replaced before the loop, so that only the rows kept for this count are walked. The rows
        // are then changed in place, and the same result object is returned.
        result.scores = LeaderboardData.AsAsked(result.scores, count);
        foreach (var row in result.scores)
        {
            row.position = LeaderboardData.HeldPosition(row.position);
            row.score = Scores.Held(row.score);
            row.additionalScores.ForEach(additional => additional.score = Scores.Held(additional.score));
        }
        return result;
    }
}
