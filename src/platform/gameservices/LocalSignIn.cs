using System.Text;

namespace com.norvane.platform;

/// <summary>
/// The platform account of this computer's user. It has no password, so signing in asks nothing, and the user is signed in
/// from the first start until they sign out.
/// </summary>
public sealed class LocalSignIn : ISignInClient
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS platform_signed_in (player TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS platform_signed_out (player TEXT PRIMARY KEY);
        """;

    readonly SaveFile _save;
    readonly IdentityProofs _proofs;
    readonly string _id;
    readonly string _userName;
    readonly TitleListing _title;
    readonly bool _signedInAtFirst;
    Predicate<char>? _shapedFor;
    string _name = "";

    /// <summary>Each <paramref name="account"/> has its id kept in the save, so it survives a move to another computer.</summary>
    /// <param name="userName">Whom the account is named after: the system's user, whose name may be anything.</param>
    /// <param name="title">The title that shows the name, and so the characters that its fonts draw.</param>
    /// <param name="signedInAtFirst">Whether the player is signed in before they have signed in or out, as on a desktop.</param>
    public LocalSignIn(
        SaveFile save, string userName, TitleListing title, string account = "main", bool signedInAtFirst = true)
    {
        _save = save;
        _proofs = new(save);
        _id = Secrets.KeptIn(save, $"player id of {account}");
        _userName = userName;
        _title = title;
        _signedInAtFirst = signedInAtFirst;
        save.Execute(Schema);
    }

    public PlatformPlayer? Player => IsSignedIn
        ? new(_id, Name, ServerClientId is null ? null : _proofs.AuthorisationCode(_id))
        : null;

    public string? ServerClientId { get; set; }

    bool IsSignedIn => _save.Any("SELECT 1 FROM platform_signed_in WHERE player = $1", _id)
        || (_signedInAtFirst && !_save.Any("SELECT 1 FROM platform_signed_out WHERE player = $1", _id));

    public PromiseAction SignInSilently() => Player is null ? SignInRequired() : Replies.Later();

    public PromiseAction SignIn()
    {
        _save.Execute("INSERT OR IGNORE INTO platform_signed_in VALUES ($1)", _id);
        _save.Execute("DELETE FROM platform_signed_out WHERE player = $1", _id);
        return Replies.Later();
    }

    public PromiseAction SignOut()
    {
        _save.Execute("DELETE FROM platform_signed_in WHERE player = $1", _id);
        _save.Execute("INSERT OR IGNORE INTO platform_signed_out VALUES ($1)", _id);
        return Replies.Later();
    }

    public PromiseAction<string> LoadPlayerName() => SignInSilently().Bypass(Name);

    public PromiseAction<IdentitySignature> CreateIdentitySignature() => SignInSilently().Bypass(_proofs.Sign(_id));

    internal static PromiseAction SignInRequired() => Replies.Failure(PlatformError.SignInRequired, "Nobody is signed in");

    // The title tells what its fonts draw as it starts, which may be after the account was made.
    string Name
    {
        get
        {
            if (!ReferenceEquals(_shapedFor, _title.FontCoverage))
            {
                (_shapedFor, _name) = (_title.FontCoverage, NameFor(_userName));
                if (_name != _userName)
                    Log.Info($"The system's user name cannot stand as a player's name, so the player is called {_name}.");
            }
            return _name;
        }
    }

    /// <summary>
    /// A name that the title's fonts can draw and that the backend takes as a display name. The system's user name can hold
    /// anything, and linking fails on a name that is too short or too long.
    /// </summary>
    string NameFor(string userName)
    {
        // No half of a character is kept, and a lone one would fail the normalisation: a name on Windows may hold one.
        var whole = string.Concat(userName.Where(character => !char.IsSurrogate(character)));
        var kept = new StringBuilder();
        foreach (char character in whole.Normalize(NormalizationForm.FormC))
        {
            if (IsNameCharacter(character) && _title.FontCoverage(character))
                kept.Append(character);
            else if (char.IsWhiteSpace(character) && kept.Length > 0 && kept[^1] != ' ')
                kept.Append(' ');
        }
        string name = kept.ToString().Trim();
        if (name.Length < Players.ShortestName)
            name = $"Player {name}".TrimEnd();
        return name.Length > Players.LongestName ? name[..Players.LongestName].TrimEnd() : name;
    }

    // Letters and digits, and the marks that names are joined with.
    static bool IsNameCharacter(char character) => character is '-' or '_' or '.' or '\'' || char.IsLetterOrDigit(character);
}
