using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace com.norvane.testing;

/// <summary>
/// Writes what a test makes up, anonymous records included, as JSON. Only tests work types out this way: the game writes
/// none but the types that it lists, and the tests run as it does, so that one it left out fails.
/// </summary>
public static class ReflectedJson
{
    static readonly JsonSerializerOptions Options = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    public static JsonNode? ToNode(object? value) => JsonSerializer.SerializeToNode(value, Options);
}
