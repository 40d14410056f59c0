namespace com.norvane.tools.toolkit;

/// <summary>Holds while its toggle is on, or off.</summary>
public class ToggleCondition : Condition<Toggle>
{
    public enum ValueEnum { On, Off }

    public ValueEnum Value;

    public override bool IsFulfilled() => Entity != null && (Entity.Value == (Value == ValueEnum.On)) ^ InvertCondition;
}
