/*
 * Routes one client operation to the accounts, players, records, statistics or server functions
 * that carry it out. Control enters through Dispatch, which lets the login operations in without a
 * ticket and authenticates the ticket for the rest before Serve picks the handler. Answer runs all
 * of this inside one save transaction, so a Refusal thrown at any depth ends the request and
 * undoes its writes. The small helpers below turn raw request fields into proven player ids,
 * existing accounts and bounded page sizes, so that the handlers receive checked values.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace com.norvane.platform;

public sealed partial class LocalBackend
{
    /// <summary>
    /// Applies only when the request leaves MaxResultsCount out; a count that is sent but out of
    /// range is refused, not replaced by this.
    /// </summary>
    const int DefaultPage = 10;

    // A signature proves a sign-in that has just happened; seen once, an older one could log in as that player for ever.
    static readonly TimeSpan SignatureLifetime = TimeSpan.FromMinutes(10);

    // How far ahead of this clock a device's clock may run.
    static readonly TimeSpan ClockLead = TimeSpan.FromMinutes(1);

    object Dispatch(string operation, string? ticket, RequestFields request)
    {
        // A login is told by its prefix alone, so an unknown name that starts with LoginWith never
        // reaches Serve and is refused by the switch below.
        if (!operation.StartsWith("LoginWith", StringComparison.Ordinal))
            return Serve(operation, _accounts.Authenticate(ticket), request);

        // The title is checked before the switch, so a login for another title is refused before
        // any code or signature is examined.
        if (request.Text("TitleId") != _titleId)
            throw Refusal.Invalid("TitleId");
        // Only the matching arm runs, so a proof is asked for just by the two kinds that need one.
        // Their secret is the player id that the proof vouches for; the other kinds use the id as
        // the client sent it.
        var (kind, secret) = operation switch
        {
            "LoginWithCustomID" => (LoginKind.Custom, request.Text("CustomId")),
            "LoginWithAndroidDeviceID" => (LoginKind.AndroidDevice, request.Text("AndroidDeviceId")),
            "LoginWithIOSDeviceID" => (LoginKind.IosDevice, request.Text("DeviceId")),
            "LoginWithGoogleAccount" => (LoginKind.Google, AuthorisedPlayer(request)),
            "LoginWithGameCenter" => (LoginKind.GameCenter, SignedPlayer(request, "PlayerId")),
            _ => throw Refusal.Invalid("operation"),
        };
        return _accounts.LogIn(kind, secret, request.Flag("CreateAccount"));
    }

    /// <summary>
    /// The account comes from the ticket, never from the request, so handlers that write do so for
    /// the caller. Friend boards pass that account as friendsOf, while null opens the board to
    /// everybody. The nested statistics are wrapped in RequestFields one by one, so their members
    /// meet the same checks as top-level ones.
    /// </summary>
    object Serve(string operation, string account, RequestFields request) => operation switch
    {
        "LinkGoogleAccount" => _accounts.Link(account, LoginKind.Google, AuthorisedPlayer(request), request.Flag("ForceLink")),
        "LinkGameCenterAccount" =>
            _accounts.Link(account, LoginKind.GameCenter, SignedPlayer(request, "GameCenterId"), request.Flag("ForceLink")),
        "UnlinkAndroidDeviceID" => _accounts.Unlink(account, LoginKind.AndroidDevice, request.Text("AndroidDeviceId")),
        "UnlinkIOSDeviceID" => _accounts.Unlink(account, LoginKind.IosDevice, request.Text("DeviceId")),
        "UpdateUserTitleDisplayName" => _players.Rename(account, request.Text("DisplayName")),
        "GetAccountInfo" => new GetAccountInfoResult(
            _players.Describe(request.Has("TitleDisplayName") ? PlayerNamed(request.Text("TitleDisplayName")) : account)),
        "AddFriend" => AddFriend(account, request),
        "RemoveFriend" => _players.Unfriend(account, _players.Existing(request.Text("FriendPlayFabId"))),

        "GetUserData" => _records.UserData(account),
        "GetTitleData" => _records.TitleData(),
        "GetUserInventory" => _records.Inventory(account),
        "GetCatalogItems" => _records.Catalog(),
        "ConsumeItem" => _records.Consume(account, request.Text("ItemInstanceId"), request.Number("ConsumeCount", least: 1)),
        "WritePlayerEvent" => _records.WriteEvent(account, request.Text("EventName"), request.Nested("Body").ToJson()),

        "UpdatePlayerStatistics" => _statistics.Update(
            account, request.Required<List<JsonObject>>("Statistics").ConvertAll(update => new RequestFields(update))),
        "GetPlayerStatistics" => _statistics.Read(account, request.Required<string[]>("StatisticNames")),
        "GetLeaderboard" => Page(request, friendsOf: null),
        "GetFriendLeaderboard" => Page(request, friendsOf: account),
        "GetLeaderboardAroundPlayer" => _statistics.PageAround(request.Text("StatisticName"), account, PageSize(request)),
        "GetFriendLeaderboardAroundPlayer" =>
            _statistics.PageAround(request.Text("StatisticName"), account, PageSize(request), friendsOf: account),

        "ExecuteCloudScript" => _functions.Run(account, request.Text("FunctionName"), request.Nested("FunctionParameter")),
        _ => throw Refusal.Invalid("operation"),
    };

    string AuthorisedPlayer(RequestFields request) => _proofs.PlayerOf(request.Text("ServerAuthCode"))
        ?? throw new Refusal(BackendErrorCode.InvalidGoogleToken, "The authorisation code is not valid");

    /// <summary>
    /// The id's field name differs between the two callers: a login sends PlayerId and a link sends
    /// GameCenterId. The id is returned only once the signature is both fresh and verified for that
    /// same id.
    /// </summary>
    string SignedPlayer(RequestFields request, string idField)
    {
        string playerId = request.Text(idField);
        var signature = new IdentitySignature(
            request.Text("PublicKeyUrl"), request.Text("Salt"), request.Text("Signature"), Timestamp(request));
        // Age is tested before verification, so an expired signature is refused without being
        // verified.
        if (!IsFresh(signature.Timestamp))
            throw new Refusal(BackendErrorCode.GameCenterAuthenticationFailed, "The identity signature has expired");
        return _proofs.Verifies(playerId, signature)
            ? playerId
            : throw new Refusal(BackendErrorCode.GameCenterAuthenticationFailed, "The identity signature is not valid");
    }

    /// <summary>
    /// The timestamp travels as text. A negative one parses here and then fails as far too old in
    /// IsFresh.
    /// </summary>
    static long Timestamp(RequestFields request) =>
        long.TryParse(request.Text("Timestamp"), CultureInfo.InvariantCulture, out long timestamp)
            ? timestamp
            : throw Refusal.Invalid("Timestamp");

    /// <summary>Whether a signature's time, in milliseconds since 1970, is recent.</summary>
    static bool IsFresh(long timestamp)
    {
        // Milliseconds as a double, so even an extreme timestamp cannot overflow the subtraction.
        // A device clock that runs ahead gives a negative age.
        double age = (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds - timestamp;
        // Both ends are inclusive. Nine minutes old is 540000 against a limit of 600000 and
        // passes, eleven minutes is 660000 and fails; 30 seconds ahead is -30000 and passes, two
        // minutes ahead is -120000 and fails.
        return age <= SignatureLifetime.TotalMilliseconds && age >= -ClockLead.TotalMilliseconds;
    }

    string PlayerNamed(string name) => _players.WithName(name) ?? throw Refusal.NoAccount();

    /// <summary>
    /// The friend's id wins when both are sent, and the display name is then not read. It becomes
    /// required only when the id is missing or empty.
    /// </summary>
    AddFriendResult AddFriend(string account, RequestFields request)
    {
        string friend = request.OptionalText("FriendPlayFabId") is { } id
            ? _players.Existing(id)
            : PlayerNamed(request.Text("FriendTitleDisplayName"));
        // Befriend answers false when its insert added no row, which this operation reports as an
        // error.
        return _players.Befriend(account, friend)
            ? new(Created: true)
            : throw new Refusal(BackendErrorCode.UsersAlreadyFriends, "The players are friends already");
    }

    /// <summary>
    /// A start beyond the last row is not refused; it yields a page without rows.
    /// </summary>
    LeaderboardReply Page(RequestFields request, string? friendsOf) => _statistics.Page(
        request.Text("StatisticName"), request.Number("StartPosition", least: 0, fallback: 0), PageSize(request), friendsOf);

    /// <summary>
    /// A missing count gives 10, while 0 or 101 refuses the request instead of being clamped to the
    /// range.
    /// </summary>
    static int PageSize(RequestFields request) =>
        request.Number("MaxResultsCount", least: 1, Statistics.LargestPage, DefaultPage);
}
