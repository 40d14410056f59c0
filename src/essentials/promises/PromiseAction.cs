namespace com.norvane.tools.essentials;

/// <summary>A one-shot promise. Every callback runs inside the call that settles it or registers the callback.</summary>
public partial class PromiseAction
{
    public enum StateEnum { Idle, Resolved, Rejected }

    Action? _resolvedListeners;
    Outcome _outcome;

    public PromiseAction() { }

    /// <summary>Calls <paramref name="action"/> at once with this promise's resolve and reject callbacks.</summary>
    public PromiseAction(Action<Action, Action<PromiseActionError>> action) => action(Resolve, Reject);

    public StateEnum State
    {
        get => _outcome.State;
        private set => _outcome.State = value;
    }

    /// <inheritdoc cref="Outcome.Error"/>
    public PromiseActionError? Error
    {
        get => _outcome.Error;
        private set => _outcome.Error = value;
    }

    public void Resolve()
    {
        if (!_outcome.TryResolve())
            return;

        Callbacks.RunAndClear(ref _resolvedListeners);
        _outcome.Finish();
    }

    public void Reject() => Reject(new PromiseActionError());

    public void Reject(PromiseActionError error) => _outcome.Reject(error);

    /// <summary>Makes the promise pending again. Callbacks of the outcome that did not happen stay registered.</summary>
    public void Reset() => _outcome.Reset();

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
        _outcome.Catch(action);
        return this;
    }

    public PromiseAction Finally(Action action)
    {
        _outcome.Finally(action);
        return this;
    }
}
