using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace com.norvane.tools.toolkit.tests;

/// <summary>A spreadsheet service on the loopback interface that answers as well or as badly as it is told to.</summary>
sealed class SheetServer : IDisposable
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
    public int Status { get; set; } = 200;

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
            Requests.Enqueue(await ReadRequest(new StreamReader(client.GetStream())));
            await Hold;
            var length = Encoding.UTF8.GetByteCount(Reply) + MissingBytes;
            var response = $"HTTP/1.1 {Status} Said\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n{Reply}";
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
