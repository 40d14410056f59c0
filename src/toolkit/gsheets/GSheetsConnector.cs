namespace com.norvane.tools.gsheets;

/// <summary>The client of the spreadsheet web service. Reads fall back to the last good reply, or to the shipped copy.</summary>
public partial class GSheetsConnector : Component
{
    /// <summary>Sent by name as the "action" field.</summary>
    public enum QueryTypeEnum
    {
        createObject, createTable, getObjects, getTable, getTableAsRows, getAllTables, updateObjects, deleteObjects,
    }

    public enum SourceTypeEnum
    {
        /// <summary>The service if it is allowed and reachable, else the local copies.</summary>
        Auto,

        /// <summary>The service whenever it is reachable.</summary>
        Remote,

        Local,

        /// <summary>A result: the tables of one load came from different sources.</summary>
        Various,
    }

    public bool UseInternet = true;
    public bool UseInternetOnlyInEditor;

    /// <summary>Writes every status line to the log.</summary>
    public bool debugMode;

    public ConfigEntry[] GSheetsConfigs = [];

    public static GSheetsConnector Singleton { get; private set; } = null!;

    public string currentStatus { get; private set; } = "";

    public bool _useInternet => UseInternet && (App.IsDevelopmentEditor || !UseInternetOnlyInEditor);

    public bool _internetAvailable => App.IsInternetReachable;

    /// <summary>A table's rows as records whose fields are named like the columns.</summary>
    /// <exception cref="ArgumentException">The text is not a JSON array.</exception>
    public static T[] ParseJsonArray<T>(string json) =>
        Json.Read<ParseJsonArrayHelper<T>>("{\"Root\": " + json + "}")?.Root
        ?? throw new ArgumentException("The table is not an array of rows.");

    public ConfigEntry? GetConfig(string id) => Array.Find(GSheetsConfigs, entry => entry.Id == id);

    public void UpdateStatus(string status)
    {
        currentStatus = status;
        if (debugMode)
            Log.Info(status);
    }

    // A spreadsheet has one local copy, whichever of these three produced it: read each with one of them only.
    // Here and in the other operations, "runtime" has no effect on the request.
    public PromiseAction<CallbackData> GetAllTables(
        GSheetsConfig config, SourceTypeEnum source = SourceTypeEnum.Auto, bool runtime = true) =>
        Read(Form(QueryTypeEnum.getAllTables), config, source);

    public PromiseAction<CallbackData> GetTableAsRows(
        string tableName, GSheetsConfig config, SourceTypeEnum source = SourceTypeEnum.Auto, bool runtime = true) =>
        Read(Form(QueryTypeEnum.getTableAsRows, (FormFields.tableName, tableName)), config, source);

    public PromiseAction<CallbackData> GetTable(
        string tableName, GSheetsConfig config, SourceTypeEnum source = SourceTypeEnum.Auto, bool runtime = true) =>
        Read(Form(QueryTypeEnum.getTable, (FormFields.tableName, tableName)), config, source);

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    PromiseAction<CallbackData> Read(Dictionary<string, string> form, GSheetsConfig config, SourceTypeEnum source)
    {
        var isWanted = source == SourceTypeEnum.Remote || (source == SourceTypeEnum.Auto && _useInternet);
        if (!isWanted || config.webServiceUrl == "" || !_internetAvailable)
            return ReadLocalCopy(config);

        return new((resolve, reject) =>
            CreateRequest(form, config).Then(resolve).Catch(_ => ReadLocalCopy(config).Then(resolve).Catch(reject)));
    }

    public class ConfigEntry
    {
        public string Id = "";
        public GSheetsConfig Config = null!;
    }

    public class ParseJsonArrayHelper<T>
    {
        public T[]? Root;
    }
}
