namespace com.norvane.tools.toolkit;

/// <summary>The deactivated instances of one blueprint. The one returned last is taken first.</summary>
sealed class ObjectPool(ObjectPoolModel model, Node container)
{
    readonly Stack<Node> _resting = [];
    readonly HashSet<Node> _isResting = [];

    public ObjectPoolModel Model => model;

    /// <summary>Deactivates an instance and keeps it; false when the pool is full.</summary>
    public bool TryAdd(Node instance)
    {
        instance.Active = false;

        // Kept twice, an instance would later be handed to two owners at once.
        if (_isResting.Contains(instance))
            return true;
        if (_resting.Count >= model.MaxNumber)
            return false;

        _resting.Push(instance);
        _isResting.Add(instance);
        instance.SetParent(container, keepWorldPose: true);
        return true;
    }

    /// <summary>An instance, still deactivated; null when the pool is empty.</summary>
    public Node? Take()
    {
        while (_resting.TryPop(out var instance))
        {
            _isResting.Remove(instance);

            // An instance can come back in the very frame whose end destroys it.
            if (!instance.IsDestroyed)
                return instance;
        }
        return null;
    }
}
