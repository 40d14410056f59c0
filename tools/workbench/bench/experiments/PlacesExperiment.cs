/*
 * Travels from the menu into each level of the career and back within one process, and times the
 * frames on the way. Longest measures a single trip by its slowest frame, while the stretch of
 * wave between two trips is collected separately in Travel. Both use the window's one list of
 * frames, which therefore has to be emptied before each measurement. All the figures are merely
 * shown, without a limit.
 */
using System.Diagnostics;
using com.norvane.games.veyrion;

namespace com.norvane.workbench;

/// <summary>What a cut to another place costs: the frames from the menu into the first wave of each level, and back.</summary>
sealed class PlacesExperiment : IExperiment
{
    // Five seconds of each first wave, to see whether the cut left a full collection for the wave to pay.
    const int FramesInWave = 300;
    const double FrameMilliseconds = 33;
    const double Megabyte = 1 << 20;

    public string Name => "places";

    public Figure[] Measure(PublishedGame game)
    {
        game.ResetSave();
        return game.Run(Travel);
    }

    static Figure[] Travel() => Lockstep.Play<Figure[]>((window, game) =>
    {
        game.ReachMenu();
        List<double> trips = [];
        List<double> inWaves = [];
        var fullCollections = 0;
        foreach (var level in Career.Levels)
        {
            trips.Add(Longest(window, () => game.StartLevel(level.LevelIndex)));
            // Taken after the trip in, so that a collection during the cut itself is not charged
            // to the wave.
            var before = GC.CollectionCount(GC.MaxGeneration);
            // The trip's frames are still in the list here and would otherwise count among the
            // wave's.
            window.Frames.Clear();
            window.Step(FramesInWave);
            fullCollections += GC.CollectionCount(GC.MaxGeneration) - before;
            inWaves.AddRange(window.Frames.Select(frame => frame.Milliseconds));
            trips.Add(Longest(window, game.LeaveLevel));
        }

        using var process = Process.GetCurrentProcess();
        return
        [
            Figure.Shown("longest frame of a trip to a place or back", trips.Max(), "ms",
                $"{trips.Count} trips, median of their longest {trips.Median():0.0} ms, "
                + $"{trips.Count(time => time > FrameMilliseconds)} trips with a frame over {FrameMilliseconds} ms"),
            Figure.Shown("frame in the first waves, 99th percentile", inWaves.Percentile(99), "ms",
                $"{inWaves.Count} frames, longest {inWaves.Max():0.0} ms"),
            Figure.Shown("full collections in the first waves", fullCollections),
            Figure.Shown("resident memory after the trips", process.WorkingSet64 / Megabyte, "MB",
                $"managed heap {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0} MB"),
        ];
    });

    /// <summary>
    /// The slowest frame of one trip. The trip must step the window itself and draw at least one
    /// frame, as Max throws on an empty list.
    /// </summary>
    static double Longest(Lockstep window, Action trip)
    {
        window.Frames.Clear();
        trip();
        return window.Frames.Max(frame => frame.Milliseconds);
    }
}
