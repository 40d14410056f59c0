/*
 * Logs players in, and links, unlinks, renames and looks up accounts and friends on the backend. A
 * login goes out through Send, because no session exists yet, and is followed by an account read
 * through Call, which needs the session that the login made. The other operations need a session
 * from the start. Requests that depend on the device are chosen by the platform that the game runs
 * on.
 */
namespace com.norvane.tools.playfab;

public sealed partial class PlayFabService
{
    internal const string PlatformNotSupported = "Platform not supported";

    public enum LoginTypeEnum { CustomId, DeviceId, GooglePlay, GameCenter }

    public enum AccountTypeEnum { Google, GameCenter, ZELKNumber, CustomGPGS }

    public PromiseAction<PlayerProfile> Login(Credentials credentials, LoginTypeEnum loginType, bool createAccount)
    {
        if (!Client.IsReachable)
            return PromiseAction<PlayerProfile>.Rejected(new(NoInternet));

        // The promise resolves only after both the login and the account read have succeeded, so a
        // failed account read rejects it although the login itself went through. The display name
        // comes from the second reply and is empty when the account carries no title info.
        return SendLogin(credentials, loginType, createAccount).Then(login => GetAccountInfo().Map(account => new PlayerProfile
        {
            PlayFabId = login.PlayFabId,
            SessionTicket = login.SessionTicket,
            TitleUsername = account.TitleInfo?.DisplayName ?? "",
            NewlyCreated = login.NewlyCreated,
        }));
    }

    /// <summary>Links a Google account; every other account type links a Game Center account.</summary>
    public PromiseAction LinkAccount(Credentials credentials, AccountTypeEnum accountType, bool forceLink)
    {
        if (accountType != AccountTypeEnum.Google)
        {
            return Call("LinkGameCenterAccount", new LinkGameCenterAccountRequest
            {
                ForceLink = forceLink,
                GameCenterId = credentials.PlayerId,
                PublicKeyUrl = credentials.PublicKeyUrl,
                Timestamp = credentials.Timestamp,
                Salt = credentials.Salt,
                Signature = credentials.Signature,
            });
        }
        // An empty code is refused here only when a player is logged in. Without a login the
        // request goes on to Call, which rejects it with NotLoggedIn, so the caller hears of the
        // missing login before the missing code.
        return IsLoggedIn && string.IsNullOrEmpty(credentials.ServerAuthCode)
            ? PromiseAction.Rejected(new("ServerAuthCode is empty or null!"))
            : Call("LinkGoogleAccount",
                new LinkGoogleAccountRequest { ForceLink = forceLink, ServerAuthCode = credentials.ServerAuthCode });
    }

    /// <summary>
    /// Platforms other than iOS and Android are refused here, before the login check that Call
    /// makes.
    /// </summary>
    public PromiseAction UnlinkDeviceId(string deviceId) => App.Platform switch
    {
        PlatformKind.IOS => Call("UnlinkIOSDeviceID", new UnlinkIosDeviceIdRequest { DeviceId = deviceId }, MessageOnly),
        PlatformKind.Android =>
            Call("UnlinkAndroidDeviceID", new UnlinkAndroidDeviceIdRequest { AndroidDeviceId = deviceId }, MessageOnly),
        _ => PromiseAction.Rejected(new(PlatformNotSupported)),
    };

    /// <summary>
    /// The login is checked outside the logged part, so a missing login rejects without either log
    /// line. On success the promise carries the name from the backend's reply, not the playerName
    /// that was asked for.
    /// </summary>
    public PromiseAction<string> SetTitleUsername(string playerName) => LoggedIn().Then(() =>
        Send<DisplayNameResult>("UpdateUserTitleDisplayName", new UpdateUserTitleDisplayNameRequest(playerName), MessageOnly)
            .Then(reply => Log.Info($"###SetTitleUsername ${Log.Excerpt(reply.DisplayName)} done###"))
            .Catch(_ => Log.Info($"###SetTitleUsername ${Log.Excerpt(playerName)} error###"))
            .Map(reply => reply.DisplayName));

    /// <summary>
    /// The request names no account, so the backend answers for the logged-in player. Login relies
    /// on this to read the profile of whoever has just logged in.
    /// </summary>
    public PromiseAction<AccountInfo> GetAccountInfo() => ReadAccount(new());

    public PromiseAction<AccountInfo> GetAccountInfoViaTitleDisplayName(string titleDisplayName) =>
        ReadAccount(new(titleDisplayName));

    public PromiseAction AddFriendViaTitleDisplayName(string playerName) =>
        Call("AddFriend", new AddFriendRequest(FriendTitleDisplayName: playerName));

    public PromiseAction AddFriendViaPlayFabId(string friendPlayerId) =>
        Call("AddFriend", new AddFriendRequest(FriendPlayFabId: friendPlayerId));

    /// <summary>
    /// The removal request takes an id, so the name is looked up first. If the lookup fails, no
    /// removal is sent.
    /// </summary>
    public PromiseAction RemoveFriendViaTitleDisplayName(string titleDisplayName) =>
        GetAccountInfoViaTitleDisplayName(titleDisplayName)
            .Then(account => Call("RemoveFriend", new RemoveFriendRequest(account.PlayFabId)));

    PromiseAction<AccountInfo> ReadAccount(GetAccountInfoRequest request) =>
        Call<GetAccountInfoResult>("GetAccountInfo", request).Map(reply => reply.AccountInfo);

    /// <summary>
    /// DeviceId has an arm for iOS and one for Android; on another platform neither guard holds,
    /// and it falls to the last arm, which rejects without sending anything. createAccount goes out
    /// with custom and device ids only: the Google Play and Game Center requests are built without
    /// it.
    /// </summary>
    static PromiseAction<LoginResult> SendLogin(Credentials with, LoginTypeEnum loginType, bool createAccount) => loginType switch
    {
        LoginTypeEnum.CustomId => Send<LoginResult>("LoginWithCustomID", new LoginWithCustomIdRequest
        {
            TitleId = Client.TitleId,
            CustomId = with.CustomId,
            CreateAccount = createAccount,
        }),
        LoginTypeEnum.DeviceId when App.Platform == PlatformKind.IOS =>
            Send<LoginResult>("LoginWithIOSDeviceID", new LoginWithIosDeviceIdRequest
            {
                TitleId = Client.TitleId,
                DeviceId = with.IOSDeviceId,
                CreateAccount = createAccount,
            }),
        LoginTypeEnum.DeviceId when App.Platform == PlatformKind.Android =>
            Send<LoginResult>("LoginWithAndroidDeviceID", new LoginWithAndroidDeviceIdRequest
            {
                TitleId = Client.TitleId,
                AndroidDeviceId = with.AndroidDeviceId,
                CreateAccount = createAccount,
            }),
        LoginTypeEnum.GooglePlay => Send<LoginResult>("LoginWithGoogleAccount", new LoginWithGoogleAccountRequest
        {
            TitleId = Client.TitleId,
            ServerAuthCode = with.ServerAuthCode,
        }),
        LoginTypeEnum.GameCenter => Send<LoginResult>("LoginWithGameCenter", new LoginWithGameCenterRequest
        {
            TitleId = Client.TitleId,
            PlayerId = with.PlayerId,
            PublicKeyUrl = with.PublicKeyUrl,
            Timestamp = with.Timestamp,
            Salt = with.Salt,
            Signature = with.Signature,
        }),
        _ => PromiseAction<LoginResult>.Rejected(new(PlatformNotSupported)),
    };
}
