namespace com.norvane.tools.toolkit;

/// <summary>Holds while its stage is in a given state.</summary>
public class StageCondition : Condition<StageController>
{
    public StageController.StateEnum State = StageController.StateEnum.Active;

    public override bool IsFulfilled() => Entity != null && (Entity.State == State) ^ InvertCondition;
}
