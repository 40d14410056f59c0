namespace com.norvane.tools.toolkit;

/// <summary>Answers one yes-or-no question and, while anybody listens, reports when the answer changes.</summary>
public class Condition : Component
{
    public readonly EventAction OnFullfilled = new();
    public readonly EventAction OnLost = new();

    bool _value;
    Func<bool>? _valueFunc;
    bool _currentlyFullfilled;

    /// <summary>Negates the answer. Each override of <see cref="IsFulfilled"/> applies it itself.</summary>
    public bool InvertCondition;

    public string? Name { get; private set; }

    public bool Fullfilled => IsFulfilled();

    /// <summary>True for no conditions at all; an empty slot counts as not fulfilled.</summary>
    public static bool AreAllFulfilled(Condition?[] conditions) =>
        Array.TrueForAll(conditions, static condition => condition != null && condition.IsFulfilled());

    public void Init(string name, bool value) => (Name, _value) = (name, value);

    public void Init(string name, Func<bool> valueFunc) => (Name, _valueFunc) = (name, valueFunc);

    /// <summary>Has no effect while a value function is set.</summary>
    public void SetValue(bool fulfilled) => _value = fulfilled;

    public virtual bool IsFulfilled() => (_valueFunc?.Invoke() ?? _value) ^ InvertCondition;

    /// <summary>What the condition looks at, if that is of the given type.</summary>
    public virtual TEntity? GetEntity<TEntity>() where TEntity : class => null;

    protected override void FrameHook()
    {
        if (OnFullfilled.GetNumberOfListeners() + OnLost.GetNumberOfListeners() == 0)
            return;

        var fulfilled = IsFulfilled();
        if (fulfilled == _currentlyFullfilled)
            return;

        (fulfilled ? OnFullfilled : OnLost).Fire();
        _currentlyFullfilled = fulfilled;
    }
}
