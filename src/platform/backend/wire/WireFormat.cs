using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace com.norvane.platform;

/// <summary>How requests and replies look on the wire.</summary>
public static partial class WireFormat
{
    public const string OperationPath = "Client/";
    public const string TicketHeader = "X-Authorization";
    public const string MediaType = "application/json";

    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    static JsonSerializerOptions Options => WireTypes.Default.Options;

    /// <summary>Writes a request or a reply by its own type.</summary>
    /// <exception cref="NotSupportedException">The type is not one of the wire's.</exception>
    public static string Write(object body) => JsonSerializer.Serialize(body, body.GetType(), Options);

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

    // Generated: working a type out by reflection makes code at run time, which crashed the game under Wine. A type left out
    // of this list can be neither sent nor read, and the tests, which run without reflection, find it.
    [JsonSourceGenerationOptions(
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        // A reply that lacks a member is refused: read as "no statistics", it would wipe the player's local scores.
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(LoginWithCustomIdRequest))]
    [JsonSerializable(typeof(LoginWithAndroidDeviceIdRequest))]
    [JsonSerializable(typeof(LoginWithIosDeviceIdRequest))]
    [JsonSerializable(typeof(LoginWithGoogleAccountRequest))]
    [JsonSerializable(typeof(LoginWithGameCenterRequest))]
    [JsonSerializable(typeof(LinkGoogleAccountRequest))]
    [JsonSerializable(typeof(LinkGameCenterAccountRequest))]
    [JsonSerializable(typeof(UnlinkAndroidDeviceIdRequest))]
    [JsonSerializable(typeof(UnlinkIosDeviceIdRequest))]
    [JsonSerializable(typeof(EmptyRequest))]
    [JsonSerializable(typeof(UpdateUserTitleDisplayNameRequest))]
    [JsonSerializable(typeof(GetAccountInfoRequest))]
    [JsonSerializable(typeof(AddFriendRequest))]
    [JsonSerializable(typeof(RemoveFriendRequest))]
    [JsonSerializable(typeof(WritePlayerEventRequest))]
    [JsonSerializable(typeof(ConsumeItemRequest))]
    [JsonSerializable(typeof(ServerFunctionRequest))]
    [JsonSerializable(typeof(UpdatePlayerStatisticsRequest))]
    [JsonSerializable(typeof(GetPlayerStatisticsRequest))]
    [JsonSerializable(typeof(LeaderboardRequest))]
    [JsonSerializable(typeof(EmptyResult))]
    [JsonSerializable(typeof(LoginResult))]
    [JsonSerializable(typeof(DisplayNameResult))]
    [JsonSerializable(typeof(GetAccountInfoResult))]
    [JsonSerializable(typeof(AddFriendResult))]
    [JsonSerializable(typeof(UserDataReply))]
    [JsonSerializable(typeof(GetTitleDataResult))]
    [JsonSerializable(typeof(GetUserInventoryResult))]
    [JsonSerializable(typeof(GetCatalogItemsResult))]
    [JsonSerializable(typeof(ConsumeItemResult))]
    [JsonSerializable(typeof(WritePlayerEventResult))]
    [JsonSerializable(typeof(ServerFunctionReply))]
    [JsonSerializable(typeof(GetPlayerStatisticsResult))]
    [JsonSerializable(typeof(LeaderboardReply))]
    [JsonSerializable(typeof(Answered))]
    [JsonSerializable(typeof(Refused))]
    [JsonSerializable(typeof(FunctionRun))]
    // The envelope's codes, and the members of a request as the local backend reads them.
    [JsonSerializable(typeof(HttpStatusCode))]
    [JsonSerializable(typeof(BackendErrorCode))]
    [JsonSerializable(typeof(JsonObject))]
    [JsonSerializable(typeof(List<JsonObject>))]
    [JsonSerializable(typeof(string[]))]
    [JsonSerializable(typeof(uint))]
    [JsonSerializable(typeof(long))]
    // What an event's values may be.
    [JsonSerializable(typeof(string))]
    [JsonSerializable(typeof(bool))]
    [JsonSerializable(typeof(int))]
    [JsonSerializable(typeof(float))]
    [JsonSerializable(typeof(double))]
    sealed partial class WireTypes : JsonSerializerContext;
}
