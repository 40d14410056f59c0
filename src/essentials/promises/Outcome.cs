namespace com.norvane.tools.essentials;

/// <summary>
/// What a promise keeps of its outcome apart from a result: the state, the error, and the callbacks of a failure and of
/// either outcome. Both kinds of promise hold one, so that they settle, fail and start again by the same rules.
/// </summary>
/// <remarks>A field of its promise, never copied: a promise is made often, and this costs it no second object.</remarks>
struct Outcome
{
    Action<PromiseActionError>? _failedListeners;
    Action? _finallyListeners;

    public PromiseAction.StateEnum State;

    /// <summary>The error while the promise is rejected, else null.</summary>
    public PromiseActionError? Error;

    /// <summary>
    /// Marks the promise resolved, or answers false where it has settled already. The promise then runs its own success
    /// callbacks, and <see cref="Finish"/>.
    /// </summary>
    public bool TryResolve()
    {
        if (State != PromiseAction.StateEnum.Idle)
            return false;

        State = PromiseAction.StateEnum.Resolved;
        return true;
    }

    /// <summary>Runs the callbacks of either outcome, after those of the outcome itself.</summary>
    public void Finish() => Callbacks.RunAndClear(ref _finallyListeners);

    public void Reject(PromiseActionError error)
    {
        if (State != PromiseAction.StateEnum.Idle)
            return;

        Error = error;
        State = PromiseAction.StateEnum.Rejected;
        Callbacks.RunAndClear(ref _failedListeners, error);
        Finish();
    }

    /// <summary>Makes the promise pending again. The callbacks that did not run stay registered.</summary>
    public void Reset() => (State, Error) = (PromiseAction.StateEnum.Idle, null);

    public void Catch(Action<PromiseActionError> action)
    {
        if (State == PromiseAction.StateEnum.Idle)
            _failedListeners += action;
        else if (State == PromiseAction.StateEnum.Rejected)
            action(Error!);
    }

    public void Finally(Action action)
    {
        if (State == PromiseAction.StateEnum.Idle)
            _finallyListeners += action;
        else
            action();
    }
}
