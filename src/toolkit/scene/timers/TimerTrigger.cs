namespace com.norvane.tools.toolkit;

/// <summary>Triggered by one transition of its timer; in full, also entered when the timer runs and left when it stops.</summary>
public class TimerTrigger : Trigger<Timer>
{
    public enum TimerTriggerState { Started, Paused, Resumed, Finished, Full }

    public TimerTriggerState State = TimerTriggerState.Finished;

    protected override void FirstFrameHook()
    {
        if (Entity is not { } timer)
            return;

        if (State == TimerTriggerState.Full)
        {
            timer.OnStarted.AddRetroactive(FireEntered);
            timer.OnResumed.AddRetroactive(FireEntered);
            timer.OnPaused.AddRetroactive(FireLeft);
            timer.OnFinished.AddRetroactive(FireLeft);
        }

        var transition = State switch
        {
            TimerTriggerState.Started => timer.OnStarted,
            TimerTriggerState.Paused => timer.OnPaused,
            TimerTriggerState.Resumed => timer.OnResumed,
            _ => timer.OnFinished,
        };
        transition.AddRetroactive(FireTriggered);
    }
}
