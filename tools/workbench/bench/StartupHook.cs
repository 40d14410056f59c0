using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

/// <summary>
/// The bench's way into the published game, which holds no measuring code. The runtime calls a class of this name, in no
/// namespace, ahead of a program's own entry.
/// </summary>
static class StartupHook
{
    const string TypeVariable = "BENCH_TYPE";
    const string MethodVariable = "BENCH_METHOD";

    static string Workbench => typeof(StartupHook).Assembly.Location;

    /// <summary>The environment in which a program runs the static method and prints its result as JSON.</summary>
    public static Dictionary<string, string> VariablesFor(MethodInfo method) => new()
    {
        ["DOTNET_STARTUP_HOOKS"] = Workbench,
        [TypeVariable] = method.DeclaringType!.FullName!,
        [MethodVariable] = method.Name,
    };

    public static void Initialize()
    {
        // Only what the game does not bring itself, such as the scripted player, comes from the workbench.
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(Path.GetDirectoryName(Workbench)!, $"{name.Name}.dll") is var path && File.Exists(path)
                ? context.LoadFromAssemblyPath(path)
                : null;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        var method = Type.GetType(Environment.GetEnvironmentVariable(TypeVariable)!, throwOnError: true)!
            .GetMethod(Environment.GetEnvironmentVariable(MethodVariable)!, BindingFlags.Static | BindingFlags.NonPublic)!;
        var result = method.Invoke(null, null);
        // The game lists the types that it serialises and works none out itself; the bench's figures are not among them.
        var byReflection = new JsonSerializerOptions { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        Console.WriteLine(JsonSerializer.Serialize(result, byReflection));
        Environment.Exit(0);
    }
}
