namespace com.norvane.platform;

/// <summary>Ends a request to the local backend with one of the protocol's errors; whatever it wrote is undone.</summary>
sealed class Refusal(BackendErrorCode code, string message, string? field = null) : Exception(message)
{
    public BackendErrorCode Code => code;

    public Dictionary<string, string[]>? Details => FieldName is null ? null : new() { [FieldName] = [Message] };

    string? FieldName { get; } = field;

    public static Refusal Invalid(string field) =>
        new(BackendErrorCode.InvalidParams, $"Invalid input parameter: {field}", field);

    public static Refusal NoAccount() => new(BackendErrorCode.AccountNotFound, "User not found");
}
