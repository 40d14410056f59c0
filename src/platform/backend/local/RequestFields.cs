using System.Text.Json;
using System.Text.Json.Nodes;

namespace com.norvane.platform;

/// <summary>The members of a request. Reading one that is missing or malformed refuses the request.</summary>
sealed class RequestFields(JsonObject members)
{
    const int LongestText = 1024;

    public static RequestFields Parse(string body)
    {
        try
        {
            return new(WireFormat.Parse(body));
        }
        catch (JsonException)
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
