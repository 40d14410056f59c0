/*
 * Subclasses report incidents through the Fire methods. Enabled and Disabled are published at
 * once, while Entered, Left and Triggered go through PassGate, which checks ActivateConditions and
 * then leaves the publication to EngineTools.InvokeDelayed. Publish serves the EventAction
 * listeners first and the scene's EngineEvent bindings second. The two HasBeen flags change on
 * publication, not on firing, and last until Reset.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Reports incidents to scene logic. Entered, Left and Triggered pass its conditions and its delay first.</summary>
public abstract class Trigger : Component
{
    public enum IncidentEnum { Triggered, Entered, Left, Enabled, Disabled }

    public readonly EventAction OnEnabled = new();
    public readonly EventAction OnDisabled = new();
    public readonly EventAction OnEntered = new();
    public readonly EventAction OnLeft = new();
    public readonly EventAction OnTriggered = new();

    /// <summary>
    /// Hides the inherited member of the same name, which is still what code sees through a
    /// Component reference.
    /// </summary>
    public new readonly EngineEvent Enabled = new();
    public readonly EngineEvent Disabled = new();
    public readonly EngineEvent Entered = new();
    public readonly EngineEvent Left = new();
    public readonly EngineEvent Triggered = new();

    public float TriggerDelay;

    /// <summary>When that one is triggered, this one is reset.</summary>
    public Trigger? ResetTrigger;

    public Condition?[] ActivateConditions = [];
    public bool DebugMode;

    public bool HasBeenEntered { get; private set; }
    public bool HasBeenTriggered { get; private set; }

    /// <summary>
    /// Clears the flags only. A publication still waiting out its delay runs all the same and sets
    /// its flag again.
    /// </summary>
    public void Reset() => HasBeenEntered = HasBeenTriggered = false;

    protected override void CreationHook() => Reset();

    protected override void FirstFrameHook()
    {
        ResetTrigger?.OnTriggered.Add(Reset);
        if (ActivateConditions.Contains(null))
            Log.Error($"Condition missing reference in: {Node.Name}");
    }

    protected virtual void FireEnabled() => Publish(OnEnabled, Enabled, "trigger enabled Fired");

    protected virtual void FireDisabled() => Publish(OnDisabled, Disabled, "trigger disabled Fired: ");

    protected virtual void FireEntered() => PassGate(() =>
    {
        // Set before Publish, so listeners already read true.
        HasBeenEntered = true;
        Publish(OnEntered, Entered, "trigger entered Fired");
    });

    protected virtual void FireLeft() => PassGate(() => Publish(OnLeft, Left));

    protected virtual void FireTriggered() => PassGate(() =>
    {
        HasBeenTriggered = true;
        Publish(OnTriggered, Triggered);
    });

    /// <summary>Fires an incident that arrives as data.</summary>
    protected void FireIncident(IncidentEnum incident)
    {
        // Any value without an arm of its own, even an undefined number, counts as Triggered.
        Action fire = incident switch
        {
            IncidentEnum.Entered => FireEntered,
            IncidentEnum.Left => FireLeft,
            IncidentEnum.Enabled => FireEnabled,
            IncidentEnum.Disabled => FireDisabled,
            _ => FireTriggered,
        };
        fire();
    }

    void PassGate(Action publication)
    {
        // Conditions are checked once, before the delay: with a TriggerDelay of 2, a condition
        // lost after 1 second no longer holds the publication back.
        if (Condition.AreAllFulfilled(ActivateConditions))
            EngineTools.InvokeDelayed(this, TriggerDelay, publication);
    }

    void Publish(EventAction listeners, EngineEvent bound, string? debugLine = null)
    {
        listeners.Fire();
        bound.Invoke();
        if (DebugMode && debugLine != null)
            Log.Info(debugLine + Node.Name);
    }
}
