using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.norvane.platform;

/// <summary>The result envelope of a server function that ran to its end. The game's server functions speak camel case.</summary>
sealed record FunctionSuccess(string Origin, object? Data)
{
    // The flag leads every envelope and every refusal in a payload, as it always has.
    [JsonPropertyOrder(-1)]
    public bool Error => false;
}

/// <summary>The result envelope of a server function that refused its arguments.</summary>
sealed record FunctionFailure(string ErrorMessage, BackendErrorCode PlayfabErrorCode, string Origin)
{
    [JsonPropertyOrder(-1)]
    public bool Error => true;
}

sealed record PlayerNumber(string? ZelkNumber);

/// <summary>A number that nobody has. The server function says so in its payload, and the call itself succeeds.</summary>
sealed record UnknownNumber(string ErrorMessage, BackendErrorCode PlayFabErrorCode)
{
    [JsonPropertyOrder(-1)]
    public bool Error => true;
}

sealed record HashIdClaim(bool AlreadyClaimed, string ClaimedBy);

/// <summary>A hash id that the player may not claim, and who holds it, if anyone.</summary>
sealed record HashIdRefusal(string ErrorMessage, bool AlreadyClaimed, string? ClaimedBy)
{
    [JsonPropertyOrder(-1)]
    public bool Error => true;
}

sealed record DeletedProfiles(string[] Players);

/// <summary>A page of one leaderboard, each row with the player's scores on the others that were asked for.</summary>
sealed record MergedPage(List<MergedRow> Scores);

sealed record MergedRow(
    string PlayfabId, string DisplayName, int Position, string Leaderboard, int Score, List<AdditionalScore> AdditionalScores);

sealed record AdditionalScore(string Leaderboard, int Score, uint Version);

/// <summary>Writes a server function's result envelope, which travels inside the data of its call.</summary>
static partial class FunctionResults
{
    public static JsonElement Write(object envelope) => JsonSerializer.SerializeToElement(envelope, envelope.GetType(), FunctionTypes.Default);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
    [JsonSerializable(typeof(FunctionSuccess))]
    [JsonSerializable(typeof(FunctionFailure))]
    [JsonSerializable(typeof(EmptyResult))]
    [JsonSerializable(typeof(PlayerNumber))]
    [JsonSerializable(typeof(UnknownNumber))]
    [JsonSerializable(typeof(HashIdClaim))]
    [JsonSerializable(typeof(HashIdRefusal))]
    [JsonSerializable(typeof(DeletedProfiles))]
    [JsonSerializable(typeof(MergedPage))]
    sealed partial class FunctionTypes : JsonSerializerContext;
}
