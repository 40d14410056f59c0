using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;

namespace com.norvane.testing;

/// <summary>What the hosted backend makes of one request.</summary>
public enum BackendTurn
{
    /// <summary>The backend answers it.</summary>
    Answer,

    /// <summary>Refused with 429, untouched, as the service does to a client that sends too much.</summary>
    Throttle,

    /// <summary>Refused as a statistics update for another version, untouched.</summary>
    RefuseVersion,

    /// <summary>Carried out, and its reply broken off halfway, so that the client cannot know that it arrived.</summary>
    CutOff,

    /// <summary>Held unanswered and untouched until the client gives up.</summary>
    Hang,
}

/// <summary>
/// A hosted backend on the loopback interface. A request whose turn it is to be answered goes to the answerer, on the main
/// thread, since a backend in the process keeps its tables in a save that only the main thread may use.
/// </summary>
public sealed class BackendServer : IDisposable
{
    const int LongestHeader = 64 << 10;

    /// <summary>Holds a hung request at most this long, so that a client without a time-out still comes back.</summary>
    static readonly TimeSpan LongestHang = TimeSpan.FromMinutes(2);

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _closing = new();
    readonly Func<string, string?, string, (HttpStatusCode Status, string Body)> _answer;
    int _unsettled;

    /// <param name="answer">Gives the status and body for an operation, the session ticket and the request's body.</param>
    public BackendServer(Func<string, string?, string, (HttpStatusCode Status, string Body)> answer)
    {
        _answer = answer;
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{_listener.LocalEndpoint}/";

    /// <summary>Decides each request's turn from its operation, on the thread that reads it.</summary>
    public Func<string, BackendTurn> Turn { get; set; } = _ => BackendTurn.Answer;

    /// <summary>
    /// How many requests wait for the main thread, or are held unanswered: those that no client can have an answer to until
    /// the frames go on.
    /// </summary>
    public int Unsettled => Volatile.Read(ref _unsettled);

    /// <summary>Each request's operation, body and the turn that it got, in the order that they came.</summary>
    public ConcurrentQueue<(string Operation, string Body, BackendTurn Turn)> Served { get; } = [];

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    async Task Serve()
    {
        while (!_closing.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_closing.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            _ = Task.Run(() => Exchange(client));
        }
    }

    async Task Exchange(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var (operation, ticket, body) = await ReadRequest(stream);
                var turn = Turn(operation);
                Served.Enqueue((operation, body, turn));
                await Reply(stream, operation, ticket, body, turn);
            }
            catch (Exception error) when (error is IOException or SocketException or OperationCanceledException
                or ObjectDisposedException or FormatException or TimeoutException)
            {
                // The client has gone, or sent what no client of the protocol sends: either way nobody waits for a reply.
            }
        }
    }

    async Task Reply(NetworkStream stream, string operation, string? ticket, string body, BackendTurn turn)
    {
        switch (turn)
        {
            case BackendTurn.Throttle:
                await Send(stream, 429, """
                    {"code":429,"status":"TooManyRequests","error":"APIClientRequestRateLimitExceeded","errorCode":1199,
                    "errorMessage":"The client has sent too many requests","retryAfterSeconds":2}
                    """);
                break;
            case BackendTurn.RefuseVersion:
                await Send(stream, 400, """
                    {"code":400,"status":"BadRequest","error":"StatisticVersionInvalid","errorCode":1198,
                    "errorMessage":"The statistic version is not the current one"}
                    """);
                break;
            case BackendTurn.Hang:
                // Ends when the client closes the connection, having given up.
                Interlocked.Increment(ref _unsettled);
                try
                {
                    await stream.ReadAsync(new byte[1], _closing.Token).AsTask().WaitAsync(LongestHang, _closing.Token);
                }
                finally
                {
                    Interlocked.Decrement(ref _unsettled);
                }
                break;
            default:
                var (status, reply) = await OnMainThread(stream, operation, ticket, body);
                await Send(stream, (int)status, reply, cutOff: turn == BackendTurn.CutOff);
                break;
        }
    }

    async Task<(HttpStatusCode Status, string Body)> OnMainThread(
        NetworkStream stream, string operation, string? ticket, string body)
    {
        var answered = new TaskCompletionSource<(HttpStatusCode, string)>(TaskCreationOptions.RunContinuationsAsynchronously);
        var settled = new StrongBox<int>();
        Interlocked.Increment(ref _unsettled);
        MainThread.Post(() =>
        {
            if (!Settle(settled))
                return;
            try
            {
                answered.SetResult(_answer(operation, ticket, body));
            }
            catch (Exception error)
            {
                answered.SetException(error);
            }
        });

        // A client that gives up closes the connection, and a game that ends drops what was posted to its main thread.
        var gone = stream.ReadAsync(new byte[1], _closing.Token).AsTask();
        if (await Task.WhenAny(answered.Task, gone) == answered.Task)
            return await answered.Task;
        Settle(settled);
        throw new IOException("The client has gone.");
    }

    bool Settle(StrongBox<int> settled)
    {
        if (Interlocked.Exchange(ref settled.Value, 1) != 0)
            return false;
        Interlocked.Decrement(ref _unsettled);
        return true;
    }

    async Task Send(NetworkStream stream, int status, string body, bool cutOff = false)
    {
        var content = Encoding.UTF8.GetBytes(body);
        var header = Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} Said\r\nContent-Type: application/json\r\nContent-Length: {content.Length}\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(header, _closing.Token);
        await stream.WriteAsync(content.AsMemory(0, cutOff ? content.Length / 2 : content.Length), _closing.Token);
        await stream.FlushAsync(_closing.Token);
    }

    async Task<(string Operation, string? Ticket, string Body)> ReadRequest(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var one = new byte[1];
        while (buffer.Count < 4 || !buffer[^4..].SequenceEqual("\r\n\r\n"u8.ToArray()))
        {
            if (buffer.Count > LongestHeader || await stream.ReadAsync(one, _closing.Token) == 0)
                throw new FormatException("The request has no end of its header.");
            buffer.Add(one[0]);
        }

        var lines = Encoding.ASCII.GetString([.. buffer]).Split("\r\n");
        var target = lines[0].Split(' ') is [_, var path, ..] ? path : throw new FormatException("No request line.");
        string? ticket = null;
        var length = 0;
        foreach (var line in lines.Skip(1))
        {
            if (line.Split(':', 2) is not [var name, var value])
                continue;
            if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
                length = int.Parse(value.Trim(), CultureInfo.InvariantCulture);
            else if (name.Equals("X-Authorization", StringComparison.OrdinalIgnoreCase))
                ticket = value.Trim();
        }

        var body = new byte[length];
        await stream.ReadExactlyAsync(body, _closing.Token);
        return (target.Split('/')[^1], ticket, Encoding.UTF8.GetString(body));
    }
}
