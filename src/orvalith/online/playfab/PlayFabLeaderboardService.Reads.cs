/*
 * Reads scores and merged leaderboards from the backend for the configurations that the caller
 * passes. Each read first obtains the backend component through Service(), which rejects when
 * there is none, then asks for the configurations' distinct backend names. Reading the player's
 * own scores also replaces the table of statistic versions that submissions use. The friends'
 * reads finish by putting local names in place of the backend's.
 */
namespace com.norvane.tools.playfab;

public sealed partial class PlayFabLeaderboardService
{
    public override PromiseAction<Dictionary<LeaderboardConfig, int>> GetMyScores(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs) =>
        Service().Then(playFab => playFab.GetPlayerStatistics(BackendNames(leaderboardConfigs))).Map(statistics =>
        {
            // The table is replaced, not merged: a statistic that is absent from this reply goes
            // back to UnknownVersion, even if its version was known before.
            ReplaceVersions(statistics.Select(statistic => (statistic.LeaderboardName, statistic.Version)));
            var scores = new Dictionary<LeaderboardConfig, int>();
            foreach (var statistic in statistics)
            {
                // The first configuration with the backend name receives the value, and a
                // statistic that matches none is ignored. A leaderboard without a statistic gets
                // no entry, rather than a zero.
                if (leaderboardConfigs.FirstOrDefault(config => config.PlayFabName == statistic.LeaderboardName) is { } config)
                    scores[config] = statistic.Value;
            }
            return scores;
        });

    public override PromiseAction<MergedLeaderboardData> GetMergedLeaderboard(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int offset, int count) =>
        Service().Then(playFab => playFab.GetMergedLeaderboard(BackendNames(leaderboardConfigs), offset, count));

    public override PromiseAction<MergedLeaderboardData> GetMergedLeaderboardAround(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int count) =>
        Service().Then(playFab => playFab.GetMergedLeaderboardAround(BackendNames(leaderboardConfigs), count));

    public override PromiseAction<MergedLeaderboardData> GetMergedFriendsLeaderboard(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int offset, int count) =>
        Service().Then(playFab => playFab.GetFriendsMergedLeaderboard(BackendNames(leaderboardConfigs), offset, count))
            .Map(merged => RestoreAppLeaderboardNames(merged, leaderboardConfigs));

    public override PromiseAction<MergedLeaderboardData> GetMergedFriendsAroundMeLeaderboard(
        IReadOnlyList<LeaderboardConfig> leaderboardConfigs, int count) =>
        Service().Then(playFab => playFab.GetFriendsMergedLeaderboardAroundMe(BackendNames(leaderboardConfigs), count))
            .Map(merged => RestoreAppLeaderboardNames(merged, leaderboardConfigs));

    /// <summary>Changes the rows' leaderboard names from the backend's to the local ones.</summary>
    public MergedLeaderboardData RestoreAppLeaderboardNames(
        MergedLeaderboardData mergedLeaderboardData, IEnumerable<LeaderboardConfig> leaderboardConfigs)
    {
        // DistinctBy comes first because ToDictionary throws on a repeated key. Of two
        // configurations that share a backend name, the first gives the local name.
        mergedLeaderboardData.ReplaceLeaderboardNames(leaderboardConfigs
            .DistinctBy(config => config.PlayFabName)
            .ToDictionary(config => config.PlayFabName, config => config.LocalName));
        return mergedLeaderboardData;
    }
}
