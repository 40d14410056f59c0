namespace com.norvane.tools.essentials;

/// <summary>The twin of <see cref="EventPromise"/> whose listeners take a value. Nobody waits for their promises.</summary>
public class EventPromise<T> : ListenerGroups<Func<T, PromiseAction>>
{
    T _lastT = default!;

    /// <summary>Adds a listener and, if the event has fired before, calls it at once, even if it listened already.</summary>
    public void AddRetroactive(Func<T, PromiseAction> func)
    {
        Add(func);
        if (WasFiredBefore)
            func(_lastT);
    }

    public void Fire(T t)
    {
        CallListeners(t, static (func, value) => func(value));
        _lastT = t;
    }

    /// <summary>Fires at the end of the current frame, unless <paramref name="context"/> is inactive.</summary>
    public void FireNextFrame(Component context, T t) => PromiseAction.WaitForEndOfFrame(context).Then(() => Fire(t));
}
