namespace com.norvane.platform;

/// <summary>The reply of an operation that only succeeds or fails.</summary>
public sealed record EmptyResult;

// A class, not a record: a record's text form would put the ticket into any log line that prints it.
public sealed class LoginResult
{
    public required string PlayFabId { get; init; }
    public required string SessionTicket { get; init; }
    public bool NewlyCreated { get; init; }
}

public sealed record DisplayNameResult(string DisplayName);

public sealed record GetAccountInfoResult(AccountInfo AccountInfo);

public sealed record AccountInfo(string PlayFabId, TitleInfo? TitleInfo = null);

public sealed record TitleInfo(string? DisplayName = null);

public sealed record AddFriendResult(bool Created);
