/*
 * Gathers the setting entries below its node and keeps them as one JSON text in the preference
 * store. On the first frame it gives each entry its default, subscribes to its changes, applies
 * the stored records over the defaults and writes the outcome back. From then on each write to an
 * entry saves the whole set. Code that needs stored values waits on WhenLoaded, as AddValueChanged
 * and GetLanguage do.
 */
namespace com.norvane.tools.toolkit;

/// <summary>The player's settings: the entries below this node, stored together and saved at every change.</summary>
public class AppConfig : Component
{
    public readonly PromiseAction WhenLoaded = new();
    public readonly EventAction OnLoaded = new();

    readonly List<AppConfigEntry> _appConfigEntries = [];

    public string StorageKey = "appConfig";

    /// <summary>The id of the text entry that holds the language's name.</summary>
    public string LanguageStorageKey = "language";

    public static AppConfig Singleton { get; private set; } = null!;

    public bool IsLoaded { get; private set; }

    public List<AppConfigEntry> GetAppConfigEntries() => _appConfigEntries;

    public AppConfigEntry? GetAppConfigEntryByNamePrivate(string searchedName)
    {
        var found = _appConfigEntries.Find(entry => entry.Id == searchedName);
        if (found == null)
            Log.Error($"AppconfigEntry with id not found: {searchedName}");
        return found;
    }

    /// <summary>Reports the changes that an entry has after the stored values were applied.</summary>
    public void AddValueChanged<T>(string entryId, Action<T> callback) => WhenLoaded.Then(() =>
    {
        if (GetAppConfigEntryByNamePrivate(entryId) is AppConfigEntry<T> entry)
            entry.OnValueChanged.Add(change => callback(change.Value));
        else
            Log.Error($"Try to register wrong type of call to entry in AppConfig: {entryId}");
    });

    public PromiseAction<LanguageId> GetLanguage() => WhenLoaded.Then(() =>
    {
        // A missing entry, or one that holds no string, gives a null name, which does not parse
        // and so rejects the promise.
        var name = (GetAppConfigEntryByNamePrivate(LanguageStorageKey) as AppConfigEntry<string>)?.Value;
        return LanguageIds.Parse(name) is { } language
            ? PromiseAction<LanguageId>.Resolved(language)
            : PromiseAction<LanguageId>.Rejected(new($"Language key not found: {name}"));
    });

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    protected override void FirstFrameHook()
    {
        _appConfigEntries.AddRange(Node.AllBelow<AppConfigEntry>());
        foreach (var entry in _appConfigEntries)
        {
            // Loading a default fires OnChanged. Were Save subscribed before this, the defaults
            // would overwrite the stored values before Load had read them.
            entry.LoadDefaultValue();
            entry.OnChanged.Add(_ => Save());
        }
        Load();
        Save();
    }

    void Load()
    {
        // The stored text is parsed whole before any record is applied, since each applied value
        // triggers a Save that replaces that text.
        if (Json.TryRead<StorageContainer>(PreferenceStore.GetText(StorageKey), out var stored))
        {
            foreach (var record in stored.Values)
                GetAppConfigEntryByNamePrivate(record.Id)?.FromValueContainer(record);
        }
        // Reached also when nothing readable was stored; the defaults then stand. The flag is set
        // first so that listeners of both events already see it.
        IsLoaded = true;
        OnLoaded.Fire();
        WhenLoaded.Resolve();
    }

    void Save()
    {
        var stored = new StorageContainer { Values = [.. _appConfigEntries.Select(entry => entry.ToValueContainer())] };
        PreferenceStore.SetText(StorageKey, Json.Write(stored));
    }
}
