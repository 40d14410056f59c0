/*
 * Reads and writes texts by key in one table of the save, which the constructor creates before any
 * other call can need it. Rows carry no player, so everyone who uses the save shares them.
 */
namespace com.norvane.platform;

/// <summary>The cloud key-value store, kept in the save.</summary>
public sealed class LocalCloudStore : ICloudStore
{
    internal const string Schema = "CREATE TABLE IF NOT EXISTS cloud_value (key TEXT PRIMARY KEY, value TEXT NOT NULL)";

    readonly SaveFile _save;

    public LocalCloudStore(SaveFile save)
    {
        _save = save;
        save.Execute(Schema);
    }

    // No other installation shares the save.
    public event Action<string>? OnChangedElsewhere { add { } remove { } }

    public bool Synchronise() => true;

    public string? GetText(string key) => _save.Text("SELECT value FROM cloud_value WHERE key = $1", key);

    /// <summary>
    /// An existing key has its value replaced.
    /// </summary>
    public bool TrySetText(string key, string value) => _save.Execute(
        "INSERT INTO cloud_value VALUES ($1, $2) ON CONFLICT (key) DO UPDATE SET value = excluded.value", key, value) > 0;
}
