namespace com.norvane.tools.gsheets;

public partial class GSheetsConnector
{
    public const string DefaultResourcesPath = "GSheets/Cache";

    const string TimestampSuffix = "_timestamp";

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
        PreferenceStore.SetText(spreadsheetId + TimestampSuffix, Clock.UtcNow.ToIsoUtcString());
        PreferenceStore.SetText(spreadsheetId, json);
    }

    /// <summary>Drops a copy that is outdated or does not decode, which would otherwise fail every later start.</summary>
    static string? StoredCopy(string id)
    {
        if (!PreferenceStore.Contains(id))
            return null;

        var copy = PreferenceStore.GetText(id);
        var storedAt = StringTools.DateTimeFromIsoUtcStringOrEarliest(PreferenceStore.GetText(id + TimestampSuffix));
        var data = new CallbackData();
        if (storedAt > EngineTools.BuildDate && Unpack(copy, data) != null && IsIntact(data))
            return copy;

        PreferenceStore.Delete(id);
        PreferenceStore.Delete(id + TimestampSuffix);
        return null;
    }

    string? ShippedText(string id) => Resources.AtPath<string>($"{ResourcesPath}/{id}")?.Replace("\r", "");

    PromiseAction<CallbackData> ReadLocalCopy(GSheetsConfig config) =>
        TryGetFromCache(config).Then(copy => ProcessResponse(copy, 0, SourceTypeEnum.Local));
}
