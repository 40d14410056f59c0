namespace com.norvane.engine;

public enum SceneLoadMode { Single, Additive }

/// <summary>The open scenes. Loading and unloading by name take effect at the start of the next frame.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<Node[]>> Recipes = [];
    static readonly List<Scene> Open = [];
    static readonly Queue<Action> Requests = [];
    static readonly Scene Survivors = new("Survivors");
    static Scene? _active;

    public static event Action<Scene>? OnLoaded;
    public static event Action<Scene>? OnUnloaded;

    /// <summary>The scene that takes in new nodes without a parent.</summary>
    public static Scene Active
    {
        get => _active ??= Open.Count > 0 ? Open[0] : OpenEmpty("Untitled");
        set => _active = value;
    }

    /// <summary>The top nodes of all open scenes.</summary>
    public static IEnumerable<Node> Roots => Open.Append(Survivors).SelectMany(scene => scene.Roots);

    public static void Register(string name, Func<Node[]> recipe) => Recipes[name] = recipe;

    /// <summary>The open scene of a name.</summary>
    public static Scene? Find(string name) => Open.Find(scene => scene.Name == name);

    /// <summary>The components of a type in all open scenes. It walks every node, so it is not for each frame.</summary>
    public static IEnumerable<T> All<T>(bool includeInactive = false) where T : class =>
        Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.AllBelow<T>(includeInactive));

    /// <summary>Lets a tree outlive the scene that it came with.</summary>
    public static void KeepAcrossLoads(Node tree)
    {
        tree.SetParent(null, keepWorldPose: true);
        Survivors.Add(tree);
    }

    /// <summary>Asks for a scene to be loaded; false when no scene has that name.</summary>
    public static bool Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!Recipes.TryGetValue(name, out var recipe))
            return false;

        Requests.Enqueue(() =>
        {
            while (mode == SceneLoadMode.Single && Open.Count > 0)
                Close(Open[^1]);
            var scene = OpenEmpty(name);
            scene.AddAll(recipe());
            OnLoaded?.Invoke(scene);
        });
        return true;
    }

    /// <summary>Asks for a scene to be unloaded; false when no open scene has that name.</summary>
    public static bool Unload(string name)
    {
        if (Find(name) is not { } scene)
            return false;

        Requests.Enqueue(() => Close(scene));
        return true;
    }

    internal static void ServeRequests()
    {
        for (var due = Requests.Count; due > 0; due--)
            Requests.Dequeue()();
    }

    internal static void Reset()
    {
        (OnLoaded, OnUnloaded) = (null, null);
        while (Open.Count > 0 || Survivors.Roots.Count > 0)
        {
            if (Open.Count > 0)
                Close(Open[^1]);
            else
                Survivors.End();
        }
        SceneSlots.EmptyAll();
        Hooks.Reset();
        Requests.Clear();
        Recipes.Clear();
    }

    static Scene OpenEmpty(string name)
    {
        Open.Add(new(name));
        return Open[^1];
    }

    static void Close(Scene scene)
    {
        scene.End();
        if (!Open.Remove(scene))
            return;

        if (_active == scene)
            _active = null;
        SceneSlots.EmptyAbandoned();
        OnUnloaded?.Invoke(scene);
    }
}
