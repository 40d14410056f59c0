namespace com.norvane.games.veyrion;

/// <summary>The developer's frame-rate counter: the average over the most recent frames.</summary>
public sealed class PerformanceUI : VexaBaseUIController
{
    const int CountedFrames = 30;
    const int Unknown = -1;

    public VexaText FPSText = null!;

    readonly Queue<float> _fpsQueue = new();
    ShownNumber _rate;

    protected override void FirstFrameHook() { }

    protected override void FrameHook()
    {
        // The capped frame time would never let a slow machine read below ten frames a second.
        _fpsQueue.Enqueue(Clock.MeasuredFrameTime);
        if (_fpsQueue.Count > CountedFrames)
            _fpsQueue.Dequeue();
    }

    protected override void PhysicsStepHook()
    {
        var seconds = 0f;
        foreach (var frameTime in _fpsQueue)
            seconds += frameTime;
        var rate = seconds > 0 ? Maths.Round(_fpsQueue.Count / seconds) : Unknown;
        if (_rate.ChangesTo(rate))
            FPSText.SetText(rate == Unknown ? "-" : $"{rate:#.}");
    }
}
