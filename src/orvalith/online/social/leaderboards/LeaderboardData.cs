namespace com.norvane.games.veyrion;

/// <summary>One page of one backend leaderboard, ordered by position.</summary>
public sealed record LeaderboardData(string LeaderboardName, List<LeaderboardData.Entry> Entries)
{
    /// <summary>The first place of a page as the backend counts it; screens show it as 1.</summary>
    public const int FirstPosition = 0;

    /// <summary>
    /// The rows of a page read from outside, no more than were asked for: every row becomes a row on the screen, and a page
    /// of thousands would hold the rankings up for minutes.
    /// </summary>
    public static List<T> AsAsked<T>(IEnumerable<T> rows, int asked)
    {
        var sent = rows.ToList();
        if (sent.Count <= asked)
            return sent;
        Log.Warning($"The backend sent {sent.Count} rows where {asked} were asked for; the rest are left out");
        return sent.GetRange(0, Math.Max(asked, 0));
    }

    /// <summary>A position read from outside, within the range. One before the first comes from a damaged record.</summary>
    public static int HeldPosition(int position) => Math.Max(FirstPosition, position);

    public sealed record Entry(string PlayerId, string PlayerName, int Position, int Score);
}
