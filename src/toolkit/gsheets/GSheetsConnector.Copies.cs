namespace com.norvane.tools.gsheets;

public partial class GSheetsConnector
{
    public const string DefaultResourcesPath = "GSheets/Cache";

    // The copies have keys of their own, apart from the player's: an id from the settings may be any text at all, even the
    // name of a stored item, and a copy kept under it would overwrite that item, or be dropped with it.
    const string CopyPrefix = "GSheets/Copy/";
    const string TimePrefix = "GSheets/CopyTime/";

    // A build before these keys kept a copy under the id itself, and its time under the id and this.
    const string FormerTimestampSuffix = "_timestamp";

    /// <summary>The resource folder of the shipped copies.</summary>
    public string ResourcesPath = DefaultResourcesPath;

    /// <summary>The stored reply if it is sound and newer than the build, else the shipped one.</summary>
    public PromiseAction<string> TryGetFromCache(GSheetsConfig config)
    {
        var id = config.spreadsheetId;
        if ((StoredCopy(id) ?? ShippedText(id)) is { } copy)
            return PromiseAction<string>.Resolved(copy);

        Log.Error("Cannot find localization file!");
        return PromiseAction<string>.Rejected(new("GSheetsConnector.TryGetFromCache: cache not found"));
    }

    /// <summary>The tables that came with the game, whatever the service has sent since.</summary>
    public CallbackData? GetShippedCopy(GSheetsConfig config)
    {
        var data = new CallbackData { DataSource = SourceTypeEnum.Local };
        return ShippedText(config.spreadsheetId) is { } copy && Unpack(copy, data) != null ? data : null;
    }

    public void TrySetToCache(string spreadsheetId, string json)
    {
        PreferenceStore.SetText(TimePrefix + spreadsheetId, Clock.UtcNow.ToIsoUtcString());
        PreferenceStore.SetText(CopyPrefix + spreadsheetId, json);
    }

    /// <summary>Whether the key is one that the copies of served spreadsheets are kept under; no other key may be.</summary>
    public static bool IsCopyKey(string key) =>
        key.StartsWith(CopyPrefix, StringComparison.OrdinalIgnoreCase)
        || key.StartsWith(TimePrefix, StringComparison.OrdinalIgnoreCase);

    /// <summary>Drops a copy that is outdated or does not decode, which would otherwise fail every later start.</summary>
    static string? StoredCopy(string id)
    {
        var (copyKey, timeKey) = (CopyPrefix + id, TimePrefix + id);
        if (!PreferenceStore.Contains(copyKey) && !TakeFormerCopy(id))
            return null;

        if (Serves(PreferenceStore.GetText(copyKey), PreferenceStore.GetText(timeKey)) is { } copy)
            return copy;

        PreferenceStore.Delete(copyKey);
        PreferenceStore.Delete(timeKey);
        return null;
    }

    static string? Serves(string copy, string storedAt)
    {
        var data = new CallbackData();
        return StringTools.DateTimeFromIsoUtcStringOrEarliest(storedAt) > EngineTools.BuildDate
            && Unpack(copy, data) != null && IsIntact(data) ? copy : null;
    }

    /// <summary>
    /// Moves a copy that an earlier build kept under the id itself to the copies' keys, if it would still serve. Anything
    /// else under the id may be the player's, and stays as it is: the spreadsheet is then read afresh from the service.
    /// </summary>
    static bool TakeFormerCopy(string id)
    {
        var timeKey = id + FormerTimestampSuffix;
        if (!PreferenceStore.Contains(id) || !PreferenceStore.Contains(timeKey)
            || Serves(PreferenceStore.GetText(id), PreferenceStore.GetText(timeKey)) is not { } copy)
            return false;

        PreferenceStore.SetText(TimePrefix + id, PreferenceStore.GetText(timeKey));
        PreferenceStore.SetText(CopyPrefix + id, copy);
        PreferenceStore.Delete(id);
        PreferenceStore.Delete(timeKey);
        return true;
    }

    string? ShippedText(string id) => Resources.AtPath<string>($"{ResourcesPath}/{id}")?.Replace("\r", "");

    PromiseAction<CallbackData> ReadLocalCopy(GSheetsConfig config) =>
        TryGetFromCache(config).Then(copy => ProcessResponse(copy, 0, SourceTypeEnum.Local));
}
