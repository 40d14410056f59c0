using System.Net;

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

    /// <summary>
    /// Sends the fields as a form body, the one place where a password is not kept along the way, to the address as
    /// <see cref="Secured(string)"/> gives it. An address that is none fails the request.
    /// </summary>
    public static WebRequest PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields)
    {
        if (Secured(address) is { } secured)
            return Send(HttpMethod.Post, secured, new FormUrlEncodedContent(fields));

        // The address is not quoted: it may hold a password that was put in the wrong place.
        var refused = new WebRequest();
        refused.Fail(new ArgumentException("The address is no web address that a service can have."));
        return refused;
    }

    /// <summary>
    /// The address to send to: as given when it is on this machine, else over https, so that what is sent never crosses a
    /// network in the clear. Null when the text is no web address, or hides a name or password in front of its host.
    /// </summary>
    public static Uri? Secured(string text) =>
        text.Length <= App.LongestAddress && Uri.TryCreate(text, UriKind.Absolute, out var address) ? Secured(address) : null;

    /// <inheritdoc cref="Secured(string)"/>
    public static Uri? Secured(Uri address)
    {
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https") || address.UserInfo != "")
            return null;
        return IsOnThisMachine(address)
            ? address
            : new UriBuilder(address) { Scheme = Uri.UriSchemeHttps, Port = address.IsDefaultPort ? -1 : address.Port }.Uri;
    }

    /// <summary>
    /// Whether a service at the address is on this machine, which is the one case where it is reached without https and
    /// without the system's proxy. It is decided on the host that a connection goes to: the name "localhost", or a loopback
    /// address (127.0.0.0/8, ::1, or 127.0.0.0/8 within IPv6). Any other name is resolved by whoever the system asks, and
    /// may lead anywhere, so it counts as afar: "localhost." and "x.localhost" too, and so do 0.0.0.0 and ::.
    /// </summary>
    public static bool IsOnThisMachine(Uri address)
    {
        if (!address.IsAbsoluteUri)
            return false;
        var host = address.IdnHost;
        return address.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6
            ? IPAddress.TryParse(host, out var ip) && IPAddress.IsLoopback(ip.IsIPv4MappedToIPv6 ? ip.MapToIPv4() : ip)
            : host == "localhost";
    }

    /// <summary>Whether the text is the address of a service on this machine, as it would be sent to.</summary>
    public static bool IsOnThisMachine(string text) => Secured(text) is { } address && IsOnThisMachine(address);

    /// <summary>The connection to a service at a secured address.</summary>
    public static HttpMessageHandler TransportTo(Uri address) => TransportTo(IsOnThisMachine(address));

    /// <summary>A client that sends through the transport, with addresses relative to the given one.</summary>
    public static HttpClient ClientOver(HttpMessageHandler transport, Uri? address = null) =>
        new(transport) { BaseAddress = address, MaxResponseContentBufferSize = LargestReply };

    // A redirect would carry the whole request, password or session ticket and all, to wherever it points; a cookie would
    // carry what one service said to the next request of any other, and outlive the player's session.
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
        using var response = await (IsOnThisMachine(address) ? Nearby : Afar).Value.SendAsync(message);
        return await response.Content.ReadAsStringAsync();
    }
}
