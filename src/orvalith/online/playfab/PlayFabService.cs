/*
 * Sends operations to the backend client and hands the replies back as promises. Operations that
 * need a session go through Call, which checks the login before passing them to Send; logins use
 * Send directly. Send turns the client's two callbacks into the promise's outcome, and a caller
 * can give a describe function to choose the error that a backend failure becomes.
 */
namespace com.norvane.tools.playfab;

/// <summary>The one component through which the game talks to the backend. It never retries a call.</summary>
public sealed partial class PlayFabService : Component
{
    public const string NotLoggedIn = "PlayFab client is not logged in";
    public const string NoInternet = "No internet is available or internet connectivity is poor";

    static readonly EmptyRequest NoFields = new();

    /// <summary>The revision of the server functions that release builds call.</summary>
    public int ProductionCloudScriptRevision = 1;

    public bool IsLoggedIn => Client.IsLoggedIn;

    /// <summary>
    /// Looked up at each use, so a change of the current backend, and of its login state, shows at
    /// the next call.
    /// </summary>
    static BackendClient Client => OutsideServices.Current.Backend;

    /// <summary>
    /// Tests the state at the moment of the call. It neither starts a login nor waits for one.
    /// </summary>
    public PromiseAction LoggedIn() => IsLoggedIn ? PromiseAction.Resolved() : PromiseAction.Rejected(new(NotLoggedIn));

    public PromiseAction<Dictionary<string, UserDataRecord>> GetUserData() =>
        Call<UserDataReply>("GetUserData", NoFields).Map(reply => reply.Data);

    /// <summary>
    /// A backend failure is replaced by an error without details, so callers learn only that the
    /// read failed. A missing login still rejects with NotLoggedIn, because describe is not
    /// consulted for it.
    /// </summary>
    public PromiseAction<GetTitleDataResult> GetTitleData() => Call<GetTitleDataResult>("GetTitleData", NoFields, _ => new());

    public PromiseAction WriteEvent(string eventName, IReadOnlyDictionary<string, object> data) =>
        Call("WritePlayerEvent", new WritePlayerEventRequest(eventName, data));

    public PromiseAction<GetUserInventoryResult> GetUserInventory() => Call<GetUserInventoryResult>("GetUserInventory", NoFields);

    /// <summary>
    /// These failures carry the error's Report, where the default would carry its Message.
    /// </summary>
    public PromiseAction<List<CatalogItem>> GetCatalogItems() =>
        Call<GetCatalogItemsResult>("GetCatalogItems", NoFields, error => new(error.Report)).Map(reply => reply.Catalog);

    public PromiseAction ConsumeItem(string instanceId, int consumeCount) =>
        Call("ConsumeItem", new ConsumeItemRequest(instanceId, consumeCount));

    static PromiseActionError MessageOnly(BackendError error) => new PlayFabMessageError(error.Code, error.Message);

    PromiseAction Call(string operation, object request, Func<BackendError, PromiseActionError>? describe = null) =>
        Call<EmptyResult>(operation, request, describe).DiscardResult();

    /// <summary>
    /// Send runs inside Then, so nothing is sent without a login.
    /// </summary>
    PromiseAction<T> Call<T>(string operation, object request, Func<BackendError, PromiseActionError>? describe = null) =>
        LoggedIn().Then(() => Send<T>(operation, request, describe));

    /// <summary>
    /// The fallback error is built only when describe is absent or returns null. That matters
    /// because its constructor writes to the log in development builds: a failure described by
    /// MessageOnly leaves no such line.
    /// </summary>
    static PromiseAction<T> Send<T>(string operation, object request, Func<BackendError, PromiseActionError>? describe = null) =>
        new((resolve, reject) => Client.Send(
            operation, request, resolve, error => reject(describe?.Invoke(error) ?? new PlayFabPromiseActionError(error))));

    /// <summary>A failure that passes on the service's message, with its code for the callers that tell refusals apart.</summary>
    public sealed class PlayFabMessageError(BackendErrorCode code, string message) : PromiseActionError(message)
    {
        public readonly BackendErrorCode Code = code;
    }

    /// <summary>A failure that carries the service's own error record.</summary>
    public sealed class PlayFabPromiseActionError : PromiseActionError
    {
        public readonly BackendError PlayFabError;

        public PlayFabPromiseActionError(BackendError error) : base(error.Message)
        {
            PlayFabError = error;
            if (App.IsDevelopmentBuild)
                Log.Error(error.Message);
        }
    }
}
