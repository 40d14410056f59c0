namespace com.norvane.platform;

/// <summary>The rule by which every leaderboard, wherever it is kept, takes a new value.</summary>
public static class Scores
{
    /// <summary>The larger value, or the sum, which stops at the ends of the range instead of wrapping round.</summary>
    public static int Combine(int held, int submitted, bool addsUp) =>
        addsUp ? int.CreateSaturating((long)held + submitted) : Math.Max(held, submitted);

    public static int Sum(IEnumerable<int> scores) => scores.Aggregate(0, (sum, score) => Combine(sum, score, addsUp: true));
}
