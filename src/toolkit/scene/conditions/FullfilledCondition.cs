namespace com.norvane.tools.toolkit;

/// <summary>Always holds.</summary>
public class FullfilledCondition : Condition
{
    public override bool IsFulfilled() => !InvertCondition;
}
