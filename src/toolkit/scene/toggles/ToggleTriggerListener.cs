namespace com.norvane.tools.toolkit;

/// <summary>Switches its toggle on, off or over when triggered.</summary>
public class ToggleTriggerListener : TriggerListener<Toggle>
{
    public enum ActionEnum { On, Off, Toggle }

    public ActionEnum Action;

    protected override void HandleTriggered()
    {
        base.HandleTriggered();
        Entity?.Value = Action == ActionEnum.Toggle ? !Entity.Value : Action == ActionEnum.On;
    }
}
