namespace com.norvane.platform;

/// <summary>How the hosted backend is reached.</summary>
public static class HostedBackend
{
    /// <summary>The address that the settings name, or null when they name none that can be used.</summary>
    public static Uri? AddressOf(BackendSettings settings)
    {
        // The title id becomes part of a host name, where any other character could send the logins elsewhere.
        if (settings.TitleId == "" || !settings.TitleId.All(char.IsAsciiLetterOrDigit))
            return null;

        // The operations' paths are relative to the address, which therefore ends in a slash.
        string text = settings.Address == "" ? $"https://{settings.TitleId}.playfabapi.com" : settings.Address;
        return Http.Secured(text.TrimEnd('/') + "/");
    }
}
