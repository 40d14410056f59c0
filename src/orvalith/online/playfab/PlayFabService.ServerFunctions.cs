/*
 * Runs functions on the backend's server and turns their replies into promises. The shorter forms
 * of ExecuteCloudScript all lead to the one that takes an envelope, which sends the request
 * through Call and lets FailureOf fill the envelope from the reply. A call can fail on the way,
 * inside the function, or by the error flag in the envelope, and each of these rejects the
 * promise. Read the envelope only after the promise has resolved.
 */
namespace com.norvane.tools.playfab;

public sealed partial class PlayFabService
{
    public const string ResultFormatError = "Call CloudScript: result data format error";

    /// <summary>
    /// Development builds follow the latest revision. Release builds name a fixed one, so a newer
    /// revision does not reach them until ProductionCloudScriptRevision changes.
    /// </summary>
    public CloudScriptRevision CloudScritpRevision =>
        App.IsDevelopmentBuild ? new(RevisionOption.Latest, 0) : new(RevisionOption.Specific, ProductionCloudScriptRevision);

    /// <summary>Runs a server function and reads its reply into <paramref name="requestResult"/>.</summary>
    public PromiseAction ExecuteCloudScript(string functionName, PlayFabRequestArgs args, PlayFabRequestResult requestResult)
    {
        // Reachability is tested only with a login. Without one, Call rejects with NotLoggedIn,
        // even if the network is down too.
        if (IsLoggedIn && !Client.IsReachable)
            return PromiseAction.Rejected(new(NoInternet));

        var revision = CloudScritpRevision;
        var request = new ServerFunctionRequest(
            functionName,
            ServerFunctionArguments.Write(args),
            GeneratePlayStreamEvent: true,
            revision.RevisionOption,
            revision.SpecificRevision);
        return Call<ServerFunctionReply>(
                "ExecuteCloudScript", request, error => new("Call CloudScript: returned with error: " + error.Message))
            .Then(reply => FailureOf(reply, requestResult) is { } failure
                ? PromiseAction.Rejected(new(failure))
                : PromiseAction.Resolved());
    }

    public PromiseAction ExecuteCloudScript(string functionName, PlayFabRequestArgs args) =>
        ExecuteCloudScript(functionName, args, new PlayFabRequestResult());

    public PromiseAction ExecuteCloudScript(PlayFabRequestQueueModels.ExecuteCloudScriptRequest request) =>
        ExecuteCloudScript(request.CloudScriptName, request.Args);

    /// <summary>Resolves with the function's payload, which is null when the reply carries none.</summary>
    public PromiseAction<T?> ExecuteCloudScript<T>(string functionName, PlayFabRequestArgs? args = null) where T : class
    {
        // FailureOf writes into this same object before the promise resolves, so its data may be
        // read only inside Then.
        var envelope = new PlayFabRequestResult<T>();
        return ExecuteCloudScript(functionName, args ?? new(), envelope).Then(() => PromiseAction<T?>.Resolved(envelope.data));
    }

    public PromiseAction AddFriendViceVersa(string friendZELKNumber) =>
        ExecuteCloudScript("AddFriendViceVersa", new AddFriendViceVersaRequestArgs { zelkNumber = friendZELKNumber });

    /// <summary>Finds the profile that a platform account is linked to.</summary>
    public PromiseAction<UserData?> GetUserDataByGameServiceHashId(string hashId) => ExecuteCloudScript<UserData>(
        "GetUserDataForGameServiceHashId", new PlayFabRequestQueueModels.GetUserDataRequestArgs { hashId = hashId });

    public PromiseAction DeletePlayerProfile() => ExecuteCloudScript("deletePlayerProfile", new PlayFabRequestArgs());

    /// <summary>
    /// Returns the text of the failure, or null for success, and fills the envelope on the way. The
    /// function's own fault is tested first, so that it is reported rather than the missing result
    /// that may come with it.
    /// </summary>
    static string? FailureOf(ServerFunctionReply reply, PlayFabRequestResult envelope)
    {
        if (reply.Error is { } fault)
            return fault.Message;
        if (reply.FunctionResult is not { } result)
            return "Function result is null";
        try
        {
            // The text itself for a function that returns its envelope as a text, the JSON for one that returns an object.
            Json.Overwrite(result.ToString(), envelope);
        }
        catch (ArgumentException)
        {
            return ResultFormatError;
        }
        // A readable reply can still be a refusal: error true with the message "Full" rejects with
        // "Full", while with error false the message is ignored.
        return envelope.error ? envelope.errorMessage : null;
    }
}
