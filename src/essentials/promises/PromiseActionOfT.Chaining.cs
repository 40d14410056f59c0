namespace com.norvane.tools.essentials;

public partial class PromiseAction<T>
{
    /// <summary>Starts the next step with the result. A failure skips it and travels on.</summary>
    public PromiseAction Then(Func<T, PromiseAction> innerPromiseFunc)
    {
        if (State == StateEnum.Resolved)
            return innerPromiseFunc(Result);

        var next = new PromiseAction();
        Then(result => next.Follow(innerPromiseFunc(result))).Catch(next.Reject);
        return next;
    }

    /// <inheritdoc cref="Then(Func{T, PromiseAction})"/>
    public PromiseAction<V> Then<V>(Func<T, PromiseAction<V>> innerPromiseFunc)
    {
        if (State == StateEnum.Resolved)
            return innerPromiseFunc(Result);

        var next = new PromiseAction<V>();
        Then(result => next.Follow(innerPromiseFunc(result))).Catch(next.Reject);
        return next;
    }

    /// <summary>Starts the next step after either outcome. The chain takes that step's outcome alone.</summary>
    public PromiseAction Finally(Func<PromiseAction> innerPromiseFunc) => WhenSettled().Finally(innerPromiseFunc);

    /// <inheritdoc cref="Finally(Func{PromiseAction})"/>
    public PromiseAction<V> Finally<V>(Func<PromiseAction<V>> innerPromiseFunc) => WhenSettled().Finally(innerPromiseFunc);

    /// <summary>Carries a second value along the chain, paired with the result.</summary>
    public PromiseAction<(T, S)> Bypass<S>(S s) => new((resolve, reject) => Then(result => resolve((result, s))).Catch(reject));

    public PromiseAction DiscardResult() => Then(_ => PromiseAction.Resolved());

    internal void Follow(PromiseAction<T> inner) => inner.Catch(Reject).Then(Resolve);

    PromiseAction WhenSettled() => new((resolve, _) => Finally(resolve));
}
