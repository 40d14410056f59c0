namespace com.norvane.tools.essentials;

/// <summary>An event whose listeners return promises, so that whoever fires it can wait for their work.</summary>
public class EventPromise : ListenerGroups<Func<PromiseAction>>
{
    /// <summary>Adds a listener and, if the event has fired before, calls it at once, even if it listened already.</summary>
    public void AddRetroactive(Func<PromiseAction> func)
    {
        Add(func);
        if (WasFiredBefore)
            func();
    }

    /// <summary>Starts every listener at once, and joins their promises.</summary>
    public PromiseAction Fire()
    {
        List<PromiseAction> promises = [];
        CallListeners(promises, static (func, started) => started.Add(func()));
        return PromiseAction.All(promises);
    }

    /// <summary>Starts each listener when the one before it has settled. A rejection does not stop the sequence.</summary>
    public PromiseAction FireSequentially(Component context) => PromiseAction.Drive(context, CallInTurn);

    /// <summary>Fires at the end of the current frame, unless <paramref name="context"/> is inactive.</summary>
    public void FireNextFrame(Component context) => PromiseAction.WaitForEndOfFrame(context).Then(Fire);

    IEnumerator<Wait> CallInTurn(PromiseAction result)
    {
        Func<PromiseAction>[] once = [.. Once];
        Once.Clear();
        WasFiredBefore = true;

        // By position, so that a listener appended meanwhile gets its turn too.
        for (var i = 0; i < Permanent.Count; i++)
            yield return Permanent[i]().WaitForResult();
        foreach (var func in once)
            yield return func().WaitForResult();
        result.Resolve();
    }
}
