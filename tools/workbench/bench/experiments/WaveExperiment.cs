/*
 * Plays the busiest wave once and turns its frames into figures of time, drawing and allocation.
 * Play runs inside the game: it reaches the wave, switches on the extra timing, fights, and passes
 * the window's frames to FiguresOf. Dividing a frame's time by that of drawing its triangles alone
 * gives a figure that depends less on the machine than milliseconds do.
 */
namespace com.norvane.workbench;

/// <summary>What the frames of the busiest wave cost, played in real time in the first match after a start.</summary>
sealed class WaveExperiment : IExperiment
{
    /// <summary>
    /// Serves two limits: a frame above it counts as a hitch, and the 99th percentile has to stay
    /// within half of it, 16.5 ms.
    /// </summary>
    const double FrameMilliseconds = 33;

    // A player sees each frame that takes longer than the beat as a hitch.
    const double HitchesPerThousand = 1;

    public string Name => "wave";

    public Figure[] Measure(PublishedGame game)
    {
        game.ResetSave();
        return game.Run(Play);
    }

    static Figure[] Play() => Lockstep.Play((window, game) =>
    {
        BusiestWave.Reach(window, game);
        // FiguresOf divides by each frame's DrawingAlone, so this has to be on before the fight
        // begins.
        window.TimesDrawingAlone = true;
        // Read once the wave is reached, so that collections from starting up and loading are left
        // out.
        var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        var attackers = BusiestWave.Fight(game);
        return FiguresOf(window.Frames, attackers, GC.CollectionCount(GC.MaxGeneration) - collectionsBefore);
    });

    static Figure[] FiguresOf(List<Frame> frames, int attackers, int fullCollections)
    {
        // Whole-number division: 605 frames give the 60 with the most triangles. Fewer than ten
        // frames would give none, and the figures below need at least one; the first is also the
        // one with the most triangles.
        Frame[] busiest = [.. frames.OrderByDescending(frame => frame.Triangles).Take(frames.Count / 10)];
        double[] times = [.. frames.Select(frame => frame.Milliseconds)];
        // Hitches are scaled to a thousand frames so that waves of different length compare: 3
        // slow frames of 600 are 5 per thousand, above the limit of 1.
        return
        [
            new("whole frame / drawing its triangles alone",
                busiest.Select(frame => frame.Milliseconds / frame.DrawingAlone).Median(), 1.25,
                Detail: $"median of the busiest tenth: {busiest.Select(frame => frame.Milliseconds).Median():0.0} ms, "
                    + $"alone {busiest.Select(frame => frame.DrawingAlone).Median():0.0} ms"),
            new("frame at 1280x720, software GL, 99th percentile", times.Percentile(99), FrameMilliseconds / 2, "ms",
                $"{frames.Count} frames, median {times.Median():0.0} ms, longest {times.Max():0.0} ms"),
            new($"frames over {FrameMilliseconds} ms, per thousand", 1000.0 * times.Count(time => time > FrameMilliseconds) / times.Length,
                HitchesPerThousand, Detail: $"{times.Count(time => time > FrameMilliseconds)} of {frames.Count}"),
            Figure.Shown("screens filled a frame", frames.Select(frame => frame.ScreensFilled).Median(),
                detail: $"median; busiest tenth {busiest.Select(frame => frame.ScreensFilled).Median():0.00}, "
                    + $"most {frames.Max(frame => frame.ScreensFilled):0.00}"),
            new("draw calls", frames.Max(frame => frame.DrawCalls), 30,
                Detail: $"the most; up to {attackers} attackers and {busiest[0].Triangles} triangles"),
            new("allocated a frame in a busy wave", frames.Average(frame => frame.Allocated), 2048, "bytes",
                $"mean; busiest tenth {busiest.Average(frame => frame.Allocated):0}, "
                + $"most {frames.Max(frame => frame.Allocated)}"),
            new("full collections in that wave", fullCollections, 0),
        ];
    }
}
