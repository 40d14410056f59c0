using System.Diagnostics;
using com.norvane.games.veyrion;

namespace com.norvane.workbench;

/// <summary>How many frames pass from releasing the real mouse button to the picture that shows the shot.</summary>
sealed class ClickExperiment : IExperiment
{
    const int Clicks = 8;
    const int FramesHeld = 2;
    const int Patience = 30;

    // At worst a release just misses a frame's look at the input, and has to wait for that frame to end.
    const int FrameUnderWay = 1;

    public string Name => "click";

    public Figure[] Measure(PublishedGame game)
    {
        game.ResetSave();
        return [game.Run(Shoot)];
    }

    static Figure Shoot() => Lockstep.Play((window, game) =>
    {
        game.StartLevel();
        var slowest = Enumerable.Range(0, Clicks).Max(click => FramesToShot(window, x: 200 + 120 * click));
        return new Figure("from a click's release to its shot on screen", FrameUnderWay + slowest, 2, "frames",
            $"slowest of {Clicks}, counting the frame that is under way at the release");
    });

    static int FramesToShot(Lockstep window, int x)
    {
        while (IsShotDrawn())
            window.Step();
        UseMouse($"mousemove {x} 400 mousedown 1");
        window.Step(FramesHeld);
        UseMouse("mouseup 1");

        var frames = 0;
        for (; frames < Patience && !IsShotDrawn(); frames++)
            window.Step();
        return frames;
    }

    static void UseMouse(string commands)
    {
        using var mouse = Process.Start("xdotool", commands);
        mouse.WaitForExit();
    }

    static bool IsShotDrawn()
    {
        var (list, shot) = (Engine.DrawList, ShotArt.Projectile().Get<SpriteRenderer>().Sprite!);
        return list.Batches.ToArray()
            .Where(batch => batch.Texture == shot.Texture)
            .SelectMany(batch => list.Vertices.Skip(batch.First).Take(batch.Count))
            .Any(vertex => vertex.TexturePoint == shot.TexturePoint(0, 0));
    }
}
