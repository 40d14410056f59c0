namespace com.norvane.tools.essentials;

public partial class PromiseAction<T>
{
    public static PromiseAction<T> Resolved(T defaultValue) => new() { State = StateEnum.Resolved, Result = defaultValue };

    public static PromiseAction<T> Rejected(PromiseActionError error) => new() { State = StateEnum.Rejected, Error = error };

    /// <summary>Runs a step, or skips it and answers with <paramref name="defaultValue"/>.</summary>
    public static PromiseAction<T> Conditional(bool executeFunc, T defaultValue, Func<PromiseAction<T>> promiseFunc) =>
        executeFunc ? promiseFunc() : Resolved(defaultValue);

    /// <inheritdoc cref="Conditional(bool, T, Func{PromiseAction{T}})"/>
    public static PromiseAction<T> Conditional(
        bool executeFunc, T defaultValue, Action<Action<T>, Action<PromiseActionError>> promiseCallback) =>
        executeFunc ? new(promiseCallback) : Resolved(defaultValue);

    public static void ResolveIfIdle(PromiseAction<T>? promise, T result) => promise?.Resolve(result);

    public static void RejectIfIdle(PromiseAction<T>? promise) => promise?.Reject();

    /// <summary>Resolves with every result, in the order of the list; is rejected with the first error.</summary>
    public static PromiseAction<List<U>> All<U>(IReadOnlyList<PromiseAction<U>> promiseActions) =>
        Join(promiseActions, () => promiseActions.Select(promise => promise.Result).ToList());

    /// <summary>Resolves with every result under its promise's key; is rejected with the first error.</summary>
    public static PromiseAction<Dictionary<K, V>> All<K, V>(IReadOnlyDictionary<K, PromiseAction<V>> promiseActions)
        where K : notnull =>
        Join(promiseActions.Values, () => promiseActions.ToDictionary(entry => entry.Key, entry => entry.Value.Result));

    static PromiseAction<TAll> Join<U, TAll>(IEnumerable<PromiseAction<U>> promises, Func<TAll> collect) =>
        PromiseAction.All(promises.Select(promise => promise.DiscardResult())).Then(() => PromiseAction.Wrap(collect));
}
