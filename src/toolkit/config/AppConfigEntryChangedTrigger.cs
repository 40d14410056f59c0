/*
 * Subscribes on the first frame to the typed setting it refers to, and hands each written value to
 * the subclass's FireTriggered.
 */
namespace com.norvane.tools.toolkit;

/// <summary>A trigger that watches the value of a setting.</summary>
public abstract class AppConfigEntryChangedTrigger<T> : Trigger<AppConfigEntry>
{
    protected abstract void FireTriggered(T value);

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        // A missing entity fails this test too, and is logged like one of another type.
        if (Entity is AppConfigEntry<T> entry)
            entry.OnValueChanged.Add(change => FireTriggered(change.Value));
        else
            Log.Error($"Wrong AppConfigEntry type in: {Node.Name}");
    }
}
