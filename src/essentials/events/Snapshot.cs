namespace com.norvane.tools.essentials;

/// <summary>A borrowed copy of a list, so that a loop survives changes to the list without allocating.</summary>
public readonly ref struct Snapshot<T>
{
    // One spare for each level of nesting: a listener may fire the event that called it.
    static readonly Stack<List<T>> Spares = [];

    readonly List<T> _copy;

    public Snapshot(List<T> source)
    {
        _copy = Spares.TryPop(out var spare) ? spare : [];
        _copy.AddRange(source);
    }

    public List<T>.Enumerator GetEnumerator() => _copy.GetEnumerator();

    public void Dispose()
    {
        _copy.Clear();
        Spares.Push(_copy);
    }
}
