namespace com.norvane.tools.essentials;

/// <summary>An event without a value. Listeners run by ascending priority, then in the order of adding.</summary>
public class EventAction
{
    public enum PriorityEnum { Default = 100, Early = 50, Late = 150, VeryEarly = 10, veryLate = 190 }

    readonly List<Listener> _listeners = [];
    bool _wasFiredBefore;

    public void Add(Action action, PriorityEnum priorityEnum = PriorityEnum.Default) => Add(action, (int)priorityEnum);

    public void Add(Action action, int priority) => Add(action, priority, once: false, retroactive: false);

    /// <summary>Adds a listener that also runs at once if the event has fired before.</summary>
    public void AddRetroactive(Action action, PriorityEnum priority = PriorityEnum.Default) =>
        AddRetroactive(action, (int)priority);

    public void AddRetroactive(Action action, int priority) => Add(action, priority, once: false, retroactive: true);

    public void AddOnce(Action action) => Add(action, (int)PriorityEnum.Default, once: true, retroactive: false);

    /// <summary>Adds a listener. A callback that already listens is ignored entirely.</summary>
    public void Add(Action action, int priority, bool once, bool retroactive)
    {
        if (IsListener(action))
            return;

        var place = _listeners.Count;
        while (place > 0 && _listeners[place - 1].Priority > priority)
            place--;
        _listeners.Insert(place, new(action, priority, once));

        if (retroactive && _wasFiredBefore)
            action();
    }

    public void Remove(Action action)
    {
        if (IndexOf(action) is >= 0 and var index)
            _listeners.RemoveAt(index);
    }

    public void RemoveAll() => _listeners.Clear();

    public bool IsListener(Action action) => IndexOf(action) >= 0;

    public int GetNumberOfListeners() => _listeners.Count;

    /// <summary>Calls the listeners that are registered now, whatever they add or remove meanwhile.</summary>
    public void Fire()
    {
        using var snapshot = new Snapshot<Listener>(_listeners);
        foreach (var listener in snapshot)
            listener.Callback();

        foreach (var listener in snapshot)
        {
            if (listener.Once)
                _listeners.Remove(listener);
        }
        _wasFiredBefore = true;
    }

    /// <summary>Fires at the end of the current frame, unless <paramref name="context"/> is inactive.</summary>
    public void FireNextFrame(Component context) => PromiseAction.WaitForEndOfFrame(context).Then(Fire);

    int IndexOf(Action action)
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            if (_listeners[i].Callback == action)
                return i;
        }
        return -1;
    }

    // Compared by identity: a once listener that is removed and added again during a firing waits for the next.
    sealed class Listener(Action callback, int priority, bool once)
    {
        public readonly Action Callback = callback;
        public readonly int Priority = priority;
        public readonly bool Once = once;
    }
}
