namespace com.norvane.tools.toolkit;

/// <summary>Never holds.</summary>
public class NeverCondition : Condition
{
    public override bool IsFulfilled() => InvertCondition;
}
