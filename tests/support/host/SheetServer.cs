using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace com.norvane.testing;

/// <summary>A spreadsheet service on the loopback interface that answers as well or as badly as it is told to.</summary>
public sealed class SheetServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public SheetServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{_listener.LocalEndpoint}/sheets";

    /// <summary>Each request's method, target and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public string Reply { get; set; } = "";

    /// <summary>Gives the reply to a request, in place of <see cref="Reply"/>.</summary>
    public Func<string, string>? Answer { get; set; }

    public int Status { get; set; } = 200;

    /// <summary>Further header lines of the reply, each ended by CR LF.</summary>
    public string Headers { get; set; } = "";

    /// <summary>Bytes that the reply announces and never sends.</summary>
    public int MissingBytes { get; set; }

    /// <summary>The reply is held back until this is done.</summary>
    public Task Hold { get; set; } = Task.CompletedTask;

    public void Dispose() => _listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var request = await ReadRequest(new StreamReader(client.GetStream()));
            Requests.Enqueue(request);
            await Hold;
            var reply = Answer?.Invoke(request) ?? Reply;
            var length = Encoding.UTF8.GetByteCount(reply) + MissingBytes;
            var response = $"HTTP/1.1 {Status} Said\r\n{Headers}Content-Length: {length}\r\nConnection: close\r\n\r\n{reply}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response));
        }
    }

    static async Task<string> ReadRequest(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        }
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return $"{start[0]} {start[1]} {new string(body)}".TrimEnd();
    }
}
