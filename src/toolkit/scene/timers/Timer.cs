/*
 * Runs a countdown through the states idle, running, paused and finished, firing an event on each
 * transition except a reset. Duration is copied into RemainingTime only by Reset, so changing it
 * has no effect on a countdown under way.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Counts a duration down in frame time, and can be paused and resumed.</summary>
public class Timer : Component
{
    public enum StateEnum { Idle, Running, Paused, Finished }

    public readonly EventAction OnStarted = new();
    public readonly EventAction OnPaused = new();
    public readonly EventAction OnResumed = new();
    public readonly EventAction OnFinished = new();

    public float Duration;

    public StateEnum State { get; private set; }

    /// <summary>It ends a little below 0.</summary>
    public float RemainingTime { get; private set; }

    public void Reset() => (State, RemainingTime) = (StateEnum.Idle, Duration);

    /// <summary>Starts an idle timer, too.</summary>
    public void Resume()
    {
        // A finished timer stays finished until Reset or Restart.
        if (State is StateEnum.Running or StateEnum.Finished)
            return;

        (State == StateEnum.Paused ? OnResumed : OnStarted).Fire();
        State = StateEnum.Running;
    }

    public void Pause()
    {
        if (State != StateEnum.Running)
            return;

        State = StateEnum.Paused;
        OnPaused.Fire();
    }

    public void Restart()
    {
        Reset();
        Resume();
    }

    protected override void FirstFrameHook() => Reset();

    protected override void FrameHook()
    {
        if (State != StateEnum.Running)
            return;

        RemainingTime -= Clock.FrameTime;
        // Exactly 0 still counts as running: with 0.01 left, a frame of 0.02 ends at -0.01.
        if (RemainingTime >= 0)
            return;

        // Set before the event, so that a handler may call Restart without its new state being
        // overwritten.
        State = StateEnum.Finished;
        OnFinished.Fire();
    }
}
