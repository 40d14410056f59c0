/*
 * Keeps the backend's switches in typed fields, backed by one stored preference item. Create loads
 * the stored copy, and RefreshFromRemote later lays the backend's values over it, saves them and
 * announces them through OnRefreshed. Load has to come first, since it supplies the item that Save
 * writes to. Text that can't be parsed never stops either path: DateOf and NumberOf put a fallback
 * in its place.
 */
using System.Globalization;

namespace com.norvane.games.veyrion;

/// <summary>The backend's switches for fetching the balance tables and for sending analytics events.</summary>
public sealed class KestrixTitleData : TitleData
{
    const float Always = 1;

    /// <summary>When the spreadsheets last changed, in universal time.</summary>
    public DateTime LastSpreadsheetUpdate = KestrixHelper.BuildDate;

    /// <summary>The probability that a start-up fetches spreadsheets that have changed.</summary>
    public float ChanceToUpdate = Always;

    /// <summary>Analytics events with a priority above this are dropped.</summary>
    public int SendEvents;

    public static KestrixTitleData Create(PrefstoreStringItem item)
    {
        var titleData = new KestrixTitleData();
        titleData.Load(item);
        return titleData;
    }

    public override void Load(PrefstoreStringItem item)
    {
        // Kept even when nothing is stored yet, because Save needs it. Without a readable value
        // the fields keep what they hold, and the event still fires.
        _playePrefsItem = item;
        if (item.Exists && Json.TryRead<JsonData>(item.Value, out var stored))
            Deserialize(stored);
        OnRefreshed.Fire(this);
    }

    public override void Save() => _playePrefsItem.Value = Json.Write(Serialize());

    public JsonData Serialize() => new()
    {
        lastSpreadsheetData = LastSpreadsheetUpdate.ToIsoUtcString(),
        sendEvents = SendEvents,
        updateChance = ChanceToUpdate,
    };

    public void Deserialize(JsonData jsonData)
    {
        LastSpreadsheetUpdate = DateOf(jsonData.lastSpreadsheetData, Clock.UtcNow);
        SendEvents = jsonData.sendEvents;
        ChanceToUpdate = jsonData.updateChance;
    }

    public override void RefreshFromRemote(GetTitleDataResult titleData)
    {
        // A key that the backend leaves out keeps its present value; a key with unreadable text
        // takes the fallback. So a missing chance of 0.2 stays 0.2, while "abc" makes it 1.
        if (titleData.Data.TryGetValue(Attributes.LastSpreadsheetUpdate, out var date))
            LastSpreadsheetUpdate = DateOf(date, KestrixHelper.BuildDate);
        if (titleData.Data.TryGetValue(Attributes.SendEvents, out var sendLevel))
            SendEvents = NumberOf(sendLevel, NumberStyles.Integer, 0);
        if (titleData.Data.TryGetValue(Attributes.ChanceToUpdate, out var chance))
            ChanceToUpdate = NumberOf(chance, NumberStyles.Float, Always);
        // Saved before the event, so a listener that reads the stored item finds the new values.
        Save();
        OnRefreshed.Fire(this);
    }

    static DateTime DateOf(string? text, DateTime fallback)
    {
        try
        {
            return StringTools.DateTimeFromIsoUtcString(text ?? "");
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException)
        {
            return fallback;
        }
    }

    static T NumberOf<T>(string? text, NumberStyles style, T fallback) where T : INumber<T>
    {
        try
        {
            var number = T.Parse(text ?? "", style, CultureInfo.InvariantCulture);
            // Float parsing accepts "NaN" and turns "1e999" into infinity without throwing, so
            // both are caught here. An integer that is too large throws OverflowException instead.
            return T.IsFinite(number) ? number : fallback;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error(error.Message);
            return fallback;
        }
    }

    /// <summary>The keys of the backend's title data.</summary>
    public static class Attributes
    {
        public const string LastSpreadsheetUpdate = "lastSpreadsheetUpdate";
        public const string SendEvents = "sendEvents";
        public const string ChanceToUpdate = "chanceToUpdate";
    }

    /// <summary>The stored form.</summary>
    public sealed class JsonData
    {
        public string lastSpreadsheetData = "";
        public int sendEvents;
        public float updateChance;
    }
}
