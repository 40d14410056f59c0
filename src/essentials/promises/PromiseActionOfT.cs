namespace com.norvane.tools.essentials;

/// <summary>The twin of <see cref="PromiseAction"/> that carries a result.</summary>
public partial class PromiseAction<T>
{
    public enum StateEnum { Idle, Resolved, Rejected }

    Action<T>? _resolvedListeners;
    Action<PromiseActionError>? _failedListeners;
    Action? _finallyListeners;

    public PromiseAction() { }

    /// <summary>Calls <paramref name="action"/> at once with this promise's resolve and reject callbacks.</summary>
    public PromiseAction(Action<Action<T>, Action<PromiseActionError>> action) => action(Resolve, Reject);

    public StateEnum State { get; private set; }

    /// <summary>Meaningful only while the promise is resolved.</summary>
    public T Result { get; private set; } = default!;

    /// <summary>The error while the promise is rejected, else null.</summary>
    public PromiseActionError? Error { get; private set; }

    public void Resolve(T result)
    {
        if (State != StateEnum.Idle)
            return;

        State = StateEnum.Resolved;
        Result = result;
        Callbacks.RunAndClear(ref _resolvedListeners, result);
        Callbacks.RunAndClear(ref _finallyListeners);
    }

    public void Reject() => Reject(new PromiseActionError());

    public void Reject(PromiseActionError error)
    {
        if (State != StateEnum.Idle)
            return;

        Error = error;
        State = StateEnum.Rejected;
        Callbacks.RunAndClear(ref _failedListeners, error);
        Callbacks.RunAndClear(ref _finallyListeners);
    }

    /// <summary>Makes the promise pending again. The old result and the callbacks that did not run stay.</summary>
    public void Reset()
    {
        State = StateEnum.Idle;
        Error = null;
    }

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
        if (State == StateEnum.Idle)
            _failedListeners += action;
        else if (State == StateEnum.Rejected)
            action(Error!);
        return this;
    }

    public PromiseAction<T> Finally(Action action)
    {
        if (State == StateEnum.Idle)
            _finallyListeners += action;
        else
            action();
        return this;
    }
}
