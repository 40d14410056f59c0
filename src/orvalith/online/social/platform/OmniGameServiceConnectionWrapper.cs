using System.Globalization;

namespace com.norvane.tools.social;

/// <summary>Signs the player in to the platform's game services, and turns them into credentials for the backend.</summary>
public static class OmniGameServiceConnectionWrapper
{
    const string WebClientId = "orvalith-backend";
    const float SignOutSeconds = 3;

    /// <summary>Null until a sign-in of this run has produced them, and again after a sign-out.</summary>
    public static PlayFabService.Credentials? Credentials { get; private set; }

    static ISignInClient Client => OutsideServices.Current.SignIn;

    public static bool IsSignedIn() => Credentials is not null && Client.Player is not null;

    /// <summary>Whether the platform has a signed-in player, whom this run may not have signed in to the game yet.</summary>
    public static bool HasPlatformPlayer() => Client.Player is not null;

    /// <summary>Whether the id is the signed-in player's. An empty one stands for whoever is signed in.</summary>
    public static bool IsSignedInAs(string? playerId) =>
        IsSignedIn() && (string.IsNullOrEmpty(playerId) || playerId == Credentials?.PlayerId);

    /// <summary>The sign-in client, set to ask for the server authorisation code that the backend wants.</summary>
    public static ISignInClient GetAndroidClient()
    {
        Client.ServerClientId = WebClientId;
        return Client;
    }

    public static PromiseAction<PlayFabService.Credentials> SignIn()
    {
        if (App.Platform == PlatformKind.Android)
        {
            var client = GetAndroidClient();
            return client.SignInSilently()
                .Recover(error => error is PlatformError { Code: PlatformError.SignInRequired }
                    ? client.SignIn()
                    : PromiseAction.Rejected(error))
                .Then(CreateCredentials);
        }
        return Client.SignIn()
            .Catch(error => Log.Info("Sing in failed: " + error.Message))
            .Recover(_ => PromiseAction.Rejected(new("Sign in failed")))
            .Then(() => Log.Info("Player is signed in"))
            .Then(CreateCredentials);
    }

    public static PromiseAction<PlayFabService.Credentials> CreateCredentials()
    {
        var credentials = (App.Platform, Client.Player) switch
        {
            (not (PlatformKind.IOS or PlatformKind.Android), _) => Failure(PlayFabService.PlatformNotSupported),
            (_, null) => Failure("Sign in failed"),
            (PlatformKind.IOS, var player) => CreateSignedCredentials(player),
            (_, var player) => CreateAuthorisedCredentials(player),
        };
        return credentials.Then(created =>
        {
            Credentials = created;
            SceneSlots.AtGameEnd(() => Credentials = null);
        });
    }

    public static PromiseAction<string> GetGooglePlayDisplayName() => Client.LoadPlayerName().Then(name =>
    {
        if (App.IsDevelopmentBuild)
            Log.Info("= = = = => " + name);
    });

    /// <param name="context">The component that runs the time-out.</param>
    public static PromiseAction SignOut(Component context)
    {
        if (!IsSignedIn())
            return PromiseAction.Resolved();

        Credentials = null;
        var signOut = new PromiseAction();
        Client.SignOut()
            .Catch(error => Log.Info("OmniGameService SignOut failed with: " + error.Message))
            .Catch(signOut.Reject)
            .Then(signOut.Resolve);
        return signOut.SetTimeout(context, SignOutSeconds);
    }

    static PromiseAction<PlayFabService.Credentials> CreateSignedCredentials(PlatformPlayer player)
    {
        var signing = Client.CreateIdentitySignature();
        return signing.Finally(() =>
        {
            if (signing.Error is { } error)
            {
                string message = "IdentityVerificationSignature has failed: " + error.Message;
                Log.Info(message);
                return Failure(message);
            }
            return signing.Map(proof => new PlayFabService.Credentials
            {
                PlayerId = player.Id,
                DisplayName = player.DisplayName,
                PublicKeyUrl = proof.PublicKeyUrl,
                Salt = proof.Salt,
                Signature = proof.Signature,
                Timestamp = proof.Timestamp.ToString(CultureInfo.InvariantCulture),
            });
        });
    }

    static PromiseAction<PlayFabService.Credentials> CreateAuthorisedCredentials(PlatformPlayer player)
    {
        var credentials = new PlayFabService.Credentials
        {
            PlayerId = player.Id,
            ServerAuthCode = player.ServerAuthCode ?? "",
            DisplayName = player.DisplayName,
        };
        return GetGooglePlayDisplayName()
            .Then(name => credentials.DisplayName = name)
            .Finally(() => PromiseAction<PlayFabService.Credentials>.Resolved(credentials));
    }

    static PromiseAction<PlayFabService.Credentials> Failure(string message) =>
        PromiseAction<PlayFabService.Credentials>.Rejected(new(message));
}
