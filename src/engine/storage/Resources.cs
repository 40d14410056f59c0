namespace com.norvane.engine;

/// <summary>The shipped data assets, blueprints and texts, found by path ("Weapons/Flak") or by folder ("Weapons").</summary>
public static class Resources
{
    static readonly OrderedDictionary<string, Lazy<object>> ByPath = [];

    public static void Register(string path, object resource) => ByPath[path] = new(resource);

    /// <summary>Registers a resource that is made when it is first asked for.</summary>
    public static void RegisterLazy(string path, Func<object> make) => ByPath[path] = new(make);

    /// <summary>The resource at a path; a text resource is a string.</summary>
    public static T? AtPath<T>(string path) where T : class => ByPath.GetValueOrDefault(path)?.Value as T;

    /// <summary>The resource at a path, which is made and registered if there is none yet.</summary>
    public static T GetOrRegister<T>(string path, Func<T> make) where T : class
    {
        if (AtPath<T>(path) is not { } resource)
            Register(path, resource = make());
        return resource;
    }

    /// <summary>The resources of a type in a folder and below it, in the order of registering.</summary>
    public static T[] InFolder<T>(string folder) where T : class
    {
        // Making a lazy resource may register others, so the paths are listed first.
        var paths = ByPath.Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal)).ToArray();
        return [.. paths.Select(path => ByPath[path].Value).OfType<T>()];
    }

    internal static void Reset() => ByPath.Clear();
}
