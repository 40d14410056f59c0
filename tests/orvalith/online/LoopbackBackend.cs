using System.Net;
using System.Net.Sockets;
using System.Text;

namespace com.norvane.games.veyrion.tests;

/// <summary>Serves a local backend over real HTTP. It answers on the main thread, which alone may use the save.</summary>
sealed class LoopbackBackend : IDisposable
{
    readonly HttpListener _listener = new();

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

    public void Dispose() => _listener.Close();

    async Task Serve()
    {
        while (_listener.IsListening)
        {
            var exchange = await _listener.GetContextAsync().ConfigureAwait(false);
            using var reader = new StreamReader(exchange.Request.InputStream);
            string body = await reader.ReadToEndAsync().ConfigureAwait(false);
            MainThread.Post(() => Answer(exchange, body));
        }
    }

    void Answer(HttpListenerContext exchange, string body)
    {
        string operation = exchange.Request.Url!.AbsolutePath.Replace("/Client/", "");
        var (status, reply) = Backend.Answer(operation, exchange.Request.Headers["X-Authorization"], body);
        exchange.Response.StatusCode = (int)status;
        exchange.Response.KeepAlive = false;
        exchange.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
    }
}
