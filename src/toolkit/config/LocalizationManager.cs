using com.norvane.tools.gsheets;

namespace com.norvane.tools.toolkit;

/// <summary>Holds the table of texts and the player's language, and translates keys.</summary>
public partial class LocalizationManager : Component
{
    public readonly EventAction<LanguageId> OnLanguageChanged = new();
    public readonly EventAction OnLocaTableChanged = new();

    /// <summary>Fired after a refresh has installed its table.</summary>
    public readonly EventAction OnLoaded = new();

    /// <summary>Fired at start, after the kept table was installed.</summary>
    public readonly EventAction OnLoadedFromCache = new();

    /// <summary>Resolved by the first table that is installed.</summary>
    public readonly PromiseAction WhenLoaded = new();

    LocaTable _locaTable = [];

    public LanguageId DefaultLanguage = LanguageId.English;

    /// <summary>Takes the system's language at start, in place of the stored choice.</summary>
    public bool UseSystemLanguageAsDefault;

    /// <summary>What stands for a line feed in the table.</summary>
    public string LineBreak = "\\n";

    public static LocalizationManager Singleton { get; private set; } = null!;

    /// <summary>Whether a refresh has installed a table.</summary>
    public bool IsLoaded { get; protected set; }

    public LanguageId CurrentLanguage { get; private set; }

    public static string Translate(string locaKey)
    {
        if (Singleton != null)
            return Singleton.GetText(locaKey);

        Log.Error("LocalizationManager not implemented");
        return locaKey;
    }

    public string GetText(string key) => GetText(CurrentLanguage, key);

    /// <summary>The key's text; failing that its text in the default language; failing that the key.</summary>
    public string GetText(LanguageId language, string key)
    {
        if (!_locaTable.TryGetValue(key, out var texts))
            return key;

        var text = texts.GetValueOrDefault(language) ?? texts.GetValueOrDefault(DefaultLanguage) ?? key;
        return LineBreak == "" ? text : text.Replace(LineBreak, "\n");
    }

    public PromiseAction<string> GetTextWhenLoaded(string key) => WhenLoaded.Then(() => PromiseAction.Wrap(() => GetText(key)));

    /// <summary>The languages of the table's first key.</summary>
    public List<LanguageId> GetAvailableLanguages() => _locaTable.Count == 0 ? [] : [.. _locaTable.Values.First().Keys];

    /// <summary>The language that should be current: the stored choice or the system's, if the table has it.</summary>
    public LanguageId GetCurrentLanguage()
    {
        var wanted = UseSystemLanguageAsDefault ? LanguageIds.OfSystem : LoadCurrentLanguageFromPrefstore(DefaultLanguage);
        return GetAvailableLanguages().Contains(wanted) ? wanted : DefaultLanguage;
    }

    public void RefreshCurrentLanguage() => SetLanguage(GetCurrentLanguage());

    /// <summary>Stores the choice and announces it, also when it is unchanged.</summary>
    public void SetLanguage(LanguageId language)
    {
        CurrentLanguage = language == LanguageId.Unknown ? DefaultLanguage : language;
        PreferenceStore.SetText(CurrentLanguageStorageKey, CurrentLanguage.ToString());
        OnLanguageChanged.Fire(CurrentLanguage);
    }

    /// <summary>
    /// Replaces the whole table, and keeps it for the next start. A text whose placeholders are not those of the shipped
    /// text gives way to the shipped texts of its key, since its callers fill the shipped ones; so does one with more lines,
    /// or far longer, since its box is made for the shipped one.
    /// </summary>
    public void SetLocaTable(LocaTable table)
    {
        KeepShippedTextsOfUnfitKeys(table);
        _locaTable = table;
        SaveLocaTableToCache(table);
        WhenLoaded.Resolve();
        OnLocaTableChanged.Fire();
    }

    /// <summary>Fetches a fresh table. The base class has no source of its own.</summary>
    public virtual PromiseAction<GSheetsConnector.SourceTypeEnum> RefreshLocaTable(bool force) =>
        PromiseAction<GSheetsConnector.SourceTypeEnum>.Rejected(new("RefreshLocaTable failed"));

    protected override void CreationHook()
    {
        SceneSlots.Fill(this, value => Singleton = value);
        CurrentLanguage = DefaultLanguage;
        Scenes.KeepAcrossLoads(Node);
    }

    protected override void FirstFrameHook()
    {
        var kept = LoadLocaTableFromCache();
        if (kept == null)
        {
            Log.Warning("### LocaManager - LoadLocaTableFromCache failed!");
        }
        else
        {
            SetLocaTable(kept);
            RefreshCurrentLanguage();
            OnLoadedFromCache.Fire();
        }
        RefreshLocaTable(force: kept == null);
    }
}
