using System.Text.Json;
using System.Text.Json.Serialization;
using static com.norvane.tools.playfab.PlayFabRequestQueueModels;

namespace com.norvane.tools.playfab;

/// <summary>Writes a server function's arguments as its call carries them: each field by its own name, unset ones left out.</summary>
public static partial class ServerFunctionArguments
{
    /// <exception cref="NotSupportedException">The arguments are of a kind that is not listed here.</exception>
    public static JsonElement Write(PlayFabRequestArgs args) =>
        JsonSerializer.SerializeToElement(args, args.GetType(), ArgumentTypes.Default);

    [JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
    [JsonSerializable(typeof(PlayFabRequestArgs))]
    [JsonSerializable(typeof(GetLeaderboardsRequestArgs))]
    [JsonSerializable(typeof(AddFriendViceVersaRequestArgs))]
    [JsonSerializable(typeof(GetZELKNumberRequestArgs))]
    [JsonSerializable(typeof(LinkGameServiceHashIdRequestArgs))]
    [JsonSerializable(typeof(LinkGpgsHashIdRequestArgs))]
    [JsonSerializable(typeof(GetUserDataRequestArgs))]
    [JsonSerializable(typeof(ExecuteCloudScriptRequestArgs))]
    [JsonSerializable(typeof(UpdateAchievementRequestArgs))]
    [JsonSerializable(typeof(UpdateEnergyRequestArgs))]
    [JsonSerializable(typeof(RatingRequestArgs))]
    sealed partial class ArgumentTypes : JsonSerializerContext;
}
