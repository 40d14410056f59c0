/*
 * Narrows a bool setting's change trigger to the writes that Mode lets through.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Triggered when a switch is written.</summary>
public class AppConfigBoolEntryChangedTrigger : AppConfigEntryChangedTrigger<bool>
{
    public enum ModeEnum { FireAlways, FireIfTrue, FireIfFalse }

    public ModeEnum Mode;

    protected override void FireTriggered(bool value)
    {
        // With FireIfFalse the right side is false, so a written false matches and fires, while
        // true does not.
        if (Mode == ModeEnum.FireAlways || value == (Mode == ModeEnum.FireIfTrue))
            FireTriggered();
    }
}
