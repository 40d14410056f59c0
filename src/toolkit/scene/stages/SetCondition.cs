namespace com.norvane.tools.toolkit;

/// <summary>Holds while its set is being played.</summary>
public class SetCondition : Condition<SetController>
{
    public override bool IsFulfilled() => Entity != null && Entity.IsActive ^ InvertCondition;
}
