/*
 * Turns a trigger's incidents into calls on a Timer, chosen by State. Restart, Pause and Resume
 * act on Triggered alone, while StartResetOnEnteredLeft restarts the timer on Entered and pauses
 * it on Left.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Restarts, pauses or resumes its timer.</summary>
public class TimerTriggerListener : TriggerListener<Timer>
{
    public enum ActionEnum { Restart, Pause, Resume, StartResetOnEnteredLeft }

    public ActionEnum State;

    protected override void HandleEntered()
    {
        // The other modes return before the base call, so they write no debug line here either.
        if (State != ActionEnum.StartResetOnEnteredLeft)
            return;

        base.HandleEntered();
        Entity?.Restart();
    }

    protected override void HandleLeft()
    {
        if (State != ActionEnum.StartResetOnEnteredLeft)
            return;

        base.HandleLeft();
        Entity?.Pause();
    }

    protected override void HandleTriggered()
    {
        base.HandleTriggered();
        if (State == ActionEnum.Restart)
            Entity?.Restart();
        else if (State == ActionEnum.Pause)
            Entity?.Pause();
        else if (State == ActionEnum.Resume)
            Entity?.Resume();
    }
}
