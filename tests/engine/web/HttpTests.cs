using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace com.norvane.engine.tests;

public sealed class HttpTests : EngineTest
{
    // The system's proxy stands for the network: whatever is sent afar is seen there, as it would leave the machine.
    static readonly Recorder Network = new();

    static HttpTests() => HttpClient.DefaultProxy = new WebProxy(Network.Address);

    [Fact]
    public void Every_form_of_an_address_is_sent_over_https_unless_its_host_is_this_machine()
    {
        Assert.All(HostileAddresses.All, entry =>
        {
            var (text, onThisMachine) = entry;
            var secured = Http.Secured(text);

            Assert.Equal(onThisMachine == true, Http.IsOnThisMachine(text));
            Assert.Equal(onThisMachine != null, secured != null);
            if (secured == null)
                return;
            var given = new Uri(text);
            Assert.Equal(onThisMachine == true ? given.Scheme : "https", secured.Scheme);
            Assert.Equal((given.Host, given.PathAndQuery), (secured.Host, secured.PathAndQuery));
            Assert.Equal(onThisMachine, Http.IsOnThisMachine(secured));
        });
    }

    [Theory]
    [InlineData("http://sheets.example/exec?x=1", "https://sheets.example/exec?x=1")]
    [InlineData("http://sheets.example:8080/exec", "https://sheets.example:8080/exec")]
    [InlineData("http://sheets.example:443/exec", "https://sheets.example/exec")]
    [InlineData("https://sheets.example/exec", "https://sheets.example/exec")]
    [InlineData("http://127.0.0.1:5000/sheets", "http://127.0.0.1:5000/sheets")]
    [InlineData("http://[::1]:80/sheets", "http://[::1]/sheets")]
    public void A_secured_address_keeps_its_port_and_path(string given, string used) =>
        Assert.Equal(used, Http.Secured(given)?.ToString());

    [Fact]
    public void A_form_goes_afar_only_over_https_and_to_this_machine_as_it_is_given()
    {
        string[] afar =
            ["http://sheets.example/exec", "http://[::127.0.0.1]/", "http://localhost./", "HTTP://127.0.0.1.example:81/"];
        var nearby = HostileAddresses.ReachingLoopback
            .Select(form => string.Format(CultureInfo.InvariantCulture, form, Network.Port)).ToArray();

        var sent = afar.Concat(nearby).Select(address => Send(address, ("pass", "s3cret"))).ToArray();

        Assert.All(sent.Take(afar.Length), request => Assert.NotNull(request.Error));
        Assert.Equal(
            ["CONNECT sheets.example:443", "CONNECT [::127.0.0.1]:443", "CONNECT localhost.:443", "CONNECT 127.0.0.1.example:81"],
            Network.Requests.Select(request => request.Line).Where(line => line.StartsWith("CONNECT", StringComparison.Ordinal)));
        Assert.All(sent.Skip(afar.Length), request => Assert.Equal(("ok", null), (request.Text, request.Error)));
        Assert.Equal(
            Enumerable.Repeat("POST / pass=s3cret", nearby.Length),
            Network.Requests.Select(request => request.Line).Where(line => line.StartsWith("POST", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("sheets.example/exec")]
    [InlineData("https://user:s3cret@sheets.example/exec")]
    public void A_form_to_no_web_address_fails_at_once_and_names_no_part_of_it(string address)
    {
        var request = Http.PostForm(address, [new("pass", "s3cret")]);

        Assert.True(request.IsDone);
        Assert.DoesNotContain("s3cret", request.Error);
        Assert.DoesNotContain("sheets", request.Error);
        Assert.Empty(Network.Requests);
    }

    [Fact]
    public void No_cookie_that_a_service_sets_is_sent_back_by_either_transport()
    {
        Send(Network.Address.ToString());
        Send(Network.Address.ToString());
        foreach (var service in new[] { new Uri("http://127.0.0.1/"), new Uri("https://sheets.example/") })
        {
            using var client = Http.ClientOver(Http.TransportTo(service));
            for (var i = 0; i < 2; i++)
            {
                var reply = client.GetAsync(Network.Address);
                Host.StepUntilAnswered(() => reply.IsCompletedSuccessfully);
            }
        }

        Assert.Equal(6, Network.Requests.Count);
        Assert.All(Network.Requests, request =>
            Assert.DoesNotContain(request.Headers, header => header.StartsWith("Cookie:", StringComparison.OrdinalIgnoreCase)));
    }

    public override void Dispose()
    {
        Network.Requests.Clear();
        base.Dispose();
    }

    WebRequest Send(string address, params (string Name, string Value)[] fields)
    {
        var request = Http.PostForm(address, fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        Host.StepUntilAnswered(() => request.IsDone);
        return request;
    }

    /// <summary>Records every request, and answers it with a cookie; a tunnel that is asked for is refused.</summary>
    sealed class Recorder
    {
        readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public Recorder()
        {
            _listener.Start();
            _ = Task.Run(Serve);
        }

        public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;
        public Uri Address => new($"http://127.0.0.1:{Port}/");
        public ConcurrentQueue<(string Line, string[] Headers)> Requests { get; } = [];

        async Task Serve()
        {
            while (true)
            {
                using var client = await _listener.AcceptTcpClientAsync();
                var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
                var start = (await reader.ReadLineAsync() ?? "").Split(' ');
                List<string> headers = [];
                while (await reader.ReadLineAsync() is { Length: > 0 } header)
                    headers.Add(header);
                var length = headers.Select(header => header.Split(": ")).FirstOrDefault(parts => parts[0] == "Content-Length");
                var body = new char[length is null ? 0 : int.Parse(length[1], CultureInfo.InvariantCulture)];
                if (body.Length > 0)
                    await reader.ReadBlockAsync(body);
                var target = start[0] == "CONNECT" ? start[1] : new Uri(Address, start[1]).PathAndQuery;
                Requests.Enqueue(($"{start[0]} {target} {new string(body)}".TrimEnd(), [.. headers]));
                var reply = start[0] == "CONNECT"
                    ? "HTTP/1.1 403 No tunnel\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                    : "HTTP/1.1 200 OK\r\nSet-Cookie: visit=1; Path=/\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok";
                await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(reply));
            }
        }
    }
}
