using System.Net;
using System.Text.Json;

namespace com.norvane.platform;

/// <summary>One request on its way. The main thread looks after it once a frame, until it is answered or has timed out.</summary>
sealed class BackendCall<TReply>(string operation, Action<TReply> onReply, Action<BackendError> onError)
{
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
            if (status == HttpStatusCode.OK && WireFormat.Read<HttpStatusCode>(body["code"]) == HttpStatusCode.OK)
            {
                var reply = WireFormat.Read<TReply>(body["data"]);
                return () => onReply(reply);
            }
            return Failure(
                WireFormat.Read<BackendErrorCode>(body["errorCode"]),
                WireFormat.Read<string>(body["errorMessage"]),
                body["errorDetails"] is { } details ? WireFormat.Read<Dictionary<string, string[]>>(details) : null);
        }
        catch (JsonException)
        {
            // The text stays out of the message: it may hold a session ticket.
            return Failure(BackendErrorCode.UnreadableReply, $"The backend's reply ({status}) cannot be read");
        }
    }

    Action Failure(BackendErrorCode code, string message, Dictionary<string, string[]>? details = null) =>
        () => onError(new(operation, code, message, details));
}
