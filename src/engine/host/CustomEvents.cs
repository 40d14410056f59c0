namespace com.norvane.engine;

/// <summary>The engine's analytics service. It sends nothing off the machine: each event becomes a line of the log.</summary>
public static class CustomEvents
{
    public static void Send(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var listed = parameters.Select(parameter => FormattableString.Invariant($" {parameter.Key}={parameter.Value}"));
        Log.Info($"Analytics event {name}{string.Concat(listed)}");
    }
}
