namespace com.norvane.engine;

/// <summary>Sends web requests. A reply arrives on the main thread, in a later frame.</summary>
public static class Http
{
    const int LargestReply = 32 << 20;

    static readonly Lazy<HttpClient> Client = new(() => new() { MaxResponseContentBufferSize = LargestReply });

    public static WebRequest Get(string address) => Send(HttpMethod.Get, address, null);

    public static WebRequest PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields));

    /// <summary>The fields as an escaped query: <c>?a=1&amp;b=2&amp;</c>.</summary>
    public static string Query(IEnumerable<KeyValuePair<string, string>> fields) =>
        "?" + string.Concat(fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}&"));

    static WebRequest Send(HttpMethod method, string address, HttpContent? content)
    {
        var request = new WebRequest();
        MainThread.WhenDone(Task.Run(() => Exchange(method, address, content)), request.Succeed, request.Fail);
        return request;
    }

    static async Task<string> Exchange(HttpMethod method, string address, HttpContent? content)
    {
        using var message = new HttpRequestMessage(method, address) { Content = content };
        using var response = await Client.Value.SendAsync(message);
        return await response.Content.ReadAsStringAsync();
    }
}
