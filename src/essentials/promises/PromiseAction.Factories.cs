/*
 * Makes promises that are settled from the start, turns plain calls into chain steps, and joins
 * several promises into one. The joint promise polls nothing: callbacks on its members settle it,
 * inside the call that settles the deciding member. An exception thrown by a step reaches the
 * caller and becomes no rejection.
 */
namespace com.norvane.tools.essentials;

public partial class PromiseAction
{
    /// <summary>
    /// Setting the state directly runs no callbacks, which is enough because a new promise has none
    /// yet.
    /// </summary>
    public static PromiseAction Resolved() => new() { State = StateEnum.Resolved };

    public static PromiseAction Rejected(PromiseActionError error) => new() { State = StateEnum.Rejected, Error = error };

    /// <summary>Runs a synchronous step now and reports it as done.</summary>
    public static PromiseAction Wrap(Action action)
    {
        action();
        return Resolved();
    }

    /// <inheritdoc cref="Wrap(Action)"/>
    public static PromiseAction<T> Wrap<T>(Func<T> func) => PromiseAction<T>.Resolved(func());

    public static PromiseAction ResolveOrReject(bool guard) => guard ? Resolved() : Rejected(new("Guard is false"));

    /// <summary>Runs a step, or skips it and counts it as done.</summary>
    public static PromiseAction Conditional(bool executeFunc, Func<PromiseAction> promiseFunc) =>
        executeFunc ? promiseFunc() : Resolved();

    /// <inheritdoc cref="Conditional(bool, Func{PromiseAction})"/>
    public static PromiseAction Conditional(bool executeFunc, Action<Action, Action<PromiseActionError>> promiseCallback) =>
        executeFunc ? new(promiseCallback) : Resolved();

    /// <summary>Resolves when every promise has resolved; is rejected with the first error.</summary>
    public static PromiseAction All(params IEnumerable<PromiseAction> promiseActions)
    {
        PromiseAction[] promises = [.. promiseActions];
        if (promises.Length == 0)
            return Resolved();

        var joint = new PromiseAction();
        // Set before the loop, because Then calls CountResolved at once for a member that has
        // already resolved. With three members, one of them resolved, the count is 2 after the
        // loop. A rejection does not lower it.
        var pending = promises.Length;
        foreach (var promise in promises)
            promise.Then(CountResolved).Catch(joint.Reject);
        return joint;

        void CountResolved()
        {
            if (--pending == 0)
                joint.Resolve();
        }
    }

    public static PromiseAction All(Func<IEnumerable<PromiseAction>> promiseActionsFunc) => All(promiseActionsFunc());

    /// <summary>
    /// Resolve itself ignores a promise that has settled.
    /// </summary>
    public static void ResolveIfIdle(PromiseAction? promise) => promise?.Resolve();

    public static void RejectIfIdle(PromiseAction? promise) => promise?.Reject();
}
