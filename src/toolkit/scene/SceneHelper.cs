/*
 * Starts scene loads and unloads and settles a promise for each when the matching Scenes event
 * arrives. Two dictionaries keyed by scene name hold what is pending, and a request is rejected
 * while the opposite one is pending for that name. The handlers take an entry out before they
 * resolve it, so a callback may at once request the same scene again. They are attached by the
 * first request or the first frame, whichever comes first.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Loads and unloads scenes by name, behind promises. Requests for the same thing share one promise.</summary>
public class SceneHelper : Component
{
    public readonly EventAction<string> OnSceneLoaded = new();
    public readonly EventAction<string> OnSceneUnloaded = new();

    readonly Dictionary<string, SceneLoadData> _sceneLoadedPromises = [];
    readonly Dictionary<string, PromiseAction> _sceneUnloadedPromises = [];
    bool _isListening;

    public record SceneLoadData(string Name, PromiseAction Promise, bool SetActive);

    public static SceneHelper Singleton { get; private set; } = null!;

    public PromiseAction LoadScene(string name, SceneLoadMode mode, bool setActive = false, bool forceLoading = false)
    {
        if (_sceneUnloadedPromises.ContainsKey(name))
            return PromiseAction.Rejected(new($"The scene '{name}' cannot be loaded while it is being unloaded"));
        // A later request joins the pending one; its own mode and setActive are dropped, so the
        // first caller decides whether the scene becomes active.
        if (_sceneLoadedPromises.TryGetValue(name, out var pending))
            return pending.Promise;
        if (!forceLoading && Scenes.Find(name) != null)
        {
            if (setActive)
                SetActiveScene(name);
            return PromiseAction.Resolved();
        }
        if (!Scenes.Load(name, mode))
            return PromiseAction.Rejected(new($"There is no scene '{name}' to load"));

        // A request may come before the first frame has attached the handlers, and without them
        // its promise would stay pending.
        Listen();
        return (_sceneLoadedPromises[name] = new(name, new(), setActive)).Promise;
    }

    public PromiseAction LoadScenes(string[] names, SceneLoadMode mode, bool forceLoading = false) =>
        PromiseAction.All([.. names.Select(name => LoadScene(name, mode, setActive: false, forceLoading))]);

    public PromiseAction UnloadScene(string name)
    {
        if (_sceneLoadedPromises.ContainsKey(name))
            return PromiseAction.Rejected(new($"The scene '{name}' cannot be unloaded while it is being loaded"));
        if (_sceneUnloadedPromises.TryGetValue(name, out var pending))
            return pending;
        // A declined unload counts as done, which lets ReloadScene go on to its load instead of
        // failing.
        if (!Scenes.Unload(name))
            return PromiseAction.Resolved();

        Listen();
        return _sceneUnloadedPromises[name] = new();
    }

    public PromiseAction UnloadScenes(string[] names) => PromiseAction.All([.. names.Select(UnloadScene)]);

    public PromiseAction ReloadScene(string name, SceneLoadMode mode) => UnloadScene(name).Then(() => LoadScene(name, mode));

    /// <summary>Also true while the scene is still loading.</summary>
    public bool IsSceneLoaded(string name) => Scenes.Find(name) != null || _sceneLoadedPromises.ContainsKey(name);

    public void SetActiveScene(string name)
    {
        if (Scenes.Find(name) is { } scene)
            Scenes.Active = scene;
    }

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    protected override void FirstFrameHook() => Listen();

    protected override void DestructionHook() => StopListeningWhenDone();

    void Listen()
    {
        if (_isListening)
            return;

        _isListening = true;
        Scenes.OnLoaded += HandleLoaded;
        Scenes.OnUnloaded += HandleUnloaded;
    }

    // A load may replace the helper's own scene; whoever waits for it must still hear that it is done.
    void StopListeningWhenDone()
    {
        // Runs after each handled event as well as on destruction, so a destroyed helper detaches
        // with its last pending promise, while a living one keeps listening.
        if (!IsDestroyed || _sceneLoadedPromises.Count + _sceneUnloadedPromises.Count > 0)
            return;

        _isListening = false;
        Scenes.OnLoaded -= HandleLoaded;
        Scenes.OnUnloaded -= HandleUnloaded;
    }

    void HandleLoaded(Scene scene)
    {
        // Listeners hear of the scene before it is made active and before the promise resolves.
        OnSceneLoaded.Fire(scene.Name);
        if (_sceneLoadedPromises.Remove(scene.Name, out var load))
        {
            if (load.SetActive)
                Scenes.Active = scene;
            load.Promise.Resolve();
        }
        StopListeningWhenDone();
    }

    void HandleUnloaded(Scene scene)
    {
        OnSceneUnloaded.Fire(scene.Name);
        if (_sceneUnloadedPromises.Remove(scene.Name, out var unload))
            unload.Resolve();
        StopListeningWhenDone();
    }
}
