namespace com.norvane.tools.gsheets;

public partial class GSheetsConnector
{
    /// <summary>Adds the spreadsheet's id and the password to a form, and sends it.</summary>
    public PromiseAction<CallbackData> CreateRequest(Dictionary<string, string> form, GSheetsConfig config)
    {
        form[FormFields.ssid] = config.spreadsheetId;
        form[FormFields.pass] = config.servicePassword;

        UpdateStatus($"Establishing Connection at URL {config.webServiceUrl}");

        var promise = new PromiseAction<CallbackData>();
        StartRoutine(Exchange(form, config, promise));
        return promise;
    }

    /// <inheritdoc cref="CreateRequest"/>
    public PromiseAction<CallbackData> SendRequest(Dictionary<string, string> form, GSheetsConfig config, bool runtime = true) =>
        CreateRequest(form, config);

    static Dictionary<string, string> Form(QueryTypeEnum action, params ReadOnlySpan<(string Name, string Value)> fields)
    {
        Dictionary<string, string> form = new() { [FormFields.action] = action.ToString() };
        foreach (var (name, value) in fields)
            form[name] = value;
        return form;
    }

    static PromiseAction<CallbackData> Failure(string message) => PromiseAction<CallbackData>.Rejected(new(message));

    IEnumerator<Wait> Exchange(Dictionary<string, string> form, GSheetsConfig config, PromiseAction<CallbackData> promise)
    {
        var request = Http.PostForm(config.webServiceUrl, form);

        // The wait outlasts the time-out: a good reply that comes too late still serves the next start.
        var elapsed = 0f;
        while (!request.IsDone)
        {
            elapsed += Clock.FrameTime;
            if (elapsed >= config.timeOutLimit && promise.State == PromiseAction<CallbackData>.StateEnum.Idle)
                promise.Reject(new("GSheets request time out"));
            yield return Wait.EndOfFrame;
        }

        if (request.Error != null)
        {
            // The form went as a body, so the reason names no password.
            Log.Warning($"The spreadsheet service gave no reply that could be read: {request.Error}");
            promise.Reject(new("GSheets request has error"));
            yield break;
        }

        ProcessResponse(request.Text, elapsed, SourceTypeEnum.Remote).Catch(promise.Reject).Then(data =>
        {
            if (data.TableNames.Count > 0)
                TrySetToCache(config.spreadsheetId, request.Text);
            promise.Resolve(data);
        });
    }

    public static class FormFields
    {
        public const string ssid = "ssid";
        public const string pass = "pass";
        public const string action = "action";
        public const string tableName = "type";
        public const string searchFieldName = "searchFieldName";
        public const string searchValue = "searchValue";
        public const string updateFieldName = "updtField";
        public const string updateValue = "updtValue";
    }
}
