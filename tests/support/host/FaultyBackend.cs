using System.Net;
using System.Text.Json.Nodes;

namespace com.norvane.testing;

public enum BackendFault { None, Unreachable, Hanging, Refusing, Garbage }

/// <summary>A request as it left the backend client.</summary>
public sealed record BackendRequest(string Operation, JsonObject Body, string? Ticket)
{
    /// <summary>The server function for a call of one, else the operation.</summary>
    public string Name => (string?)Body["FunctionName"] ?? Operation;
}

/// <summary>Stands between the backend client and the backend, notes every request and lets the chosen ones go wrong.</summary>
public sealed class FaultyBackend : DelegatingHandler
{
    const int RequestsKept = 1000;

    static readonly string[] Garbage =
    [
        "<html><body>Please sign in to the hotel network</body></html>",
        """{"code":200,"status":"OK","data":{"Stat""",
        """{"code":200,"status":"OK","data":null}""",
        """{"code":200,"status":"OK","data":[1,2]}""",
        "",
        "null",
    ];

    int _garbageSent;

    /// <summary>What happens to a request. One that goes wrong never reaches the backend.</summary>
    public Func<BackendRequest, BackendFault> Fault { get; set; } = _ => BackendFault.None;

    /// <summary>Gives the JSON of the message that a refused request is answered with.</summary>
    public Func<BackendRequest, string> RefusalMessage { get; set; } = _ => "\"Try later\"";

    /// <summary>Gives the JSON of the "data" to answer a request with, or null to leave it to the backend.</summary>
    public Func<BackendRequest, string?> Answer { get; set; } = _ => null;

    /// <summary>The most recent requests, oldest first.</summary>
    public List<BackendRequest> Requests { get; } = [];

    /// <summary>The bodies of the requests of one name.</summary>
    public List<JsonObject> Sent(string name) =>
        [.. Requests.Where(request => request.Name == name).Select(request => request.Body)];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation)
    {
        var request = new BackendRequest(
            message.RequestUri!.Segments[^1],
            JsonNode.Parse(await message.Content!.ReadAsStringAsync(cancellation).ConfigureAwait(false))!.AsObject(),
            message.Headers.TryGetValues("X-Authorization", out var tickets) ? tickets.First() : null);
        if (Requests.Count == RequestsKept)
            Requests.RemoveAt(0);
        Requests.Add(request);

        return Fault(request) switch
        {
            BackendFault.Unreachable => throw new HttpRequestException("No route to host"),
            BackendFault.Hanging => await new TaskCompletionSource<HttpResponseMessage>().Task.ConfigureAwait(false),
            BackendFault.Refusing => Reply(HttpStatusCode.ServiceUnavailable,
                $$"""{"code":503,"error":"Busy","errorCode":1123,"errorMessage":{{RefusalMessage(request)}}}"""),
            BackendFault.Garbage => Reply(HttpStatusCode.OK, Garbage[_garbageSent++ % Garbage.Length]),
            _ when Answer(request) is { } data => Reply(HttpStatusCode.OK, $$"""{"code":200,"status":"OK","data":{{data}}}"""),
            _ => await base.SendAsync(message, cancellation).ConfigureAwait(false),
        };
    }

    static HttpResponseMessage Reply(HttpStatusCode status, string body) => new(status) { Content = new StringContent(body) };
}
