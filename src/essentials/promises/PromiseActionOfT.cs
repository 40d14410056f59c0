namespace com.norvane.tools.essentials;

/// <summary>The twin of <see cref="PromiseAction"/> that carries a result.</summary>
public partial class PromiseAction<T>
{
    public enum StateEnum { Idle, Resolved, Rejected }

    Action<T>? _resolvedListeners;
    Outcome _outcome;

    public PromiseAction() { }

    /// <summary>Calls <paramref name="action"/> at once with this promise's resolve and reject callbacks.</summary>
    public PromiseAction(Action<Action<T>, Action<PromiseActionError>> action) => action(Resolve, Reject);

    public StateEnum State
    {
        get => (StateEnum)_outcome.State;
        private set => _outcome.State = (PromiseAction.StateEnum)value;
    }

    /// <summary>Meaningful only while the promise is resolved.</summary>
    public T Result { get; private set; } = default!;

    /// <inheritdoc cref="Outcome.Error"/>
    public PromiseActionError? Error
    {
        get => _outcome.Error;
        private set => _outcome.Error = value;
    }

    public void Resolve(T result)
    {
        if (!_outcome.TryResolve())
            return;

        Result = result;
        Callbacks.RunAndClear(ref _resolvedListeners, result);
        _outcome.Finish();
    }

    public void Reject() => Reject(new PromiseActionError());

    public void Reject(PromiseActionError error) => _outcome.Reject(error);

    /// <summary>Makes the promise pending again. The old result and the callbacks that did not run stay.</summary>
    public void Reset() => _outcome.Reset();

    public PromiseAction<T> Then(Action<T> action)
    {
        if (State == StateEnum.Idle)
            _resolvedListeners += action;
        else if (State == StateEnum.Resolved)
            action(Result);
        return this;
    }

    public PromiseAction<T> Catch(Action<PromiseActionError> action)
    {
        _outcome.Catch(action);
        return this;
    }

    public PromiseAction<T> Finally(Action action)
    {
        _outcome.Finally(action);
        return this;
    }
}
