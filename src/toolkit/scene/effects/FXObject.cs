namespace com.norvane.tools.toolkit;

/// <summary>Marks an effect, and gives its weight back to the budget when it goes.</summary>
public class FXObject : Component
{
    public readonly EventAction OnDestroyed = new();
    public readonly EventAction OnDisabled = new();
    public readonly EventAction OnFinished = new();

    /// <summary>What this showing of the effect was charged, if anything.</summary>
    internal (FXLayer Layer, FXObject Blueprint, int Cell)? Charge { get; set; }

    protected override void DisableHook()
    {
        if (Charge is var (layer, blueprint, cell))
            layer.RemoveActiveEffect(blueprint, cell);
        Charge = null;
        OnDisabled.Fire();
    }

    protected override void DestructionHook() => OnDestroyed.Fire();
}
