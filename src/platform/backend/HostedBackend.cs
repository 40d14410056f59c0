namespace com.norvane.platform;

/// <summary>How the hosted backend is reached.</summary>
public static class HostedBackend
{
    /// <summary>The address that the settings name, or null when they name none that can be used.</summary>
    public static Uri? AddressOf(EndpointSettings.BackendSettings settings)
    {
        // The title id becomes part of a host name, where any other character could send the logins elsewhere.
        if (settings.TitleId == "" || !settings.TitleId.All(char.IsAsciiLetterOrDigit))
            return null;

        string text = settings.Address == "" ? $"https://{settings.TitleId}.playfabapi.com" : settings.Address;
        if (!Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https"))
            return null;

        // Logins and tickets never cross a network in the clear.
        return address.IsLoopback
            ? address
            : new UriBuilder(address) { Scheme = Uri.UriSchemeHttps, Port = address.IsDefaultPort ? -1 : address.Port }.Uri;
    }

    /// <summary>Follows no redirect, which would carry the session ticket to wherever it points.</summary>
    public static HttpMessageHandler CreateTransport(Uri address) =>
        new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !address.IsLoopback };
}
