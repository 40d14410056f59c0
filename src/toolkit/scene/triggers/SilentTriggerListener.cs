namespace com.norvane.tools.toolkit;

/// <summary>A listener that ignores, without a debug line, whatever it does not handle itself.</summary>
public abstract class SilentTriggerListener : TriggerListener
{
    protected override void HandleEnabled() { }

    protected override void HandleDisabled() { }

    protected override void HandleEntered() { }

    protected override void HandleLeft() { }
}
