using System.Security.Cryptography;

namespace com.norvane.platform;

/// <summary>How players find one another on the local backend: display names, player numbers, hash ids and friends.</summary>
sealed class Players(SaveFile save)
{
    public const int ShortestName = 3;
    public const int LongestName = 25;

    public const string Schema = """
        CREATE TABLE IF NOT EXISTS backend_friend (
            account TEXT NOT NULL REFERENCES backend_account ON DELETE CASCADE,
            friend TEXT NOT NULL REFERENCES backend_account ON DELETE CASCADE, PRIMARY KEY (account, friend));
        """;

    const int NumberDigits = 12;

    public AccountInfo Describe(string account) =>
        new(account, new(save.Text("SELECT display_name FROM backend_account WHERE id = $1", account)));

    public string Existing(string account) =>
        save.Text("SELECT id FROM backend_account WHERE id = $1", account) ?? throw Refusal.NoAccount();

    public string? WithName(string name) => save.Text("SELECT id FROM backend_account WHERE display_name = $1", name);

    public string? WithNumber(string number) => save.Text("SELECT id FROM backend_account WHERE number = $1", number);

    public string? WithHashId(string hashId) => save.Text("SELECT id FROM backend_account WHERE hash_id = $1", hashId);

    public DisplayNameResult Rename(string account, string name)
    {
        if (name.Length is < ShortestName or > LongestName)
            throw Refusal.Invalid("DisplayName");
        if (WithName(name) is { } holder && holder != account)
            throw new Refusal(BackendErrorCode.NameNotAvailable, "Name not available");
        save.Execute("UPDATE backend_account SET display_name = $2 WHERE id = $1", account, name);
        return new(name);
    }

    /// <summary>The account's player number, which is drawn when it is first asked for.</summary>
    public string NumberOf(string account)
    {
        if (StoredNumberOf(account) is { } known)
            return known;

        string number;
        do
            number = RandomNumberGenerator.GetString("0123456789", NumberDigits);
        while (number[0] == '0' || WithNumber(number) is not null);
        save.Execute("UPDATE backend_account SET number = $2 WHERE id = $1", account, number);
        return number;
    }

    /// <summary>The player number that the account has been given, if any. Unlike asking for it, this draws none.</summary>
    public string? StoredNumberOf(string account) =>
        save.Text("SELECT number FROM backend_account WHERE id = $1", account);

    /// <summary>Moves the hash id to this account from whichever held it.</summary>
    public void ClaimHashId(string account, string hashId)
    {
        save.Execute("UPDATE backend_account SET hash_id = NULL WHERE hash_id = $1", hashId);
        save.Execute("UPDATE backend_account SET hash_id = $2 WHERE id = $1", account, hashId);
    }

    /// <summary>Friendship always goes both ways. False when the two were friends already.</summary>
    public bool Befriend(string account, string friend)
    {
        if (account == friend)
            throw new Refusal(BackendErrorCode.InvalidParams, "A player cannot be their own friend");
        return save.Execute("INSERT OR IGNORE INTO backend_friend VALUES ($1, $2), ($2, $1)", account, friend) > 0;
    }

    public EmptyResult Unfriend(string account, string friend)
    {
        save.Execute("DELETE FROM backend_friend WHERE (account, friend) IN (VALUES ($1, $2), ($2, $1))", account, friend);
        return new();
    }
}
