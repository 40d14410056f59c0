namespace com.norvane.games.veyrion;

/// <summary>What the game keeps on the device for no online service. Whoever changes a field saves the record.</summary>
public sealed class LocalGameData
{
    public const int NoLevel = -1;

    /// <summary>The date of the balance tables that were last loaded whole from the server.</summary>
    public DateTime LastSpreadsheetUpdate = KestrixHelper.BuildDate;

    public int RecentSelectedLevel;

    /// <summary>A level that was unlocked and has not been started since.</summary>
    public int NewUnlockedLevel = NoLevel;

    public DateTime LastRateRequest = Clock.UtcNow;

    readonly PrefstoreStringItem _prefstoreItem;
    List<string> _hintsShown = [];

    public LocalGameData(PrefstoreStringItem prefstoreItem)
    {
        _prefstoreItem = prefstoreItem;
        Load();
    }

    public void Save() => _prefstoreItem.Value = Json.Write(Serialize());

    public void Load()
    {
        try
        {
            if (_prefstoreItem.Exists && Json.Read<JsonData>(_prefstoreItem.Value) is { } stored)
                Deserialize(stored);
        }
        catch (ArgumentException)
        {
            // What was read before the damage stays, and the next save overwrites the rest.
        }
    }

    public bool WasHintShown(string? id) => string.IsNullOrEmpty(id) || _hintsShown.Contains(id);

    public void HintShown(string id)
    {
        if (_hintsShown.Contains(id))
            return;

        _hintsShown.Add(id);
        Save();
    }

    public void ResetHintsShown()
    {
        _hintsShown.Clear();
        Save();
    }

    public JsonData Serialize() => new()
    {
        lastSpreadsheetData = LastSpreadsheetUpdate.ToIsoUtcString(),
        recentSelectedLevel = RecentSelectedLevel,
        newUnlockedLevel = NewUnlockedLevel,
        hintsShown = [.. _hintsShown],
        lastRateRequest = LastRateRequest.ToIsoUtcString(),
    };

    public void Deserialize(JsonData jsonData)
    {
        // The tables of a newer build count as newer than any loaded before it.
        var buildDate = KestrixHelper.BuildDate;
        LastSpreadsheetUpdate = DateOf(jsonData.lastSpreadsheetData) is { } loaded && loaded > buildDate ? loaded : buildDate;
        LastRateRequest = DateOf(jsonData.lastRateRequest) ?? Clock.UtcNow;
        RecentSelectedLevel = jsonData.recentSelectedLevel;
        var isLevel = jsonData.newUnlockedLevel >= 0 && jsonData.newUnlockedLevel < GlobalsData.Get().LevelStartDatas.Length;
        NewUnlockedLevel = isLevel ? jsonData.newUnlockedLevel : NoLevel;
        _hintsShown = [.. jsonData.hintsShown ?? []];
    }

    static DateTime? DateOf(string? text)
    {
        try
        {
            return StringTools.DateTimeFromIsoUtcString(text ?? "");
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The stored form.</summary>
    public sealed class JsonData
    {
        public string? lastSpreadsheetData;
        public int recentSelectedLevel;
        public int newUnlockedLevel = NoLevel;
        public string[]? hintsShown;
        public string? lastRateRequest;
    }
}
