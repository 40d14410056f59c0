/*
 * Reads and writes the title's shared data and catalog, and each account's key-value data,
 * inventory and events, straight from tables in the save. Nothing is cached, so each call sees
 * what earlier ones wrote. User data is stored as text and goes through Set, which also raises the
 * account's data version; other code can rely on that version only as long as its writes take the
 * same path. The title data and the catalog are only read here.
 */
using System.Globalization;

namespace com.norvane.platform;

/// <summary>What the local backend keeps about the title and its players: data, inventory and recent events.</summary>
sealed class Records(SaveFile save)
{
    /// <summary>
    /// User values are TEXT whatever they mean, so numbers are written as digits and cast when
    /// read. An inventory row whose uses reach 0 stays in its table.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS backend_title_data (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS backend_user_data (
            account TEXT NOT NULL REFERENCES backend_account ON DELETE CASCADE, key TEXT NOT NULL, value TEXT NOT NULL,
            updated TEXT NOT NULL, PRIMARY KEY (account, key));
        CREATE TABLE IF NOT EXISTS backend_catalog (item TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS backend_inventory (
            instance TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES backend_account ON DELETE CASCADE,
            item TEXT NOT NULL REFERENCES backend_catalog, uses INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS backend_event (
            id INTEGER PRIMARY KEY AUTOINCREMENT, account TEXT NOT NULL REFERENCES backend_account ON DELETE CASCADE,
            name TEXT NOT NULL, body TEXT NOT NULL, written TEXT NOT NULL);
        """;

    /// <summary>
    /// Shared by all accounts together, not granted to each.
    /// </summary>
    const int EventsKept = 500;

    // The game's events hold a few values each; a body far larger is not one of them.
    const int LongestEventBody = 4096;

    /// <summary>
    /// UTC to the whole second, such as 2024-03-05T07:08:09Z, which sorts as text in order of time.
    /// The invariant culture matters because a colon in a format stands for the culture's own time
    /// separator.
    /// </summary>
    static string Now => Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    public GetTitleDataResult TitleData() =>
        new(save.Query("SELECT key, value FROM backend_title_data", row => (row.GetString(0), row.GetString(1))).ToDictionary());

    /// <summary>
    /// The primary key spans account and key, so one account cannot yield a key twice, on which
    /// ToDictionary would throw.
    /// </summary>
    public UserDataReply UserData(string account) => new(
        save.Query(
            "SELECT key, value, updated FROM backend_user_data WHERE account = $1",
            row => (row.GetString(0), new UserDataRecord(row.GetString(1), row.GetString(2))), account).ToDictionary(),
        (uint)(save.Number("SELECT data_version FROM backend_account WHERE id = $1", account) ?? 0));

    /// <summary>
    /// Null when the key is not held. SQLite's cast reads leading digits, so "12" gives 12 and a
    /// text without any gives 0.
    /// </summary>
    public long? Number(string account, string key) =>
        save.Number("SELECT CAST(value AS INTEGER) FROM backend_user_data WHERE account = $1 AND key = $2", account, key);

    /// <summary>
    /// True for a held key whatever its value, even one that Number would read as 0.
    /// </summary>
    public bool Holds(string account, string key) =>
        save.Any("SELECT 1 FROM backend_user_data WHERE account = $1 AND key = $2", account, key);

    /// <summary>How many of the account's keys begin with the prefix.</summary>
    public long CountOf(string account, string prefix) => save.Number(
        "SELECT count(*) FROM backend_user_data WHERE account = $1 AND substr(key, 1, length($2)) = $2",
        account, prefix) ?? 0;

    public void Set(string account, string key, long value) => Set(account, key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Inserts the key or overwrites its value and time, so an account has one row per key.
    /// </summary>
    public void Set(string account, string key, string value)
    {
        save.Execute("""
            INSERT INTO backend_user_data VALUES ($1, $2, $3, $4)
                ON CONFLICT (account, key) DO UPDATE SET value = excluded.value, updated = excluded.updated
            """, account, key, value, Now);
        // Rises by one on each call, even when the value stays the same; a function that sets two
        // keys raises it by two.
        save.Execute("UPDATE backend_account SET data_version = data_version + 1 WHERE id = $1", account);
    }

    public GetCatalogItemsResult Catalog() =>
        new(save.Query("SELECT item FROM backend_catalog ORDER BY rowid", row => new CatalogItem(row.GetString(0))));

    /// <summary>
    /// Used-up items are filtered out here, since consuming never deletes their row.
    /// </summary>
    public GetUserInventoryResult Inventory(string account) => new(save.Query(
        "SELECT item, instance FROM backend_inventory WHERE account = $1 AND uses > 0 ORDER BY rowid",
        row => new ItemInstance(row.GetString(0), row.GetString(1)), account));

    public ConsumeItemResult Consume(string account, string instance, int count)
    {
        // The account is part of the search, so an instance that belongs to somebody else is
        // reported as not found.
        long uses = save.Number("SELECT uses FROM backend_inventory WHERE account = $1 AND instance = $2", account, instance)
            ?? throw new Refusal(BackendErrorCode.ItemNotFound, "Item not found");
        if (uses < count)
            throw new Refusal(BackendErrorCode.NoRemainingUses, "The item has too few uses left");
        // The instance alone is enough here: it is the primary key, and the query above has proved
        // its owner. With 3 uses, consuming 2 leaves 1, and asking for 4 has been refused already.
        save.Execute("UPDATE backend_inventory SET uses = uses - $2 WHERE instance = $1", instance, count);
        return new(instance, uses - count);
    }

    public WritePlayerEventResult WriteEvent(string account, string name, string body)
    {
        // Counted in UTF-16 units, not bytes; exactly 4096 is still accepted.
        if (body.Length > LongestEventBody)
            throw Refusal.Invalid("Body");
        // The NULL lets SQLite assign the id. AUTOINCREMENT never hands out an old id again, which
        // the trimming below relies on.
        long id = save.Number(
            "INSERT INTO backend_event VALUES (NULL, $1, $2, $3, $4) RETURNING id", account, name, body, Now) ?? 0;
        // Event 500 deletes nothing, as no id is 0 or less; event 501 deletes id 1 and leaves 2 to
        // 501.
        save.Execute("DELETE FROM backend_event WHERE id <= $1", id - EventsKept);
        // The id goes out in lower-case hexadecimal, so 255 becomes "ff".
        return new(id.ToString("x", CultureInfo.InvariantCulture));
    }
}
