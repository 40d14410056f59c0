namespace com.norvane.platform;

/// <summary>The platform account of this computer's user. It has no password, so signing in asks nothing.</summary>
public sealed class LocalSignIn : ISignInClient
{
    readonly SaveFile _save;
    readonly IdentityProofs _proofs;
    readonly string _id;
    readonly string _name;

    /// <summary>Each <paramref name="account"/> has its id kept in the save, so it survives a move to another computer.</summary>
    public LocalSignIn(SaveFile save, string userName, string account = "main")
    {
        _save = save;
        _proofs = new(save);
        _id = Secrets.KeptIn(save, $"player id of {account}");
        _name = FitForBackend(userName.Trim());
        save.Execute("CREATE TABLE IF NOT EXISTS platform_signed_in (player TEXT PRIMARY KEY)");
    }

    public PlatformPlayer? Player => _save.Any("SELECT 1 FROM platform_signed_in WHERE player = $1", _id)
        ? new(_id, _name, ServerClientId is null ? null : _proofs.AuthorisationCode(_id))
        : null;

    public string? ServerClientId { get; set; }

    public PromiseAction SignInSilently() => Player is null ? SignInRequired() : Replies.Later();

    public PromiseAction SignIn()
    {
        _save.Execute("INSERT OR IGNORE INTO platform_signed_in VALUES ($1)", _id);
        return Replies.Later();
    }

    public PromiseAction SignOut()
    {
        _save.Execute("DELETE FROM platform_signed_in WHERE player = $1", _id);
        return Replies.Later();
    }

    public PromiseAction<string> LoadPlayerName() => SignInSilently().Bypass(_name);

    public PromiseAction<IdentitySignature> CreateIdentitySignature() => SignInSilently().Bypass(_proofs.Sign(_id));

    internal static PromiseAction SignInRequired() => Replies.Failure(PlatformError.SignInRequired, "Nobody is signed in");

    // Linking sets this name on the backend, and fails with one that is too short or too long.
    static string FitForBackend(string name) => name.Length switch
    {
        < Players.ShortestName => $"Player {name}".TrimEnd(),
        > Players.LongestName => name[..Players.LongestName],
        _ => name,
    };
}
