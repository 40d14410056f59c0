/*
 * Stores one value per statistic, version and account, and ranks those values into leaderboards on
 * demand. Update checks each submitted entry and merges it into the held value, while reads and
 * rankings look only at the statistic's current version. Rows of earlier versions stay in the
 * table, unseen by those reads but still counted towards a player's limit. The limit and version
 * checks throw midway through a batch, so Update relies on its caller's transaction to undo the
 * entries already merged.
 */
namespace com.norvane.platform;

/// <summary>The local backend's player statistics and the leaderboards made of them.</summary>
sealed class Statistics(SaveFile save)
{
    /// <summary>
    /// The upper bound that callers apply to a requested page; the paging methods here do not check
    /// it themselves.
    /// </summary>
    public const int LargestPage = 100;

    // Values belong to a version, so raising a statistic's version starts its leaderboard afresh.
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS backend_statistic (
            name TEXT PRIMARY KEY, adds_up INTEGER NOT NULL DEFAULT 0, version INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS backend_score (
            name TEXT NOT NULL, version INTEGER NOT NULL, account TEXT NOT NULL REFERENCES backend_account ON DELETE CASCADE,
            value INTEGER NOT NULL, PRIMARY KEY (name, version, account));
        """;

    // The game keeps three overall statistics and two for each level; this is far more than that.
    const int StatisticsPerPlayer = 100;

    // Any other value is damage. It counts as no score, and the next one takes its place.
    const string IsScore = "value BETWEEN 0 AND 2147483647";

    /// <summary>
    /// Redefining a statistic changes only how later values combine; its version and the stored
    /// scores stay as they are.
    /// </summary>
    public void Define(string name, bool addsUp) => save.Execute(
        "INSERT INTO backend_statistic (name, adds_up) VALUES ($1, $2) ON CONFLICT DO UPDATE SET adds_up = $2",
        name, addsUp);

    /// <summary>
    /// A statistic without a row counts as version 0, and so does one whose stored version lies
    /// outside the range of an int.
    /// </summary>
    public int VersionOf(string name) =>
        save.Number("SELECT version FROM backend_statistic WHERE name = $1", name) is >= 0 and <= int.MaxValue and long version
            ? (int)version
            : 0;

    public EmptyResult Update(string account, List<RequestFields> updates)
    {
        // Spans the whole batch: a second entry for a name is refused, not merged with the first.
        var named = new HashSet<string>();
        foreach (var update in updates)
        {
            string name = update.Text("StatisticName");
            if (!named.Add(name))
                throw new Refusal(BackendErrorCode.DuplicateStatisticName, $"The statistic {name} is named twice");
            // The version is optional. When sent, it must equal the current one, so a score meant
            // for an earlier version cannot enter the new leaderboard.
            uint version = update.Optional("Version", StatisticValue.UnknownVersion);
            if (version != StatisticValue.UnknownVersion && version != VersionOf(name))
                throw new Refusal(BackendErrorCode.StatisticVersionInvalid, $"The statistic {name} has another version");
            // Each entry is merged before the next is checked, so new names earlier in the batch
            // count here. At 99 statistics, a batch with two new names fails on the second.
            if (!Holds(account, name) && CountOf(account) >= StatisticsPerPlayer)
                throw new Refusal(BackendErrorCode.InvalidParams, "The player has as many statistics as can be kept");
            Merge(account, name, update.Required<int>("Value"));
        }
        return new();
    }

    /// <summary>
    /// Repeated names are answered once, and names without a score are left out, so the result can
    /// be shorter than the request.
    /// </summary>
    public GetPlayerStatisticsResult Read(string account, IEnumerable<string> names) =>
        new([.. names.Distinct().Select(name => Find(account, name)).OfType<StatisticValue>()]);

    /// <summary>
    /// Null when the current version holds no valid score. The IsScore condition keeps the value
    /// within an int, so the cast below cannot overflow.
    /// </summary>
    public StatisticValue? Find(string account, string name)
    {
        int version = VersionOf(name);
        long? value = save.Number(
            $"SELECT value FROM backend_score WHERE name = $1 AND version = $2 AND account = $3 AND {IsScore}",
            name, version, account);
        return value is null ? null : new(name, (int)value, (uint)version);
    }

    /// <summary>A page of everybody's rows, or of those of one player and their friends.</summary>
    public LeaderboardReply Page(string name, int start, int count, string? friendsOf = null) =>
        new([.. Ranking(name, friendsOf).Skip(start).Take(count)], VersionOf(name));

    /// <summary>A full page with the player as near its middle as the ends allow; without a row, the top page.</summary>
    public LeaderboardReply PageAround(string name, string account, int count, string? friendsOf = null)
    {
        var ranking = Ranking(name, friendsOf);
        // The index is -1 when the player has no row, which makes the start below negative and so
        // ends at the top page.
        int position = ranking.FindIndex(row => row.PlayFabId == account);
        // With 30 rows and a count of 10, index 15 starts at 10, index 2 gives -3 and starts at 0,
        // and index 28 is held back from 23 to 20 so that the page stays full. With fewer rows
        // than the count, the start is 0.
        int start = Math.Max(0, Math.Min(position - count / 2, ranking.Count - count));
        return new([.. ranking.Skip(start).Take(count)], VersionOf(name));
    }

    /// <summary>
    /// Looks at all versions and at damaged values too, unlike Find. It must match CountOf, so that
    /// a player at the limit can still score in a new version of a statistic they have.
    /// </summary>
    bool Holds(string account, string name) =>
        save.Any("SELECT 1 FROM backend_score WHERE account = $1 AND name = $2", account, name);

    long CountOf(string account) =>
        save.Number("SELECT count(DISTINCT name) FROM backend_score WHERE account = $1", account) ?? 0;

    void Merge(string account, string name, int submitted)
    {
        // No row means false, so an undefined statistic does not add up.
        bool addsUp = save.Any("SELECT 1 FROM backend_statistic WHERE name = $1 AND adds_up", name);
        // Without a valid score in this version there is nothing to combine with, and the
        // submitted value is taken as it is.
        int value = Find(account, name) is { } held ? Scores.Combine(held.Value, submitted, addsUp) : submitted;
        // The conflict arises only within one version, so the first score after a version change
        // gets a row of its own and the old one is kept.
        save.Execute(
            "INSERT INTO backend_score VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET value = $4",
            name, VersionOf(name), account, value);
    }

    /// <summary>
    /// Positions start at 0. Equal values are ordered by rowid, which an update keeps, so the row
    /// that was inserted first stays ahead. The WHERE clause applies before the rows are numbered,
    /// so a friends' ranking counts places among those friends only. A null friendsOf switches that
    /// filter off.
    /// </summary>
    List<LeaderboardRow> Ranking(string name, string? friendsOf) => save.Query(
        $"""
        SELECT account, row_number() OVER (ORDER BY value DESC, score.rowid) - 1 AS position, value, display_name
        FROM backend_score AS score JOIN backend_account ON id = account
        WHERE name = $1 AND version = $2 AND {IsScore}
            AND ($3 IS NULL OR account = $3 OR account IN (SELECT friend FROM backend_friend WHERE backend_friend.account = $3))
        ORDER BY position
        """,
        row => new LeaderboardRow(row.GetString(0), row.GetInt32(1), row.GetInt32(2), row.IsDBNull(3) ? null : row.GetString(3)),
        name, VersionOf(name), friendsOf);
}
