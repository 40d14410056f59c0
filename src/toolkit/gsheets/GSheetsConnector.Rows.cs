using System.Globalization;

namespace com.norvane.tools.gsheets;

// The operations on single rows. They have no local fallback, and a write resolves with a reply without tables.
public partial class GSheetsConnector
{
    public PromiseAction<CallbackData> GetObjectsByField(
        string tableName, string searchFieldName, string searchValue, GSheetsConfig config, bool runtime = true) =>
        CreateRequest(
            Form(
                QueryTypeEnum.getObjects,
                (FormFields.tableName, tableName),
                (searchFieldName, searchValue),
                ("search", searchFieldName)),
            config);

    public PromiseAction<CallbackData> GetObjectsByField(
        string tableName, string searchFieldName, string searchValue, string configId, bool runtime = true) =>
        WithConfig(configId, config => GetObjectsByField(tableName, searchFieldName, searchValue, config));

    /// <summary>Sends the caller's dictionary, with the request's own fields added to it.</summary>
    public PromiseAction<CallbackData> CreateRow(
        Dictionary<string, string> fields, string objTypeName, GSheetsConfig config, bool runtime = true)
    {
        foreach (var (name, value) in Form(QueryTypeEnum.createObject, ("isJson", "false"), (FormFields.tableName, objTypeName)))
            fields[name] = value;
        return CreateRequest(fields, config);
    }

    public PromiseAction<CallbackData> CreateRow(
        Dictionary<string, string> fields, string objTypeName, string configId, bool runtime = true) =>
        WithConfig(configId, config => CreateRow(fields, objTypeName, config));

    public PromiseAction<CallbackData> CreateRow(
        string jsonObject, string objTypeName, GSheetsConfig config, bool runtime = true) =>
        CreateRequest(
            Form(QueryTypeEnum.createObject, ("isJson", "true"), (FormFields.tableName, objTypeName), ("jsonData", jsonObject)),
            config);

    public PromiseAction<CallbackData> CreateRow(string jsonObject, string objTypeName, string configId, bool runtime = true) =>
        WithConfig(configId, config => CreateRow(jsonObject, objTypeName, config));

    public PromiseAction<CallbackData> CreateTable(
        string[] headers, string tableTypeName, GSheetsConfig config, bool runtime = true) =>
        CreateRequest(
            Form(QueryTypeEnum.createTable, [
                (FormFields.tableName, tableTypeName),
                ("num", headers.Length.ToString(CultureInfo.InvariantCulture)),
                .. headers.Select((header, index) => ($"field{index}", header))]),
            config);

    /// <param name="callback">Never called: the promise tells the outcome.</param>
    public PromiseAction<CallbackData> CreateTable(
        string[] headers, string tableTypeName, string configId, Action<CallbackData>? callback = null, bool runtime = true) =>
        WithConfig(configId, config => CreateTable(headers, tableTypeName, config));

    /// <param name="callback">Never called: the promise tells the outcome.</param>
    public PromiseAction<CallbackData> UpdateObjects(
        string objTypeName,
        string searchFieldName,
        string searchValue,
        string fieldNameToUpdate,
        string updateValue,
        GSheetsConfig config,
        Action<CallbackData>? callback = null,
        bool runtime = true) =>
        CreateRequest(
            Form(QueryTypeEnum.updateObjects, [
                .. Search(objTypeName, searchFieldName, searchValue),
                (FormFields.updateFieldName, fieldNameToUpdate),
                (FormFields.updateValue, updateValue)]),
            config);

    public PromiseAction<CallbackData> DeleteObjects(
        string objTypeName, string searchFieldName, string searchValue, GSheetsConfig config, bool runtime = true) =>
        CreateRequest(Form(QueryTypeEnum.deleteObjects, Search(objTypeName, searchFieldName, searchValue)), config);

    static (string, string)[] Search(string tableName, string fieldName, string value) =>
        [(FormFields.tableName, tableName), (FormFields.searchFieldName, fieldName), (FormFields.searchValue, value)];

    PromiseAction<CallbackData> WithConfig(
        string configId,
        Func<GSheetsConfig, PromiseAction<CallbackData>> send,
        [System.Runtime.CompilerServices.CallerMemberName] string operation = "") =>
        GetConfig(configId) is { } entry ? send(entry.Config) : Failure($"GSheets.{operation}: configEntry is null");
}
