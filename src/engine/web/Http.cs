namespace com.norvane.engine;

/// <summary>
/// How the game reaches any service: over https unless it is on this machine, following no redirect, keeping no cookies,
/// and refusing a reply over the largest. A reply arrives on the main thread, in a later frame.
/// </summary>
public static class Http
{
    /// <summary>A longer reply is refused whole, so that no service can fill the memory, or the save that keeps replies.</summary>
    public const int LargestReply = 4 << 20;

    // The system's proxy is for the network: a service on this machine is reached directly.
    static readonly Lazy<HttpClient> Nearby = new(() => ClientOver(TransportTo(onThisMachine: true)));
    static readonly Lazy<HttpClient> Afar = new(() => ClientOver(TransportTo(onThisMachine: false)));

    /// <summary>Sends the fields as a form body, the one place where a password is not kept along the way.</summary>
    public static WebRequest PostForm(Uri address, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields));

    /// <summary>
    /// The address to send to: as given when it is on this machine, else over https, so that what is sent never crosses a
    /// network in the clear. Null when the text is no web address.
    /// </summary>
    public static Uri? Secured(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return null;
        return address.IsLoopback
            ? address
            : new UriBuilder(address) { Scheme = Uri.UriSchemeHttps, Port = address.IsDefaultPort ? -1 : address.Port }.Uri;
    }

    /// <summary>The connection to a service at a secured address.</summary>
    public static HttpMessageHandler TransportTo(Uri address) => TransportTo(address.IsLoopback);

    /// <summary>A client that sends through the transport, with addresses relative to the given one.</summary>
    public static HttpClient ClientOver(HttpMessageHandler transport, Uri? address = null) =>
        new(transport) { BaseAddress = address, MaxResponseContentBufferSize = LargestReply };

    // A redirect would carry the whole request, password or session ticket and all, to wherever it points.
    static SocketsHttpHandler TransportTo(bool onThisMachine) =>
        new() { AllowAutoRedirect = false, UseCookies = false, UseProxy = !onThisMachine };

    static WebRequest Send(HttpMethod method, Uri address, HttpContent? content)
    {
        var request = new WebRequest();
        MainThread.WhenDone(Task.Run(() => Exchange(method, address, content)), request.Succeed, request.Fail);
        return request;
    }

    static async Task<string> Exchange(HttpMethod method, Uri address, HttpContent? content)
    {
        using var message = new HttpRequestMessage(method, address) { Content = content };
        using var response = await (address.IsLoopback ? Nearby : Afar).Value.SendAsync(message);
        return await response.Content.ReadAsStringAsync();
    }
}
