/*
 * Judges the tallies of finished matches against a table of targets. Each entry pairs a test of
 * which tallies it applies to with a test of whether they pass, and MissedBy gives the wording of
 * those that apply and fail.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>What the career has to be for each kind of player.</summary>
static class Goals
{
    /// <summary>
    /// An index, not a count, as levels are numbered from zero.
    /// </summary>
    public static readonly int LastLevel = LevelPlaces.All.Count - 1;

    /// <summary>
    /// A limit on MostWaves binds every run, since a single long one breaks it, while a percentage
    /// leaves room: 80% of 20 runs is 16. ShortestWave is null when no run survived a wave, and
    /// that passes.
    /// </summary>
    static readonly Goal[] All =
    [
        new("loses by wave 4", tally => tally.Skill == Skill.Idle, tally => tally.MostWaves < 4),
        new("a star in 80%", tally => tally.Skill == Skill.Novice && tally.Level == 0, tally => tally.PercentWith(1) >= 80),
        new("a star in at most 20%",
            tally => tally.Skill == Skill.Novice && tally.Level == LastLevel,
            tally => tally.PercentWith(1) <= 20),
        new("a star in 60%", tally => tally.Skill == Skill.Regular, tally => tally.PercentWith(1) >= 60),
        new("three stars in at most 30%",
            tally => tally.Skill == Skill.Regular && tally.Level > 0,
            tally => tally.PercentWith(3) <= 30),
        new("three stars in 50%", tally => tally.Skill == Skill.Expert, tally => tally.PercentWith(3) >= 50),
        new("loses in the end", Always, tally => tally.MostWaves < Trial.WavesOfNoEnd),
        new("a wave lasts 12 to 60 seconds", Always, tally => tally.ShortestWave is null or >= 12 && tally.LongestWave <= 60),
        new("the sky is never empty for more than 4 seconds", Always, tally => tally.LongestLull <= 4),
    ];

    /// <summary>The goals that a player missed on a level, and the errors that the game logged meanwhile.</summary>
    public static IEnumerable<string> MissedBy(Tally tally) =>
        All.Where(goal => goal.Concerns(tally) && !goal.IsMetBy(tally)).Select(goal => goal.Wording)
            .Concat(tally.Outcomes.SelectMany(outcome => outcome.Errors).Distinct());

    static bool Always(Tally tally) => true;

    /// <summary>
    /// Concerns is asked first, so IsMetBy only sees tallies that the goal applies to.
    /// </summary>
    sealed record Goal(string Wording, Func<Tally, bool> Concerns, Func<Tally, bool> IsMetBy);
}
