/*
 * Runs the chosen experiments on the published game and prints their figures. Run first checks the
 * platform, the names and the installed packages, because creating PublishedGame publishes the
 * game, which is wasted if the bench can't go on. All experiments share that one game, and a
 * single missed target makes the exit code 1.
 */
using System.Globalization;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Measures how light the published game runs, and holds each figure against its target.</summary>
sealed class BenchVerb : IVerb
{
    readonly IExperiment[] _experiments = [.. Implementations.Of<IExperiment>().OrderBy(one => one.Name, StringComparer.Ordinal)];

    public string Name => "bench";

    public string Usage => $"[{string.Join('|', _experiments.Select(one => one.Name))}]...: measures the published game";

    /// <summary>
    /// Read afresh at each use, so the values before and after an experiment can differ. The first
    /// field is the average over one minute.
    /// </summary>
    static string Load => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    public int Run(string[] arguments)
    {
        if (!OperatingSystem.IsLinux() || arguments.Except(_experiments.Select(one => one.Name)).Any())
        {
            Console.Error.WriteLine($"Usage, on Linux with xvfb and xdotool: ./workbench {Name} {Usage}");
            return CommandLine.Misused;
        }
        if (VirtualDesktop.MissingPackages() is [_, ..] missing)
        {
            Console.Error.WriteLine(
                $"The bench plays the game on a virtual desktop. Install what it lacks with: sudo apt-get install {string.Join(' ', missing)}");
            return 1;
        }

        // Figures format themselves with the current culture, so this keeps the decimal point the
        // same on every machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var game = new PublishedGame();
        var misses = 0;
        // Experiments run in order of name, whatever the order of the arguments, and a name given
        // twice runs once.
        foreach (var experiment in _experiments.Where(one => arguments.Length == 0 || arguments.Contains(one.Name)))
        {
            var loadBefore = Load;
            var figures = experiment.Measure(game);

            // Timings mean little when the machine was busy with something else.
            Console.WriteLine($"{experiment.Name} (load {loadBefore} to {Load} on {Environment.ProcessorCount} cores)");
            foreach (var figure in figures)
                Console.WriteLine($"  {figure}");
            // A figure without a target counts as met.
            misses += figures.Count(figure => !figure.IsMet);
        }
        Console.WriteLine(misses == 0 ? "Every target is met." : $"{misses} missed.");
        return misses == 0 ? 0 : 1;
    }
}
