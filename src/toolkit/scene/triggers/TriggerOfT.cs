namespace com.norvane.tools.toolkit;

/// <summary>A trigger that watches one component.</summary>
public abstract class Trigger<T> : Trigger where T : class
{
    /// <summary>When left empty, the nearest one on this node or above it.</summary>
    public T? Entity;

    public T? GetEntity() => Entity ?? Entities.Nearest<T>(Node);

    protected override void CreationHook()
    {
        base.CreationHook();
        Entity = GetEntity();
        if (Entity == null)
            Log.Error($"Entity not found: {Node.Name}");
    }
}
