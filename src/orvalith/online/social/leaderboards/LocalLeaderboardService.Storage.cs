namespace com.norvane.tools.social;

public sealed partial class LocalLeaderboardService
{
    /// <summary>
    /// Loads the scores. Edited or damaged ones are discarded, except in <paramref name="devMode"/>; a score below the range
    /// counts as none.
    /// </summary>
    public PromiseAction Init(bool devMode)
    {
        if (LeaderBoardsItem.Exists
            && Json.TryRead<JSONScore>(LeaderBoardsItem.Value, out var stored)
            && stored.LeaderboardsData is { } scores
            && (devMode || IsLeaderbaordsDataValid(scores, stored.Hash)))
        {
            foreach (var entry in scores.LeaderboardScores)
                entry.Score = Scores.Held(entry.Score);
            LeaderboardsData = scores;
            LeaderboardsDataBeforeUpdate = scores.CreateCopy();
            return PromiseAction.Resolved();
        }
        LeaderboardsData = new();
        return PromiseAction.Wrap(Save);
    }

    public void Reset()
    {
        LeaderBoardsItem.ResetValue();
        Init(devMode: false);
    }

    public void Save() => LeaderBoardsItem.Value =
        Json.Write(new JSONScore { LeaderboardsData = LeaderboardsData, Hash = CalculateHashString(LeaderboardsData) });

    public void Delete() => LeaderBoardsItem.Delete();

    public static string CalculateHashString(LocalLeaderboardsData leaderboardsData)
    {
        var entries = leaderboardsData.LeaderboardScores
            .Select(entry => FormattableString.Invariant($"{entry.LeaderboardName}{entry.Score}"));
        return StringTools.GetSha256Hash(string.Concat(entries)).ToUpperInvariant();
    }

    public static bool IsLeaderbaordsDataValid(LocalLeaderboardsData leaderboardsData, string hash) =>
        CalculateHashString(leaderboardsData) == hash;

    /// <summary>The stored form: the scores and their check value.</summary>
    public sealed class JSONScore
    {
        public LocalLeaderboardsData? LeaderboardsData;
        public string Hash = "";
    }
}
