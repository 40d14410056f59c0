namespace com.norvane.workbench;

/// <summary>What the main menu allocates while nobody touches it.</summary>
sealed class MenuExperiment : IExperiment
{
    // The skirmishes behind the menu have each been fought once by then.
    const int FramesToSettle = 300;
    const int FramesAtRest = 300;

    public string Name => "menu";

    public Figure[] Measure(PublishedGame game)
    {
        game.ResetSave();
        return game.Run(Rest);
    }

    static Figure[] Rest() => Lockstep.Play<Figure[]>((window, game) =>
    {
        game.ReachMenu();
        window.Step(FramesToSettle);
        window.Frames.Clear();
        window.Step(FramesAtRest);
        var filled = window.Frames.Select(frame => frame.ScreensFilled).ToArray();
        return
        [
            new("allocated a frame in the menu at rest", window.Frames.Average(frame => frame.Allocated), 0, "bytes",
                $"{window.Frames.Sum(frame => frame.Allocated)} bytes in {FramesAtRest} frames"),
            Figure.Shown("screens filled a frame in the menu at rest", filled.Median(), detail: $"median; most {filled.Max():0.00}"),
        ];
    });
}
