using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>The outcomes of one player on one level, over all seeds.</summary>
sealed record Tally(int Level, Skill Skill, Taste Taste, Outcome[] Outcomes)
{
    public static Tally[] Of(IEnumerable<Outcome> outcomes) =>
    [
        .. outcomes.GroupBy(outcome => outcome.Trial with { Seed = 0 })
            .Select(same => new Tally(same.Key.Level, same.Key.Skill, same.Key.Taste, [.. same])),
    ];

    public int FewestWaves => Outcomes.Min(outcome => outcome.Survived);
    public double MeanWaves => Outcomes.Average(outcome => outcome.Survived);
    public int MostWaves => Outcomes.Max(outcome => outcome.Survived);

    // Of the waves up to the third star.
    public float? ShortestWave =>
        Outcomes.SelectMany(outcome => outcome.WholeWavesUpToLastStar()).Min(wave => (float?)wave.Seconds);

    public float LongestWave => Waves.Max(wave => wave.Seconds);
    public float LongestLull => Waves.Max(wave => wave.LongestLull);
    public float MeanInSight => Waves.Sum(wave => wave.AttackerSeconds) / Waves.Sum(wave => wave.Seconds);

    IEnumerable<SkyWatch.Wave> Waves => Outcomes.SelectMany(outcome => outcome.WavesUpToLastStar());

    /// <summary>The percentage of the runs that won at least so many stars.</summary>
    public double PercentWith(int stars) => 100.0 * Outcomes.Count(outcome => outcome.Stars >= stars) / Outcomes.Length;
}
