using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace com.norvane.platform;

/// <summary>One request on its way. The main thread looks after it once a frame, until it is answered or has timed out.</summary>
sealed class BackendCall<TReply>(string operation, Action<TReply> onReply, Action<BackendError> onError)
{
    // A refusal's texts reach the log and the screens; more than this is not a message.
    const int LongestMessage = 500;
    const int LongestDetails = 20;

    readonly CancellationTokenSource _cancellation = new();
    volatile Action? _deliver;
    Action _poll = null!;
    float _secondsLeft;

    public void Start(HttpClient http, HttpRequestMessage request, float timeoutSeconds)
    {
        _secondsLeft = timeoutSeconds;
        _poll = Poll;
        _ = Exchange(http, request);
        MainThread.Post(_poll);
    }

    void Poll()
    {
        _secondsLeft -= Clock.FrameTime;
        if (_deliver is { } deliver)
        {
            deliver();
        }
        else if (_secondsLeft > 0)
        {
            MainThread.Post(_poll);
        }
        else
        {
            _cancellation.Cancel();
            onError(new(operation, BackendErrorCode.TimedOut, "The backend did not answer in time"));
        }
    }

    async Task Exchange(HttpClient http, HttpRequestMessage request)
    {
        try
        {
            using var response = await http.SendAsync(request, _cancellation.Token).ConfigureAwait(false);
            _deliver = Read(response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception fault)
        {
            _deliver = Failure(BackendErrorCode.Unreachable, $"The backend cannot be reached: {fault.Message}");
        }
        finally
        {
            request.Dispose();
        }
    }

    Action Read(HttpStatusCode status, string text)
    {
        try
        {
            var body = WireFormat.Parse(text);
            var code = WireFormat.Read<HttpStatusCode>(body["code"]);
            if (status == HttpStatusCode.OK && code == HttpStatusCode.OK)
            {
                var reply = WireFormat.Read<TReply>(body["data"]);
                return () => onReply(reply);
            }

            // Only the two codes are sure to come: a refusal without its message must still say what it was.
            var error = WireFormat.Read<BackendErrorCode>(body["errorCode"]);
            string message = TextOf(body["errorMessage"]) ?? TextOf(body["error"]) ?? $"The backend refused the call ({error:D})";
            return Failure(error, message, DetailsOf(body["errorDetails"]));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The text stays out of the message: it may hold a session ticket. JSON may write half of a character, which no
            // text can hold.
            return Failure(BackendErrorCode.UnreadableReply, $"The backend's reply ({status}) cannot be read");
        }
    }

    static string? TextOf(JsonNode? member) =>
        member is JsonValue value && value.TryGetValue(out string? text) && text != ""
            ? text[..Math.Min(text.Length, LongestMessage)]
            : null;

    /// <summary>The fields that the service objected to, with whatever texts it gave for each.</summary>
    static Dictionary<string, string[]>? DetailsOf(JsonNode? member)
    {
        if (member is not JsonObject fields)
            return null;

        var details = new Dictionary<string, string[]>();
        foreach (var (field, said) in fields.Take(LongestDetails))
        {
            string[] texts = said switch
            {
                JsonArray list => [.. list.Select(TextOf).OfType<string>().Take(LongestDetails)],
                _ => TextOf(said) is { } text ? [text] : [],
            };
            if (texts.Length > 0)
                details[field[..Math.Min(field.Length, LongestMessage)]] = texts;
        }
        return details.Count > 0 ? details : null;
    }

    Action Failure(BackendErrorCode code, string message, Dictionary<string, string[]>? details = null) =>
        () => onError(new(operation, code, message, details));
}
