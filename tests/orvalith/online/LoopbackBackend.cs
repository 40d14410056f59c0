using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace com.norvane.games.veyrion.tests;

/// <summary>Serves a local backend over real HTTP. It answers on the main thread, which alone may use the save.</summary>
sealed class LoopbackBackend : IDisposable
{
    readonly HttpListener _listener = new();
    int _waiting;

    public LoopbackBackend(SaveFile save, string titleId)
    {
        Backend = new(save, titleId);
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }
        _listener.Prefixes.Add(Address);
        _listener.Start();
        _ = Serve();
    }

    public LocalBackend Backend { get; }

    public string Address { get; }

    /// <summary>When set, a request that goes against it is refused as the service would, and every reply carries members
    /// that the service does not name.</summary>
    public WireContract? Contract { get; set; }

    /// <summary>Gives the status and the text to answer an operation with, or null to leave it to the backend.</summary>
    public Func<string, (HttpStatusCode Status, string Body)?> Override { get; set; } = _ => null;

    /// <summary>How many requests have arrived and wait for the main thread to answer them.</summary>
    public int Waiting => Volatile.Read(ref _waiting);

    public void Dispose() => _listener.Close();

    async Task Serve()
    {
        while (_listener.IsListening)
        {
            var exchange = await _listener.GetContextAsync().ConfigureAwait(false);
            using var reader = new StreamReader(exchange.Request.InputStream);
            string body = await reader.ReadToEndAsync().ConfigureAwait(false);
            Interlocked.Increment(ref _waiting);
            MainThread.Post(() => Answer(exchange, body));
        }
    }

    void Answer(HttpListenerContext exchange, string body)
    {
        var request = exchange.Request;
        string operation = request.Url!.AbsolutePath.Replace("/Client/", "");
        string? ticket = request.Headers["X-Authorization"];
        var (status, reply) = Override(operation) ?? Reply(operation, ticket, body, request);
        exchange.Response.StatusCode = (int)status;
        exchange.Response.KeepAlive = false;
        exchange.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
        Interlocked.Decrement(ref _waiting);
    }

    (HttpStatusCode, string) Reply(string operation, string? ticket, string body, HttpListenerRequest request)
    {
        if (Contract is not { } contract)
            return Backend.Answer(operation, ticket, body);

        if (contract.Breached(request.HttpMethod, request.Url!.AbsolutePath, request.ContentType, ticket, body))
        {
            return (HttpStatusCode.BadRequest, new JsonObject
            {
                ["code"] = 400,
                ["status"] = "BadRequest",
                ["error"] = "InvalidParams",
                ["errorCode"] = 1000,
                ["errorMessage"] = contract.Breaches[^1],
            }.ToJsonString());
        }
        var (status, reply) = Backend.Answer(operation, ticket, body);
        contract.Replied(operation, reply);
        return (status, WireContract.WithUnnamedMembers(reply));
    }
}
