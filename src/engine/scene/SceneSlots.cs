namespace com.norvane.engine;

/// <summary>Empties the static slots that a scene filled when it ends, so that one game can follow another.</summary>
public static class SceneSlots
{
    static readonly List<(Component? Owner, Action Empty)> Filled = [];

    /// <summary>Publishes a component: <c>SceneSlots.Fill(this, value => Singleton = value)</c>.</summary>
    public static void Fill<T>(T component, Action<T> slot) where T : Component => Fill(component, component, slot);

    /// <summary>Fills a slot until the scene of <paramref name="owner"/> ends.</summary>
    public static void Fill<T>(Component owner, T value, Action<T> slot)
    {
        slot(value);
        Filled.Add((owner, () => slot(default!)));
    }

    /// <summary>Runs once, when the scene of <paramref name="owner"/> ends.</summary>
    public static void AtSceneEnd(Component owner, Action empty) => Filled.Add((owner, empty));

    /// <summary>Runs once, when the engine stops: for static state that belongs to no scene.</summary>
    public static void AtGameEnd(Action empty) => Filled.Add((null, empty));

    internal static void EmptyAbandoned() => Empty(owner => owner is { IsDestroyed: true });

    internal static void EmptyAll() => Empty(_ => true);

    static void Empty(Func<Component?, bool> isDue)
    {
        var due = Filled.FindAll(slot => isDue(slot.Owner));
        Filled.RemoveAll(slot => isDue(slot.Owner));
        foreach (var slot in due)
            slot.Empty();
    }
}
