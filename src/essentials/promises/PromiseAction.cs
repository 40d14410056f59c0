namespace com.norvane.tools.essentials;

/// <summary>A one-shot promise. Every callback runs inside the call that settles it or registers the callback.</summary>
public partial class PromiseAction
{
    public enum StateEnum { Idle, Resolved, Rejected }

    Action? _resolvedListeners;
    Action<PromiseActionError>? _failedListeners;
    Action? _finallyListeners;

    public PromiseAction() { }

    /// <summary>Calls <paramref name="action"/> at once with this promise's resolve and reject callbacks.</summary>
    public PromiseAction(Action<Action, Action<PromiseActionError>> action) => action(Resolve, Reject);

    public StateEnum State { get; private set; }

    /// <summary>The error while the promise is rejected, else null.</summary>
    public PromiseActionError? Error { get; private set; }

    public void Resolve()
    {
        if (State != StateEnum.Idle)
            return;

        State = StateEnum.Resolved;
        Callbacks.RunAndClear(ref _resolvedListeners);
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

    /// <summary>Makes the promise pending again. Callbacks of the outcome that did not happen stay registered.</summary>
    public void Reset()
    {
        State = StateEnum.Idle;
        Error = null;
    }

    public PromiseAction Then(Action action)
    {
        if (State == StateEnum.Idle)
            _resolvedListeners += action;
        else if (State == StateEnum.Resolved)
            action();
        return this;
    }

    public PromiseAction Catch(Action<PromiseActionError> action)
    {
        if (State == StateEnum.Idle)
            _failedListeners += action;
        else if (State == StateEnum.Rejected)
            action(Error!);
        return this;
    }

    public PromiseAction Finally(Action action)
    {
        if (State == StateEnum.Idle)
            _finallyListeners += action;
        else
            action();
        return this;
    }
}
