using static com.norvane.tools.playfab.PlayFabService;

namespace com.norvane.tools.social;

public abstract partial class GameService
{
    /// <summary>Whether the link that the start tried failed, so that the next refresh tries it again.</summary>
    bool _linkAgainDue;

    /// <summary>
    /// Signs in to the platform: silently without a chooser; with one, it also links the account, and asks which profile to
    /// keep when another holds it. Resolves with null when the link stays as it was.
    /// </summary>
    public PromiseAction<Credentials?> LoginGameService(Func<PromiseAction<LinkAccountEnum>>? askUserToChoseProfile) =>
        OmniGameServiceConnectionWrapper.SignIn().Then(credentials =>
        {
            bool lacksCode = IsAndroid && credentials.ServerAuthCode == "";
            if (askUserToChoseProfile is null)
                return lacksCode ? FailSignIn("Profile linked but no server auth code available") : SignedIn(credentials);
            if (lacksCode)
            {
                return LogoutGameService().Finally(() =>
                    FailSignIn("Failed to get server authorization code! Please restart the game and repeat the login!"));
            }
            return PlayerProfile.WasAlreadyLinked
                ? SignInLinkedProfile(credentials, askUserToChoseProfile)
                : SignInUnlinkedProfile(credentials, askUserToChoseProfile);
        });

    public PromiseAction FirstLinkGameService(Credentials credentials) => LinkGameService(credentials, force: false);

    public PromiseAction RelinkGameService(Credentials credentials) => LinkGameService(credentials, force: true);

    public PromiseAction LinkGameService(Credentials credentials, bool force) => LinkPlayFabProfile(credentials, force)
        .Then(() => LinkGameServiceHashId(BuildHashId(credentials.PlayerId)))
        .Then(() => PlayerProfile.LinkFinished(credentials.PlayerId));

    /// <summary>From here on the backend account is reached through the platform account, and no longer as this device.</summary>
    public PromiseAction LinkPlayFabProfile(Credentials credentials, bool forceLink)
    {
        if (!IsAndroid && !IsIos)
            return PromiseAction.Rejected(new(PlatformNotSupported));

        // The link is noted before the device login goes. Cut short between the two, the next start would otherwise
        // log in as a device without an account, and get a new, empty one.
        return PlayFab.LinkAccount(credentials, IsIos ? AccountTypeEnum.GameCenter : AccountTypeEnum.Google, forceLink)
            .Then(() => PlayerProfile.UpdateWithGameServiceProfile(credentials))
            .Then(() => PlayFab.UnlinkDeviceId(GetDeviceId()))
            .Then(() => SetOwnDisplayName(credentials.DisplayName));
    }

    /// <summary>
    /// Takes the steps of a link that were not all taken: the game ended in the middle, or the backend refused one. The
    /// device login may be gone already, which is what the first step wants.
    /// </summary>
    public PromiseAction FinishLink()
    {
        string playerId = PlayerProfile.GameServicePlayerId;
        if (!IsAndroid && !IsIos)
            return PromiseAction.Rejected(new(PlatformNotSupported));

        Log.Info("Finishing the link to the platform account");
        return PlayFab.UnlinkDeviceId(GetDeviceId())
            .Recover(error => IsWithoutDeviceLogin(error) ? PromiseAction.Resolved() : PromiseAction.Rejected(error))
            .Then(() => SetOwnDisplayName(PlayerProfile.DisplayName))
            .Then(() => LinkGameServiceHashId(BuildHashId(playerId)))
            .Then(() => PlayerProfile.LinkFinished(playerId));
    }

    static bool IsWithoutDeviceLogin(PromiseActionError error) =>
        error is PlayFabMessageError { Code: BackendErrorCode.AccountNotLinked or BackendErrorCode.DeviceNotLinked };

    /// <summary>Lets another installation find this profile by its platform account.</summary>
    public PromiseAction LinkGameServiceHashId(string hashId)
    {
        Log.Info($"###Will LinkGameServiceHashId with hash-id ${hashId}###");
        return PlayFab.ExecuteCloudScript("LinkGameServiceHashId", new LinkGameServiceHashIdRequestArgs { hashId = hashId })
            .Catch(error => Log.Error(error.Message))
            .Then(() => Log.Info($"###LinkGameServiceHashId with hash-id ${hashId} done###"));
    }

    public static string BuildHashId(string gameServiceId) => StringTools.GetSha256Hash(gameServiceId);

    PromiseAction<Credentials?> SignInLinkedProfile(Credentials credentials, Func<PromiseAction<LinkAccountEnum>> choose)
    {
        if (PlayerProfile.GameServicePlayerId == credentials.PlayerId)
            return PlayerProfile.HasUnfinishedLink ? FinishLink().Then(() => SignedIn(null)) : SignedIn(null);

        return choose().Then(answer => answer == LinkAccountEnum.RestoreRemoteProfile
            ? LoginOtherPlayFabProfile(credentials, createAccount: true).Then(() => SignedIn(credentials))
            : Withdraw());
    }

    PromiseAction<Credentials?> SignInUnlinkedProfile(Credentials credentials, Func<PromiseAction<LinkAccountEnum>> choose)
    {
        if (!ProvesAccount(credentials))
            return SignedIn(credentials);

        return PlayFab.GetUserDataByGameServiceHashId(BuildHashId(credentials.PlayerId)).Then(holder =>
        {
            if (holder is not { zelkNumber.Length: > 0 })
                return FirstLinkGameService(credentials).Then(() => SignedIn(credentials));
            return choose().Then(answer => answer switch
            {
                LinkAccountEnum.KeepLocalProfile => RelinkGameService(credentials).Then(() => SignedIn(credentials)),
                LinkAccountEnum.RestoreRemoteProfile =>
                    LoginOtherPlayFabProfile(credentials, createAccount: false).Then(() => SignedIn(credentials)),
                _ => Withdraw(),
            });
        });
    }

    /// <summary>
    /// Links the platform's player to a profile that was never linked, as the first start does where the platform has
    /// signed its player in already. Nobody is asked: an account that another profile holds stays with it, and the settings
    /// still offer the choice. Resolves with the credentials once they are linked, else with null; it never fails, and a
    /// link that failed is tried again by the next refresh.
    /// </summary>
    PromiseAction<Credentials?> LinkAtStart(Credentials credentials)
    {
        _linkAgainDue = false;
        if (!ProvesAccount(credentials))
            return SignedIn(null);

        var linking = PlayFab.GetUserDataByGameServiceHashId(BuildHashId(credentials.PlayerId)).Then(holder =>
            holder is { zelkNumber.Length: > 0 }
                ? SignedIn(null)
                : FirstLinkGameService(credentials).Then(() => SignedIn(credentials)));
        return linking.Finally(() =>
        {
            if (linking.Error is { } error)
            {
                Log.Warning("The platform account could not be linked: " + error.Message);
                _linkAgainDue = true;
            }
            return SignedIn(linking.Error is null ? linking.Result : null);
        });
    }

    static bool ProvesAccount(Credentials credentials) => (IsIos ? credentials.Signature : credentials.ServerAuthCode) != "";

    PromiseAction<Credentials?> Withdraw() => OmniGameServiceConnectionWrapper.SignOut(this).Then(() => SignedIn(null));

    static PromiseAction<Credentials?> SignedIn(Credentials? credentials) => PromiseAction<Credentials?>.Resolved(credentials);

    static PromiseAction<Credentials?> FailSignIn(string message) => PromiseAction<Credentials?>.Rejected(new(message));
}
