namespace com.norvane.platform;

/// <summary>The request of an operation that needs nothing but the session ticket.</summary>
public sealed record EmptyRequest;

public sealed record UpdateUserTitleDisplayNameRequest(string DisplayName);

/// <summary>Without a name, the request asks about the player who is logged in.</summary>
public sealed record GetAccountInfoRequest(string? TitleDisplayName = null);

/// <summary>Names the friend by one of the two.</summary>
public sealed record AddFriendRequest(string? FriendPlayFabId = null, string? FriendTitleDisplayName = null);

public sealed record RemoveFriendRequest(string FriendPlayFabId);
