/*
 * CreationHook finds the trigger and subscribes to its five events. Enabled and Disabled go
 * straight to their handlers, while the other three first pass IfEnabled, which checks
 * EnabledConditios at the moment of handling. Subclasses override the Handle methods, whose base
 * versions only write a debug line.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Reacts to a trigger's incidents, also to those published before it was created.</summary>
public abstract class TriggerListener : Component
{
    public enum EventTypeEnum { Triggered, Entered, Left, Enabled, Disabled }

    public float TriggeredDelay;

    /// <summary>When left empty, the nearest trigger on this node or above it.</summary>
    public Trigger? ExternalTrigger;

    /// <summary>All must hold for Entered, Left and Triggered to be handled.</summary>
    public Condition?[] EnabledConditios = [];

    public bool DebugLog;

    public bool IsEnabled => Condition.AreAllFulfilled(EnabledConditios);

    public Trigger? GetTrigger()
    {
        var trigger = ExternalTrigger ?? Node.FindAbove<Trigger>();
        if (trigger == null)
            Log.Warning($"No Trigger found (In Parent): {Node.Name}");
        return trigger;
    }

    protected override void CreationHook()
    {
        // Kept in the field, so later GetTrigger calls return this trigger without a new search.
        ExternalTrigger = GetTrigger();
        // GetTrigger has already logged the warning; without a trigger nothing is subscribed.
        if (ExternalTrigger is not { } trigger)
            return;

        trigger.OnEnabled.AddRetroactive(HandleEnabled);
        trigger.OnDisabled.AddRetroactive(HandleDisabled);
        trigger.OnEntered.AddRetroactive(() => IfEnabled(HandleEntered));
        trigger.OnLeft.AddRetroactive(() => IfEnabled(HandleLeft));
        // The conditions are checked after the delay, the reverse of Trigger.PassGate: with a
        // TriggeredDelay of 2, a condition that comes true after 1 second still lets the handler
        // run. Entered and Left have no delay, so a Left can be handled before an earlier
        // Triggered.
        trigger.OnTriggered.AddRetroactive(
            () => EngineTools.InvokeDelayed(this, TriggeredDelay, () => IfEnabled(HandleTriggered)));
    }

    protected virtual void HandleEnabled() => LogHandled("enabled");

    protected virtual void HandleDisabled() => LogHandled("disabled");

    protected virtual void HandleEntered() => LogHandled("entered");

    protected virtual void HandleLeft() => LogHandled("left");

    protected virtual void HandleTriggered() => LogHandled("triggered");

    void IfEnabled(Action handle)
    {
        if (IsEnabled)
            handle();
    }

    void LogHandled(string incident)
    {
        if (DebugLog)
            Log.Info($"TriggerListener handled {incident}: {Node.Name}");
    }
}
