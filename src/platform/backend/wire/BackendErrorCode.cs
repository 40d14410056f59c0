namespace com.norvane.platform;

/// <summary>The numbers of the protocol's errors. The first few never travel: the client reports them itself.</summary>
public enum BackendErrorCode
{
    None = 0,
    Unreachable = 1,
    TimedOut = 2,
    UnreadableReply = 3,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    AccountAlreadyLinked = 1011,
    LinkedAccountAlreadyClaimed = 1012,
    AccountNotLinked = 1014,
    InvalidGoogleToken = 1026,
    ItemNotFound = 1047,
    NameNotAvailable = 1058,
    NoRemainingUses = 1062,
    NotAuthenticated = 1074,
    InvalidSessionTicket = 1100,
    DeviceNotLinked = 1120,
    CloudScriptNotFound = 1136,
    UsersAlreadyFriends = 1183,
    StatisticVersionInvalid = 1198,
    DuplicateStatisticName = 1253,
    GameCenterAuthenticationFailed = 1429,
}
