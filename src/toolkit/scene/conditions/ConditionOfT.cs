namespace com.norvane.tools.toolkit;

/// <summary>A condition that looks at one component. While that is missing the answer is false, inverted or not.</summary>
public class Condition<T> : Condition where T : class
{
    /// <summary>When left empty, the nearest one on this node or above it.</summary>
    public T? Entity;

    public T? GetEntity() => Entity ?? Entities.Nearest<T>(Node);

    public override TEntity? GetEntity<TEntity>() where TEntity : class => GetEntity() as TEntity;

    protected override void CreationHook()
    {
        base.CreationHook();
        Entity = GetEntity();
        if (Entity == null)
            Log.Error($"Entity not found in condition: {Node.Name}  ({typeof(T).FullName})");
    }
}
