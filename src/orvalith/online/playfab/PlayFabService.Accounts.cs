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
            return Call("LinkGameCenterAccount", new
            {
                ForceLink = forceLink,
                GameCenterId = credentials.PlayerId,
                credentials.PublicKeyUrl,
                credentials.Timestamp,
                credentials.Salt,
                credentials.Signature,
            });
        }
        return IsLoggedIn && string.IsNullOrEmpty(credentials.ServerAuthCode)
            ? PromiseAction.Rejected(new("ServerAuthCode is empty or null!"))
            : Call("LinkGoogleAccount", new { ForceLink = forceLink, credentials.ServerAuthCode });
    }

    public PromiseAction UnlinkDeviceId(string deviceId) => App.Platform switch
    {
        PlatformKind.IOS => Call("UnlinkIOSDeviceID", new { DeviceId = deviceId }, MessageOnly),
        PlatformKind.Android => Call("UnlinkAndroidDeviceID", new { AndroidDeviceId = deviceId }, MessageOnly),
        _ => PromiseAction.Rejected(new(PlatformNotSupported)),
    };

    public PromiseAction<string> SetTitleUsername(string playerName) => LoggedIn().Then(() =>
        Send<DisplayNameResult>("UpdateUserTitleDisplayName", new { DisplayName = playerName }, MessageOnly)
            .Then(reply => Log.Info($"###SetTitleUsername ${reply.DisplayName} done###"))
            .Catch(_ => Log.Info($"###SetTitleUsername ${playerName} error###"))
            .Map(reply => reply.DisplayName));

    public PromiseAction<AccountInfo> GetAccountInfo() => ReadAccount(NoFields);

    public PromiseAction<AccountInfo> GetAccountInfoViaTitleDisplayName(string titleDisplayName) =>
        ReadAccount(new { TitleDisplayName = titleDisplayName });

    public PromiseAction AddFriendViaTitleDisplayName(string playerName) =>
        Call("AddFriend", new { FriendTitleDisplayName = playerName });

    public PromiseAction AddFriendViaPlayFabId(string friendPlayerId) =>
        Call("AddFriend", new { FriendPlayFabId = friendPlayerId });

    public PromiseAction RemoveFriendViaTitleDisplayName(string titleDisplayName) =>
        GetAccountInfoViaTitleDisplayName(titleDisplayName)
            .Then(account => Call("RemoveFriend", new { FriendPlayFabId = account.PlayFabId }));

    PromiseAction<AccountInfo> ReadAccount(object request) =>
        Call<GetAccountInfoResult>("GetAccountInfo", request).Map(reply => reply.AccountInfo);

    static PromiseAction<LoginResult> SendLogin(Credentials with, LoginTypeEnum loginType, bool createAccount) => loginType switch
    {
        LoginTypeEnum.CustomId =>
            Send<LoginResult>("LoginWithCustomID", new { Client.TitleId, with.CustomId, CreateAccount = createAccount }),
        LoginTypeEnum.DeviceId when App.Platform == PlatformKind.IOS => Send<LoginResult>(
            "LoginWithIOSDeviceID", new { Client.TitleId, DeviceId = with.IOSDeviceId, CreateAccount = createAccount }),
        LoginTypeEnum.DeviceId when App.Platform == PlatformKind.Android => Send<LoginResult>(
            "LoginWithAndroidDeviceID", new { Client.TitleId, with.AndroidDeviceId, CreateAccount = createAccount }),
        LoginTypeEnum.GooglePlay => Send<LoginResult>(
            "LoginWithGoogleAccount", new { Client.TitleId, with.ServerAuthCode, CreateAccount = createAccount }),
        LoginTypeEnum.GameCenter => Send<LoginResult>("LoginWithGameCenter", new
        {
            Client.TitleId,
            with.PlayerId,
            with.PublicKeyUrl,
            with.Timestamp,
            with.Salt,
            with.Signature,
            CreateAccount = createAccount,
        }),
        _ => PromiseAction<LoginResult>.Rejected(new(PlatformNotSupported)),
    };
}
