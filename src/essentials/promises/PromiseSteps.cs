namespace com.norvane.tools.essentials;

/// <summary>Short forms of chain steps that would otherwise need a promise of their own.</summary>
public static class PromiseSteps
{
    /// <summary>Converts the result. A failure travels on.</summary>
    public static PromiseAction<V> Map<T, V>(this PromiseAction<T> promise, Func<T, V> convert) =>
        promise.Then(result => PromiseAction<V>.Resolved(convert(result)));

    /// <summary>After a failure, goes on with the step that <paramref name="instead"/> chooses.</summary>
    public static PromiseAction Recover(this PromiseAction promise, Func<PromiseActionError, PromiseAction> instead) =>
        promise.Finally(() => promise.Error is { } error ? instead(error) : promise);

    /// <summary>Resolves once the promise has settled, either way.</summary>
    public static PromiseAction IgnoreFailure(this PromiseAction promise) => promise.Finally(PromiseAction.Resolved);
}
