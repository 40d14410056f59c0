namespace com.norvane.engine;

/// <summary>
/// Whole numbers, floats and texts by key. A write is in the save when the call returns; a read never touches the disk.
/// A value of another type than the one asked for reads as the fallback.
/// </summary>
public static class PreferenceStore
{
    public const string Schema = "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value)";

    static readonly Dictionary<string, object> Values = [];
    static SaveFile? _save;

    static SaveFile Save => _save ?? throw new InvalidOperationException("The preference store is not open.");

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    /// <summary>Takes its values from <paramref name="save"/>, and writes there from now on.</summary>
    public static void Open(SaveFile save)
    {
        _save = save;
        Values.Clear();
        save.Execute(Schema);
        foreach (var (key, value) in save.Query("SELECT key, value FROM preferences", row => (row.GetString(0), row.GetValue(1))))
            Values[key] = value;
    }

    public static bool Contains(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is double value && float.IsFinite((float)value) ? (float)value : fallback;

    public static string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetText(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save.Execute("DELETE FROM preferences WHERE key = $1", key);
    }

    static void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;
        Save.Execute(
            "INSERT INTO preferences VALUES ($1, $2) ON CONFLICT (key) DO UPDATE SET value = excluded.value",
            key, value is double.NaN ? null : value);
        Values[key] = value;
    }
}
