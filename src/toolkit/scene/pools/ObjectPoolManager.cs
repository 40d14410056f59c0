namespace com.norvane.tools.toolkit;

/// <summary>Keeps what has left play for reuse. What it hands out is active; the caller sets it up.</summary>
public class ObjectPoolManager : Component
{
    readonly Dictionary<string, ObjectPool> _pools = [];

    /// <summary>Logs each instantiation made because a pool was empty.</summary>
    public bool DevLog;

    public static ObjectPoolManager Singleton { get; private set; } = null!;

    /// <summary>Builds and fills a pool for each model in a resource folder.</summary>
    public void Init(string resourceFolder)
    {
        foreach (var model in Resources.InFolder<ObjectPoolModel>(resourceFolder))
        {
            var container = new Node(model.Id);
            _pools.Add(model.Id, new(model, container));
            container.SetParent(Node);
            for (var i = 0; i < model.PrepareNumber; i++)
                AddOrDestroy(model.Id, model.Blueprint.Instantiate(container));
        }
    }

    /// <summary>Returns an instance to a pool. False when that is full, which deactivates it, or unknown.</summary>
    public bool TryAdd<T>(string poolId, T t) where T : Component
    {
        if (!_pools.TryGetValue(poolId, out var pool))
            return false;
        if (pool.TryAdd(t.Node))
            return true;

        if (App.IsDevelopmentBuild)
            Log.Info($"Pool '{poolId}' full");
        return false;
    }

    /// <summary>Takes an instance out of play: true when the pool took it, false when it was destroyed.</summary>
    public bool AddOrDestroy<T>(string poolId, T t) where T : Component
    {
        if (TryAdd(poolId, t))
            return true;

        Discard(t.Node);
        return false;
    }

    /// <inheritdoc cref="AddOrDestroy{T}(string, T)"/>
    public bool AddOrDestroy<T>(ObjectPoolIdentifier poolIdentifier, T t) where T : Component =>
        AddOrDestroy(poolIdentifier.PoolId, t);

    /// <summary>Takes an instance out of play, by its own identifier; false when it has none.</summary>
    public bool AddOrDestroy<T>(T t) where T : Component
    {
        var identifier = t.Node.Find<ObjectPoolIdentifier>();
        if (identifier == null)
            Discard(t.Node);
        else
            AddOrDestroy(identifier, t);
        return identifier != null;
    }

    public T? TryGet<T>(string poolId) where T : Component
    {
        if (_pools.GetValueOrDefault(poolId)?.Take() is not { } instance)
            return null;

        if (instance.Find<T>() is not { } wanted)
        {
            Log.Error($"Tried to get poole object with wrong type. Pool: '{poolId}' Type: '{typeof(T).FullName}'");
            return null;
        }
        instance.Active = true;
        return wanted;
    }

    public T? TryGet<T>(ObjectPoolIdentifier poolIdentifier) where T : Component => TryGet<T>(poolIdentifier.PoolId);

    public T? TryGet<T>(T t) where T : Component =>
        t.Node.Find<ObjectPoolIdentifier>() is { } identifier ? TryGet<T>(identifier) : null;

    /// <summary>A pooled or new instance; null when there is no such pool, or its blueprint has no such component.</summary>
    public T? GetOrInstantiate<T>(string poolId) where T : Component
    {
        if (TryGet<T>(poolId) is { } pooled)
            return pooled;
        if (_pools.GetValueOrDefault(poolId)?.Model.Blueprint.Node.Find<T>() is not { } blueprint)
            return null;

        if (DevLog)
            Log.Info($"Pool '{poolId}': new object instantiated");
        return blueprint.Instantiate();
    }

    public T GetOrInstantiate<T>(T t) where T : Component => TryGet(t) ?? t.Instantiate();

    public T GetOrInstantiate<T>(Node blueprint) where T : Component => GetOrInstantiate(blueprint.Get<T>());

    public T GetOrInstantiate<T>(ObjectPoolIdentifier identifier, T t) where T : Component =>
        TryGet<T>(identifier) ?? t.Instantiate();

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    // Destruction waits for the end of the frame, and until then the instance must not hit anything.
    static void Discard(Node instance)
    {
        instance.Active = false;
        instance.Destroy();
    }
}
