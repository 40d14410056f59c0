using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace com.norvane.platform;

/// <summary>How requests and replies look on the wire.</summary>
public static class WireFormat
{
    public const string OperationPath = "Client/";
    public const string TicketHeader = "X-Authorization";
    public const string MediaType = "application/json";

    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    // A reply that lacks a member is refused: read as "no statistics", it would wipe the player's local scores.
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write(object body) => JsonSerializer.Serialize(body, Options);

    /// <summary>Parses a JSON object and leaves out its nulls, which mean the same as an unset member.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static JsonObject Parse(string text)
    {
        var body = JsonNode.Parse(text, documentOptions: Strict) as JsonObject ?? throw new JsonException("Not a JSON object");
        RemoveNulls(body);
        return body;
    }

    /// <exception cref="JsonException">The value is missing or has another shape.</exception>
    public static T Read<T>(JsonNode? value) => value.Deserialize<T>(Options) ?? throw new JsonException("A value is missing");

    static void RemoveNulls(JsonNode? node)
    {
        if (node is JsonArray array)
        {
            array.RemoveAll(element => element is null);
            foreach (var element in array)
                RemoveNulls(element);
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToList())
            {
                if (value is null)
                    members.Remove(name);
                RemoveNulls(value);
            }
        }
    }
}
