using static com.norvane.tools.playfab.PlayFabService;

namespace com.norvane.tools.social;

public abstract partial class GameService
{
    const string CloudDeviceKey = "deviceUniqueIdentifier";

    /// <summary>What the development editor logs in with. Empty stands for an account of this save's own.</summary>
    public string DevelopmentCustomId = "";

    static bool IsAndroid => App.Platform == PlatformKind.Android;

    static bool IsIos => App.Platform == PlatformKind.IOS;

    static LoginTypeEnum PlatformLoginType => IsIos ? LoginTypeEnum.GameCenter : LoginTypeEnum.GooglePlay;

    /// <summary>Logs in to the backend: with the platform's credentials when they are usable, else as this device.</summary>
    public PromiseAction<PlayFabService.PlayerProfile> LoginWithPlayFab(Credentials? credentials)
    {
        if (App.IsDevelopmentEditor)
        {
            string customId = DevelopmentCustomId != "" ? DevelopmentCustomId : OutsideServices.Current.DeviceId;
            return PlayFab.Login(new() { CustomId = customId }, LoginTypeEnum.CustomId, createAccount: true);
        }
        if (!IsAndroid && !IsIos)
            return PromiseAction<PlayFabService.PlayerProfile>.Rejected(new(PlatformNotSupported));

        // A refused platform login is not tried again as this device. Linking took the device login away, so that would
        // make a new account: the player would get a new player number, which their friends do not know.
        return credentials is { PlayerId.Length: > 0 } && (IsIos || credentials.ServerAuthCode != "")
            ? PlayFab.Login(credentials, PlatformLoginType, createAccount: false)
            : PlayFab.Login(GetDeviceIdCredentials(), LoginTypeEnum.DeviceId, createAccount: true);
    }

    public Credentials GetDeviceIdCredentials() =>
        IsIos ? new() { IOSDeviceId = GetDeviceId() } : new() { AndroidDeviceId = GetDeviceId() };

    /// <summary>On iOS the cloud store keeps the first installation's id, so later ones reach the same account.</summary>
    public string GetDeviceId()
    {
        var services = OutsideServices.Current;
        if (IsAndroid)
            return services.DeviceId;
        if (!IsIos)
            throw new PlatformNotSupportedException(PlatformNotSupported);

        string? id = services.CloudStore.GetText(CloudDeviceKey);
        if (string.IsNullOrEmpty(id))
        {
            id = services.DeviceId;
            if (!services.CloudStore.TrySetText(CloudDeviceKey, id))
                LiveLog.Error("The device id could not be written to the cloud store");
        }
        LiveLog.Log("Final DeviceID " + Secrets.Mask(id));
        return id;
    }

    /// <summary>Logs in as the profile that holds the platform account, and takes its data in place of the local.</summary>
    public PromiseAction LoginOtherPlayFabProfile(Credentials credentials, bool createAccount) => IsAndroid || IsIos
        ? PlayFab.Login(credentials, PlatformLoginType, createAccount).Then(profile => SyncPlayerProfile(credentials, profile))
        : PromiseAction.Rejected(new("Unkown platform!"));

    public PromiseAction SyncPlayerProfile(Credentials signInResult, PlayFabService.PlayerProfile playFabProfile) =>
        ResetLocalDatas(resetTitleData: false)
            .Then(() => PlayFab.SetTitleUsername(signInResult.DisplayName))
            .Then(_ =>
            {
                PlayerProfile.UpdateWithGameServiceProfile(signInResult);
                PlayerProfile.UpdateWithPlayFabProfile(playFabProfile);
                return RefreshRemoteData();
            });

    /// <summary>Discards the profile, the player data and the local scores, and starts fresh records.</summary>
    public PromiseAction ResetLocalDatas(bool resetTitleData)
    {
        PlayerProfileItem.ResetValue();
        PlayerDataItem.ResetValue();
        LocalLeaderboardService.Reset();
        if (resetTitleData)
            TitleDataItem.ResetValue();
        InitLocalDone = false;
        return InitLocal();
    }

    /// <summary>Signs out of the platform and wipes the local data. The backend login stays until the game restarts.</summary>
    public PromiseAction LogoutGameService()
    {
        PlayerProfile.GameServicePlayerId = "";
        return OmniGameServiceConnectionWrapper.SignOut(this).Finally(() => ResetLocalDatas(resetTitleData: false));
    }
}
