using System.Diagnostics;

namespace com.norvane.desktop;

/// <summary>Starts frames on an even beat, and sleeps between them.</summary>
public sealed class FramePacer : IFramePacer
{
    readonly Stopwatch _clock = Stopwatch.StartNew();
    double _frameStart;

    public float FrameSeconds { get; private set; } = Clock.PhysicsStep;

    public void AwaitNextFrame(int framesPerSecond)
    {
        // Counting from beat to beat keeps a sleep's error out of the game's motion. A late frame starts a new beat.
        var now = _clock.Elapsed.TotalSeconds;
        var next = Math.Max(_frameStart + 1.0 / Math.Max(framesPerSecond, 1), now);
        Thread.Sleep(TimeSpan.FromSeconds(next - now));
        (FrameSeconds, _frameStart) = ((float)(next - _frameStart), next);
    }
}
