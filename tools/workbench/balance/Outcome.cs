namespace com.norvane.workbench;

/// <summary>How a trial went.</summary>
/// <param name="Goals">The waves that the level asks for one, two and three stars.</param>
/// <param name="Spent">The credits that went into repairs.</param>
/// <param name="Waves">Every wave that was begun, the lost one included.</param>
sealed record Outcome(Trial Trial, int Survived, int[] Goals, int Score, int Spent, List<SkyWatch.Wave> Waves, string[] Errors)
{
    public int Stars => Goals.Count(goal => Survived >= goal);

    public IEnumerable<SkyWatch.Wave> WavesUpToLastStar() => Waves.Take(Goals[^1]);

    /// <summary>The lost wave is left out, since the defeat cuts it short.</summary>
    public IEnumerable<SkyWatch.Wave> WholeWavesUpToLastStar() => WavesUpToLastStar().Take(Survived);
}
