namespace com.norvane.tools.essentials;

public partial class PromiseAction
{
    /// <summary>Continues the chain with a step that is already under way; this promise is not consulted.</summary>
    public PromiseAction Then(PromiseAction promise) => promise;

    /// <summary>Starts the next step once this one has resolved. A failure skips it and travels on.</summary>
    public PromiseAction Then(Func<PromiseAction> innerPromiseFunc)
    {
        if (State == StateEnum.Resolved)
            return innerPromiseFunc();

        var next = new PromiseAction();
        Then(() => next.Follow(innerPromiseFunc())).Catch(next.Reject);
        return next;
    }

    /// <inheritdoc cref="Then(Func{PromiseAction})"/>
    public PromiseAction<V> Then<V>(Func<PromiseAction<V>> innerPromiseFunc)
    {
        if (State == StateEnum.Resolved)
            return innerPromiseFunc();

        var next = new PromiseAction<V>();
        Then(() => next.Follow(innerPromiseFunc())).Catch(next.Reject);
        return next;
    }

    /// <summary>Starts the next step after either outcome. The chain takes that step's outcome alone.</summary>
    public PromiseAction Finally(Func<PromiseAction> innerPromiseFunc)
    {
        if (State != StateEnum.Idle)
            return innerPromiseFunc();

        var next = new PromiseAction();
        Finally(() => next.Follow(innerPromiseFunc()));
        return next;
    }

    /// <inheritdoc cref="Finally(Func{PromiseAction})"/>
    public PromiseAction<V> Finally<V>(Func<PromiseAction<V>> innerPromiseFunc)
    {
        if (State != StateEnum.Idle)
            return innerPromiseFunc();

        var next = new PromiseAction<V>();
        Finally(() => next.Follow(innerPromiseFunc()));
        return next;
    }

    /// <summary>Carries a value along a chain of untyped steps.</summary>
    public PromiseAction<T> Bypass<T>(T t) => new((resolve, reject) => Then(() => resolve(t)).Catch(reject));

    internal void Follow(PromiseAction inner) => inner.Catch(Reject).Then(Resolve);
}
