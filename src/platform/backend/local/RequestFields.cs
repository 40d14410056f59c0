using System.Text.Json;
using System.Text.Json.Nodes;

namespace com.norvane.platform;

/// <summary>The members of a request. Reading one that is missing or malformed refuses the request.</summary>
sealed class RequestFields(JsonObject members)
{
    const int LongestText = 1024;

    /// <summary>Reads a request's body, and refuses it whole if any of its texts is not one that can be read.</summary>
    public static RequestFields Parse(string body)
    {
        try
        {
            var members = WireFormat.Parse(body);
            // A text that holds a lone surrogate parses, and throws only where it is read. Writing the body out reads
            // every text once, here, where the request can still be refused.
            _ = members.ToJsonString();
            return new(members);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            throw Refusal.Invalid("body");
        }
    }

    public bool Has(string name) => members.ContainsKey(name);

    public T Required<T>(string name)
    {
        try
        {
            return WireFormat.Read<T>(members[name]);
        }
        catch (JsonException)
        {
            throw Refusal.Invalid(name);
        }
    }

    public T Optional<T>(string name, T fallback) => Has(name) ? Required<T>(name) : fallback;

    public bool Flag(string name) => Optional(name, false);

    public string Text(string name) => OptionalText(name) ?? throw Refusal.Invalid(name);

    /// <summary>Null for a member that is unset or empty.</summary>
    public string? OptionalText(string name) => Optional(name, "") switch
    {
        "" => null,
        { Length: > LongestText } => throw Refusal.Invalid(name),
        var text => text,
    };

    public int Number(string name, int least, int most = int.MaxValue, int? fallback = null)
    {
        int number = fallback is { } unset ? Optional(name, unset) : Required<int>(name);
        return number >= least && number <= most ? number : throw Refusal.Invalid(name);
    }

    public RequestFields Nested(string name) => new(Optional<JsonObject>(name, []));

    public string ToJson() => members.ToJsonString();
}
