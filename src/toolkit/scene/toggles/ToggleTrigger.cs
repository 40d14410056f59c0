namespace com.norvane.tools.toolkit;

/// <summary>Triggered when its toggle goes on, goes off, or does either.</summary>
public class ToggleTrigger : Trigger<Toggle>
{
    public enum ActionEnum { On, Off, Toggle }

    public ActionEnum Action;

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        var change = Action switch
        {
            ActionEnum.On => Entity?.OnSetOn,
            ActionEnum.Off => Entity?.OnSetOff,
            _ => Entity?.OnToggled,
        };
        change?.Add(FireTriggered);
    }
}
