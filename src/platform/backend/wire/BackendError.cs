namespace com.norvane.platform;

/// <summary>Why a backend call failed.</summary>
public sealed record BackendError(
    string Operation, BackendErrorCode Code, string Message, Dictionary<string, string[]>? Details = null)
{
    /// <summary>The operation and the message, then one line for each field that the service objected to.</summary>
    public string Report => $"{Operation}: {Message}"
        + string.Concat(Details?.Select(detail => $"\n{detail.Key}: {string.Join(", ", detail.Value)}") ?? []);
}
