namespace com.norvane.tools.toolkit;

public partial class LocalizationManager
{
    /// <summary>The preference key of the kept table, and both the folder and the name of the shipped one.</summary>
    public const string DefaultCacheName = "LocaCache";

    public const string DefaultLanguageKey = "LocaLanguage";

    public string LocaCacheStorageKey = DefaultCacheName;
    public string CurrentLanguageStorageKey = DefaultLanguageKey;
    public string LocaCacheRelativeResourcesPath = DefaultCacheName;

    /// <summary>How much longer than the shipped text a served one may be: a rewording or a longer language, no more.</summary>
    const int MostGrowth = 2;

    const int MostExtraCharacters = 40;

    LocaTable? _shippedTable;

    /// <summary>A table in the form in which it is kept and shipped.</summary>
    public static string ToCacheJson(LocaTable table) => Json.Write(new LocaTableStorage
    {
        Keys = [.. table.Select(entry => new LocaKeyStorage
        {
            Key = entry.Key,
            Translations = [.. entry.Value.Select(text =>
                new LocaSingleTranslationStorage { Language = text.Key.ToString(), Text = text.Value })],
        })],
    });

    /// <summary>Null when the text is unreadable, names an unknown language, or repeats a key or a key's language.</summary>
    public LocaTable? CreateLocaTableFromCacheJson(string? json)
    {
        if (!Json.TryRead<LocaTableStorage>(json, out var stored) || stored.Keys == null)
            return null;

        LocaTable table = [];
        foreach (var entry in stored.Keys)
        {
            Dictionary<LanguageId, string> texts = [];
            foreach (var translation in entry.Translations)
            {
                if (LanguageIds.Parse(translation.Language) is not { } language || !texts.TryAdd(language, translation.Text))
                    return null;
            }
            if (!table.TryAdd(entry.Key, texts))
                return null;
        }
        return table;
    }

    /// <summary>The kept table's text, or else the shipped one's.</summary>
    public string? LoadLocaJsonFromCache() => PreferenceStore.Contains(LocaCacheStorageKey)
        ? PreferenceStore.GetText(LocaCacheStorageKey)
        : Resources.AtPath<string>($"{LocaCacheRelativeResourcesPath}/{LocaCacheStorageKey}");

    public LocaTable? LoadLocaTableFromCache() => CreateLocaTableFromCacheJson(LoadLocaJsonFromCache());

    /// <summary>The table that came with the game, whatever has been kept since; empty when none did.</summary>
    public LocaTable ShippedLocaTable() => _shippedTable ??=
        CreateLocaTableFromCacheJson(Resources.AtPath<string>($"{LocaCacheRelativeResourcesPath}/{LocaCacheStorageKey}")) ?? [];

    // A text with a placeholder that its caller doesn't fill could not be shown, and a kept table would bring it back at
    // every start; one with more lines than the shipped text, or far longer, would run out of its box over what lies beside
    // it. Such a key keeps its shipped texts.
    void KeepShippedTextsOfUnfitKeys(LocaTable table)
    {
        var shipped = ShippedLocaTable();
        foreach (var (key, texts) in table.ToList())
        {
            if (!shipped.TryGetValue(key, out var original))
                continue;
            var unfit = texts
                .Select(text => (original.GetValueOrDefault(text.Key) ?? original.GetValueOrDefault(DefaultLanguage)) is { } shippedText
                    ? UnfitnessOf(text.Value, shippedText)
                    : null)
                .FirstOrDefault(unfitness => unfitness is not null);
            if (unfit is null)
                continue;
            Log.Warning($"The texts of {Log.Excerpt(key)} have {unfit} than the shipped ones, so the shipped texts stand");
            table[key] = new(original);
        }
    }

    /// <summary>How a served text differs from the shipped one, which its box is made for; null when it fits.</summary>
    static string? UnfitnessOf(string served, string shipped) =>
        !TextTemplate.HasPlaceholdersOf(served, shipped) ? "other placeholders"
        : LinesOf(served) > LinesOf(shipped) ? "more lines"
        : served.Length > MostGrowth * shipped.Length + MostExtraCharacters ? "far more characters"
        : null;

    static int LinesOf(string text) => text.ReplaceLineEndings("\n").Count(character => character == '\n');

    public void SaveLocaTableToCache(LocaTable table) => PreferenceStore.SetText(LocaCacheStorageKey, ToCacheJson(table));

    public LanguageId LoadCurrentLanguageFromPrefstore(LanguageId fallbackLanguage) =>
        LanguageIds.Parse(PreferenceStore.GetText(CurrentLanguageStorageKey)) ?? fallbackLanguage;

    /// <summary>Replaces the table with a two-language import, without keeping or announcing it.</summary>
    public void FillLocaTable(string json)
    {
        var items = Json.Read<LocaMapping>(json)?.Loca ?? [];
        _locaTable = [];
        foreach (var item in items)
            _locaTable[item.key] = new() { [LanguageId.German] = item.German, [LanguageId.English] = item.English };
    }

    public class LocaTableStorage
    {
        public LocaKeyStorage[]? Keys;
    }

    public class LocaKeyStorage
    {
        public string Key = "";
        public LocaSingleTranslationStorage[] Translations = [];
    }

    public class LocaSingleTranslationStorage
    {
        public string Language = "";
        public string Text = "";
    }

    public class LocaMapping
    {
        public LocaItem[] Loca = [];

        public class LocaItem
        {
            public string key = "";
            public string German = "";
            public string English = "";
        }
    }
}
