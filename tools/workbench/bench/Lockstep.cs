using System.Diagnostics;
using com.norvane.desktop;
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>
/// Plays the game in its real window and measures every frame. The script has a thread of its own, which takes turns with the
/// window's, so none of its time or garbage counts as the game's.
/// </summary>
sealed class Lockstep : Hands, IFramePacer
{
    readonly SemaphoreSlim _scriptsTurn = new(0);
    readonly SemaphoreSlim _windowsTurn = new(0);
    readonly FramePacer _pacer = new();
    long _frameStart = Stopwatch.GetTimestamp();
    long _allocatedBefore;

    /// <summary>Frames follow one another at once, and each stands for as long as a frame can.</summary>
    public bool Hurries { get; set; }

    public bool TimesDrawingAlone { get; set; }

    /// <summary>The frames since the script last cleared this list.</summary>
    public List<Frame> Frames { get; } = [];

    public float FrameSeconds => Hurries ? Clock.LongestFrame : _pacer.FrameSeconds;

    /// <summary>Runs the game as its own entry does, until the script is done. The script begins after the first frame.</summary>
    public static T Play<T>(Func<Lockstep, GameSession, T> script)
    {
        var window = new Lockstep();
        var playing = Task.Factory.StartNew(() => window.Follow(script), TaskCreationOptions.LongRunning);
        return DesktopApp.Run(OrvalithGame.Start, window) == 0
            ? playing.Result
            : throw new InvalidOperationException("The game failed");
    }

    public override void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _windowsTurn.Release();
            _scriptsTurn.Wait();
        }
    }

    public void AwaitNextFrame(int framesPerSecond)
    {
        if (((DesktopHost)App.Host).HasQuit)
            return;

        var (now, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore);
        var (took, list) = (Stopwatch.GetElapsedTime(_frameStart, now), Engine.DrawList);
        Frames.Add(new(now, took.TotalMilliseconds, allocated, list.Batches.Length, list.VertexCount / 3, Coverage.ScreensFilled(list))
        {
            DrawingAlone = TimesDrawingAlone ? TimeDrawing(list) : 0,
        });

        _scriptsTurn.Release();
        _windowsTurn.Wait();
        if (!Hurries)
            _pacer.AwaitNextFrame(framesPerSecond);
        (_frameStart, _allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    static double TimeDrawing(DrawList list)
    {
        var painter = ((DesktopHost)App.Host).Painter;
        var start = Stopwatch.GetTimestamp();
        painter.Draw(list);
        painter.Device.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    T Follow<T>(Func<Lockstep, GameSession, T> script)
    {
        _scriptsTurn.Wait();
        try
        {
            return script(this, new(new ScriptedPlayer(this)));
        }
        finally
        {
            App.Quit();
            _windowsTurn.Release();
        }
    }
}
