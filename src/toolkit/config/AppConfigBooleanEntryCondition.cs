namespace com.norvane.tools.toolkit;

/// <summary>Holds while a switch is on.</summary>
public class AppConfigBooleanEntryCondition : Condition<AppConfigBooleanEntry>
{
    public override bool IsFulfilled() => Entity != null && Entity.Value ^ InvertCondition;
}
