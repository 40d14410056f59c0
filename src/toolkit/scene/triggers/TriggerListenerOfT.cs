namespace com.norvane.tools.toolkit;

/// <summary>A listener that acts on one component. Its handlers do nothing while that is missing.</summary>
public abstract class TriggerListener<T> : TriggerListener where T : class
{
    /// <summary>When left empty, the nearest one on this node or above it.</summary>
    public T? Entity;

    protected override void CreationHook()
    {
        base.CreationHook();
        Entity ??= Entities.Nearest<T>(Node);
        if (Entity == null)
            Log.Error($"Entity not found (in parent): {Node.Name}");
        if (EnabledConditios.Contains(null))
            Log.Error($"Missing Condition in TriggerListener: {Node.Name}");
    }
}
