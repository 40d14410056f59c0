using System.Security.Cryptography;

namespace com.norvane.platform;

enum LoginKind { Custom, AndroidDevice, IosDevice, Google, GameCenter }

/// <summary>The local backend's accounts, with their logins and sessions. Of every secret only its digest is kept.</summary>
sealed class Accounts(SaveFile save)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS backend_account (
            id TEXT PRIMARY KEY, display_name TEXT UNIQUE COLLATE NOCASE, number TEXT UNIQUE, hash_id TEXT UNIQUE,
            data_version INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS backend_login (
            kind INTEGER NOT NULL, digest TEXT NOT NULL, account TEXT NOT NULL REFERENCES backend_account ON DELETE CASCADE,
            PRIMARY KEY (kind, digest));
        CREATE TABLE IF NOT EXISTS backend_session (
            digest TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES backend_account ON DELETE CASCADE);
        """;

    const int IdDigits = 16;
    const int SessionsPerAccount = 8;

    public LoginResult LogIn(LoginKind kind, string secret, bool createAccount)
    {
        string? known = Holder(kind, secret);
        string account = known ?? (createAccount ? Create(kind, secret) : throw Refusal.NoAccount());
        return new() { PlayFabId = account, SessionTicket = OpenSession(account), NewlyCreated = known is null };
    }

    public string Authenticate(string? ticket)
    {
        if (string.IsNullOrEmpty(ticket))
            throw new Refusal(BackendErrorCode.NotAuthenticated, "This operation needs a session ticket");
        return save.Text("SELECT account FROM backend_session WHERE digest = $1", Secrets.Digest(ticket))
            ?? throw new Refusal(BackendErrorCode.InvalidSessionTicket, "Invalid session ticket");
    }

    /// <summary>Linking what is linked already succeeds, so that a sign-in that was cut short can be repeated.</summary>
    public EmptyResult Link(string account, LoginKind kind, string platformId, bool force)
    {
        string? holder = Holder(kind, platformId);
        if (holder == account)
            return new();
        if (!force && HasLogin(account, kind))
            throw new Refusal(BackendErrorCode.AccountAlreadyLinked, "The account is linked to another platform account");
        if (!force && holder is not null)
            throw new Refusal(BackendErrorCode.LinkedAccountAlreadyClaimed, "The platform account belongs to another account");

        save.Execute("DELETE FROM backend_login WHERE account = $1 AND kind = $2", account, kind);
        AddLogin(account, kind, platformId);
        if (holder is not null)
            Dispossess(holder);
        return new();
    }

    public EmptyResult Unlink(string account, LoginKind kind, string deviceId)
    {
        if (!HasLogin(account, kind))
            throw new Refusal(BackendErrorCode.AccountNotLinked, "The account has no device login");
        if (Holder(kind, deviceId) != account)
            throw new Refusal(BackendErrorCode.DeviceNotLinked, "The device is not linked to this account");
        save.Execute("DELETE FROM backend_login WHERE kind = $1 AND digest = $2", kind, Secrets.Digest(deviceId));
        return new();
    }

    /// <summary>Whether the account has the platform login whose hash id this is. No other kind of login proves it.</summary>
    public bool HasPlatformLogin(string account, string hashId) => save.Any(
        "SELECT 1 FROM backend_login WHERE account = $1 AND digest = $2 AND kind IN ($3, $4)",
        account, hashId, LoginKind.Google, LoginKind.GameCenter);

    /// <summary>The other account, if any, that is linked to the platform account with this hash id.</summary>
    public string? OtherPlatformHolder(string account, string hashId) => save.Text(
        "SELECT account FROM backend_login WHERE digest = $1 AND kind IN ($2, $3) AND account <> $4",
        hashId, LoginKind.Google, LoginKind.GameCenter, account);

    public void Delete(string account) => save.Execute("DELETE FROM backend_account WHERE id = $1", account);

    string Create(LoginKind kind, string secret)
    {
        string account = RandomNumberGenerator.GetHexString(IdDigits);
        save.Execute("INSERT INTO backend_account (id) VALUES ($1)", account);
        AddLogin(account, kind, secret);
        return account;
    }

    string OpenSession(string account)
    {
        string ticket = Secrets.Draw();
        save.Execute("INSERT INTO backend_session VALUES ($1, $2)", Secrets.Digest(ticket), account);
        save.Execute("""
            DELETE FROM backend_session WHERE rowid IN (
                SELECT rowid FROM backend_session WHERE account = $1 ORDER BY rowid DESC LIMIT -1 OFFSET $2)
            """, account, SessionsPerAccount);
        return ticket;
    }

    // Name and hash id came with the platform account and leave with it. An account that nobody can log in to any more
    // is the profile that the player agreed to give up; kept, it would haunt the rankings.
    void Dispossess(string account)
    {
        save.Execute("UPDATE backend_account SET display_name = NULL, hash_id = NULL WHERE id = $1", account);
        if (!save.Any("SELECT 1 FROM backend_login WHERE account = $1", account))
            Delete(account);
    }

    void AddLogin(string account, LoginKind kind, string secret) => save.Execute(
        "INSERT INTO backend_login VALUES ($1, $2, $3) ON CONFLICT (kind, digest) DO UPDATE SET account = excluded.account",
        kind, Secrets.Digest(secret), account);

    // In a damaged save a login can lead to no account. Such a login is as good as none.
    string? Holder(LoginKind kind, string secret) => save.Text(
        "SELECT id FROM backend_login JOIN backend_account ON id = account WHERE kind = $1 AND digest = $2",
        kind, Secrets.Digest(secret));

    bool HasLogin(string account, LoginKind kind) =>
        save.Any("SELECT 1 FROM backend_login WHERE account = $1 AND kind = $2", account, kind);
}
