using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.norvane.platform;

/// <summary>The envelope of an answered call. The protocol names the envelope's members in camel case.</summary>
sealed record Answered(
    [property: JsonPropertyName("code")] HttpStatusCode Code,
    [property: JsonPropertyName("status")] string Status,
    [property: JsonPropertyName("data")] object Data);

/// <summary>The envelope of a refused call.</summary>
sealed record Refused(
    [property: JsonPropertyName("code")] HttpStatusCode Code,
    [property: JsonPropertyName("status")] string Status,
    [property: JsonPropertyName("error")] string Error,
    [property: JsonPropertyName("errorCode")] BackendErrorCode ErrorCode,
    [property: JsonPropertyName("errorMessage")] string ErrorMessage,
    [property: JsonPropertyName("errorDetails")] Dictionary<string, string[]>? ErrorDetails);

/// <summary>The data of a server function's run: its result envelope, and the lines it logged, of which it keeps none.</summary>
sealed record FunctionRun(JsonElement FunctionResult, string[] Logs);
