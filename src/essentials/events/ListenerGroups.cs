namespace com.norvane.tools.essentials;

/// <summary>The permanent and the once listeners of an event. No callback is registered twice.</summary>
public abstract class ListenerGroups<TCallback> where TCallback : Delegate
{
    private protected readonly List<TCallback> Permanent = [];
    private protected readonly List<TCallback> Once = [];
    private protected bool WasFiredBefore;

    public void Add(TCallback callback)
    {
        if (!IsListener(callback))
            Permanent.Add(callback);
    }

    /// <summary>Adds a listener for the next firing only. It runs after the permanent ones.</summary>
    public void AddOnce(TCallback callback)
    {
        if (!IsListener(callback))
            Once.Add(callback);
    }

    public void Remove(TCallback callback)
    {
        Permanent.Remove(callback);
        Once.Remove(callback);
    }

    public void RemoveAll()
    {
        Permanent.Clear();
        Once.Clear();
    }

    public bool IsListener(TCallback callback) => Permanent.Contains(callback) || Once.Contains(callback);

    public int GetNumberOfListeners() => Permanent.Count + Once.Count;

    /// <summary>Calls each group as it stands when its turn comes, and drops the once listeners that were called.</summary>
    private protected void CallListeners<TArgument>(TArgument argument, Action<TCallback, TArgument> call)
    {
        using var permanent = new Snapshot<TCallback>(Permanent);
        foreach (var callback in permanent)
            call(callback, argument);

        using var once = new Snapshot<TCallback>(Once);
        foreach (var callback in once)
            call(callback, argument);
        foreach (var callback in once)
            Once.Remove(callback);

        WasFiredBefore = true;
    }
}
