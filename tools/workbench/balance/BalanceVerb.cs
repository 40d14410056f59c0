/*
 * Plays many scripted matches, sums them up per level, skill and taste, and prints a table of the
 * results. Run parses the options, hands the trials to Workers, groups the outcomes with Tally.Of
 * and prints a row for each group. Unless upgrades are being compared, it then checks the groups
 * against Goals and returns 1 if anything was missed.
 */
using static System.FormattableString;

namespace com.norvane.workbench;

/// <summary>Has scripted players of each skill play the career, and holds what they reach against its goals.</summary>
sealed class BalanceVerb : IVerb
{
    const string Header =
        "level  stars at  player                waves: mean  range"
        + "  1 star 2 stars 3 stars   score repairs  wave, s  lull, s  in sight";

    public string Name => "balance";

    public string Usage =>
        "[--levels 0,1] [--players idle,novice,regular,expert] [--seeds N] [--jobs N] [--upgrades]: measures the career";

    public int Run(string[] arguments)
    {
        // Has to come before the parsing, which accepts no lone argument but --upgrades and would
        // answer with the usage.
        if (arguments is [Workers.Flag])
            return Workers.Serve<Trial, Outcome>(trial => trial.Play());

        if (BalanceOptions.Parse(arguments) is not { } options)
            return this.ShowUsage();

        var tallies = Tally.Of(Workers.Run<Trial, Outcome>(this, options.Trials(), options.Jobs));
        Console.WriteLine(Header);
        foreach (var tally in tallies)
            Console.WriteLine(RowOf(tally));
        if (options.ComparesUpgrades)
            return 0;

        var misses = tallies
            .SelectMany(Goals.MissedBy, (tally, goal) => $"Missed on level {tally.Level}, {tally.Skill.Name}: {goal}")
            .ToList();
        misses.ForEach(Console.WriteLine);
        // The count includes errors that the game logged, since MissedBy lists them beside the
        // goals.
        Console.WriteLine($"{options.Seeds} seeds a level, {misses.Count} goals missed");
        return misses.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The column widths match those in Header, so change both together.
    /// </summary>
    static string RowOf(Tally tally)
    {
        var player = $"{tally.Skill.Name} {tally.Taste}";
        var score = tally.Outcomes.Average(outcome => outcome.Score);
        // The share of the mean score that went into repairs: 50 of 500 gives 10%. The floor of 1
        // avoids dividing by a score of zero.
        var spent = 100 * tally.Outcomes.Average(outcome => outcome.Spent) / Math.Max(score, 1);
        return Invariant($"{tally.Level,5}  {string.Join('/', tally.Outcomes[0].Goals),-8}  {player,-27}{tally.MeanWaves,6:F1}")
            + Invariant($"{$"{tally.FewestWaves}-{tally.MostWaves}",7}")
            + string.Concat(Enumerable.Range(1, 3).Select(stars => Invariant($"{tally.PercentWith(stars),7:F0}%")))
            + Invariant($"{score,8:F0}{spent,7:F0}%{$"{tally.ShortestWave:F0}-{tally.LongestWave:F0}",9}")
            + Invariant($"{tally.LongestLull,9:F1}{tally.MeanInSight,10:F1}");
    }
}
