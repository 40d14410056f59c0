namespace com.norvane.platform;

/// <summary>Signs the player in to the platform's game services. Failures are <see cref="PlatformError"/>s.</summary>
public interface ISignInClient
{
    /// <summary>The signed-in player, or null. The platform remembers them between runs.</summary>
    PlatformPlayer? Player { get; }

    /// <summary>The server that authorisation codes are made for. Without one, a player carries no code.</summary>
    string? ServerClientId { get; set; }

    PromiseAction SignInSilently();

    PromiseAction SignIn();

    PromiseAction SignOut();

    /// <summary>The name under which the player appears in games, which may differ from the account's.</summary>
    PromiseAction<string> LoadPlayerName();

    PromiseAction<IdentitySignature> CreateIdentitySignature();
}

public sealed record PlatformPlayer(string Id, string DisplayName, string? ServerAuthCode)
{
    public override string ToString() => DisplayName;
}

public sealed record IdentitySignature(string PublicKeyUrl, string Salt, string Signature, long Timestamp)
{
    public override string ToString() => PublicKeyUrl;
}
