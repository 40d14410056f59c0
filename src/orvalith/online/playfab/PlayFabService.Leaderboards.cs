/*
 * Sends scores to the backend's statistics and reads them back, as the player's own values or as
 * leaderboard pages. A merged read goes from Merge to ReadAll, which checks the login and starts
 * one read for each name, and the finished pages are then combined. ReadPage does the work of a
 * single page: it sends the request, puts the rows in order of position and converts them to
 * entries.
 */
using LeaderboardScore = com.norvane.tools.playfab.PlayFabLeaderboardService.LeaderboardScore;

namespace com.norvane.tools.playfab;

public sealed partial class PlayFabService
{
    /// <summary>Sends the scores in one update. An unknown version, -1, goes out as the largest unsigned number.</summary>
    public PromiseAction SubmitHighscore(IEnumerable<LeaderboardScore> scores) => Call(
        "UpdatePlayerStatistics",
        new UpdatePlayerStatisticsRequest(
            [.. scores.Select(score => new StatisticValue(score.LeaderboardName, score.Value, unchecked((uint)score.Version)))]));

    public PromiseAction SubmitHighscore(LeaderboardScore leaderboardScore) => SubmitHighscore([leaderboardScore]);

    /// <summary>Reads one row of each leaderboard for its version. The service wants a start position with every read.</summary>
    public PromiseAction<List<(string, int)>> GetLeaderboardVersions(IEnumerable<string> leaderboardNames) =>
        ReadAll(leaderboardNames, name =>
            Call<LeaderboardReply>("GetLeaderboard", new LeaderboardRequest(name, StartPosition: 0, MaxResultsCount: 1))
                .Map(reply => (name, reply.Version)));

    /// <summary>
    /// The cast reverses the one in SubmitHighscore: a version that arrives as 4294967295 becomes
    /// -1, which is UnknownVersion. PlayFabId is left empty, which the score record takes to mean
    /// whoever is logged in.
    /// </summary>
    public PromiseAction<List<LeaderboardScore>> GetPlayerStatistics(IEnumerable<string> statisticNames) =>
        Call<GetPlayerStatisticsResult>("GetPlayerStatistics", new GetPlayerStatisticsRequest([.. statisticNames]))
            .Map(reply => reply.Statistics.ConvertAll(held => new LeaderboardScore
            {
                LeaderboardName = held.StatisticName,
                Value = Scores.Held(held.Value),
                Version = unchecked((int)held.Version),
            }));

    /// <summary>
    /// A failure here is a PlayFabMessageError, through MessageOnly; the other page reads leave
    /// describe out and fail with the error that carries the whole backend record.
    /// </summary>
    public PromiseAction<LeaderboardData> GetLeaderboard(string leaderboardName, int startPosition, int numberOfResults) =>
        ReadPage("GetLeaderboard", leaderboardName, startPosition, numberOfResults, MessageOnly).Then(IfStillLoggedIn);

    /// <summary>
    /// No start position is given, because the backend centres this page on the player.
    /// </summary>
    public PromiseAction<LeaderboardData> GetLeaderboardAround(string leaderboardName, int numberOfResults) =>
        ReadPage("GetLeaderboardAroundPlayer", leaderboardName, null, numberOfResults)
            .Then(IfStillLoggedIn)
            .Then(_ => Log.Info("Get leaderboard request succeeded"));

    public PromiseAction<LeaderboardData> GetFriendsLeaderboard(string leaderboardName, int startPosition, int numberOfResults) =>
        ReadPage("GetFriendLeaderboard", leaderboardName, startPosition, numberOfResults)
            .Then(IfStillLoggedIn)
            .Then(_ => Log.Info("Get Friends leaderboard request succeeded"));

    public PromiseAction<LeaderboardData> GetFriendsLeaderboardAroundMe(string leaderboardName, int numberOfResults) =>
        ReadPage("GetFriendLeaderboardAroundPlayer", leaderboardName, null, numberOfResults);

    public PromiseAction<MergedLeaderboardData> GetMergedLeaderboard(
        List<string> leaderboardNames, int startPosition, int numberOfResults) =>
        Merge(leaderboardNames, name => GetLeaderboard(name, startPosition, numberOfResults));

    public PromiseAction<MergedLeaderboardData> GetMergedLeaderboardAround(List<string> leaderboardNames, int numberOfResults) =>
        Merge(leaderboardNames, name => GetLeaderboardAround(name, numberOfResults));

    public PromiseAction<MergedLeaderboardData> GetFriendsMergedLeaderboard(
        List<string> leaderboardNames, int startPosition, int numberOfResults) =>
        Merge(leaderboardNames, name => GetFriendsLeaderboard(name, startPosition, numberOfResults));

    public PromiseAction<MergedLeaderboardData> GetFriendsMergedLeaderboardAroundMe(
        List<string> leaderboardNames, int numberOfResults) =>
        Merge(leaderboardNames, name => GetFriendsLeaderboardAroundMe(name, numberOfResults));

    /// <summary>
    /// There is no partial merge: the pages are combined only once the reads have all succeeded, so
    /// one failed leaderboard fails the whole result.
    /// </summary>
    PromiseAction<MergedLeaderboardData> Merge(List<string> names, Func<string, PromiseAction<LeaderboardData>> readPage) =>
        ReadAll(names, readPage).Map(pages => MergedLeaderboardData.CreateFromLeaderboardList(pages, names));

    /// <summary>
    /// ToList calls read for every name straight away, so the requests start together instead of
    /// one after another. Without a login the names are not even enumerated.
    /// </summary>
    PromiseAction<List<T>> ReadAll<T>(IEnumerable<string> names, Func<string, PromiseAction<T>> read) =>
        LoggedIn().Then(() => PromiseAction<T>.All(names.Select(read).ToList()));

    /// <summary>
    /// Meant for a reply that has just arrived: if the player has logged out while the request was
    /// on its way, the page is rejected with NotLoggedIn instead of being delivered.
    /// </summary>
    PromiseAction<LeaderboardData> IfStillLoggedIn(LeaderboardData page) => LoggedIn().Bypass(page);

    /// <summary>
    /// A null start is for the operations that place the page around the player. The rows are
    /// sorted before AsAsked receives them, so its outcome does not hang on the order in which the
    /// reply lists them.
    /// </summary>
    PromiseAction<LeaderboardData> ReadPage(
        string operation, string name, int? start, int count, Func<BackendError, PromiseActionError>? describe = null) =>
        Call<LeaderboardReply>(operation, new LeaderboardRequest(name, start, count), describe)
            .Map(reply => new LeaderboardData(
                name, [.. LeaderboardData.AsAsked(reply.Leaderboard.OrderBy(row => row.Position), count).Select(ToEntry)]));

    /// <summary>
    /// A row without a display name gets an empty one, so that readers of the entry need no null
    /// check.
    /// </summary>
    static LeaderboardData.Entry ToEntry(LeaderboardRow row) => new(
        row.PlayFabId, row.DisplayName ?? "", LeaderboardData.HeldPosition(row.Position), Scores.Held(row.StatValue));
}
