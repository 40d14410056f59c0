namespace com.norvane.tools.essentials;

/// <summary>An event that carries a value, and remembers the last one for listeners that come late.</summary>
public class EventAction<T> : ListenerGroups<Action<T>>
{
    T _lastT = default!;

    /// <summary>Adds a listener and, if the event has fired before, hands it the last value at once.</summary>
    public void AddRetroactive(Action<T> action)
    {
        if (IsListener(action))
            return;

        Add(action);
        if (WasFiredBefore)
            action(_lastT);
    }

    public void Fire(T t)
    {
        CallListeners(t, static (action, value) => action(value));
        _lastT = t;
    }

    /// <summary>Fires at the end of the current frame, unless <paramref name="context"/> is inactive.</summary>
    public void FireNextFrame(Component context, T t) => PromiseAction.WaitForEndOfFrame(context).Then(() => Fire(t));
}
