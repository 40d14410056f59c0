namespace com.norvane.platform;

/// <summary>The rules by which every leaderboard, wherever it is kept, takes a new value and holds it.</summary>
public static class Scores
{
    /// <summary>The least score, total or count of waves: no match loses points.</summary>
    public const int Least = 0;

    /// <summary>The larger value, or the sum, which stops at the ends of the range instead of wrapping round.</summary>
    public static int Combine(int held, int submitted, bool addsUp) =>
        addsUp ? int.CreateSaturating((long)held + submitted) : Math.Max(held, submitted);

    public static int Sum(IEnumerable<int> scores) => scores.Aggregate(0, (sum, score) => Combine(sum, score, addsUp: true));

    /// <summary>A score read from outside, within the range. One below it comes from a damaged record, and counts as none.</summary>
    public static int Held(int score) => Math.Max(Least, score);
}
