namespace com.norvane.tools.toolkit;

/// <summary>Holds once a trigger has been entered or triggered, until that is reset.</summary>
public class TriggerCondition : Condition<Trigger>
{
    public enum CheckEnum { Entered, Triggered }

    public CheckEnum CheckFor = CheckEnum.Triggered;

    public override bool IsFulfilled() =>
        Entity != null && (CheckFor == CheckEnum.Entered ? Entity.HasBeenEntered : Entity.HasBeenTriggered) ^ InvertCondition;
}
