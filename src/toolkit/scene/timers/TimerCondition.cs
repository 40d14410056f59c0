namespace com.norvane.tools.toolkit;

/// <summary>Holds while its timer is in a given state.</summary>
public class TimerCondition : Condition<Timer>
{
    public Timer.StateEnum State = Timer.StateEnum.Finished;

    public override bool IsFulfilled() => Entity != null && (Entity.State == State) ^ InvertCondition;
}
