using static com.norvane.tools.playfab.PlayFabRequestQueueModels;

namespace com.norvane.tools.playfab;

public sealed partial class PlayFabRequestQueue
{
    /// <summary>
    /// Replays the current player's requests in order, up to the first failure. Other players' stay queued. A request that can
    /// never succeed is dropped, or it would fail every refresh from now on.
    /// </summary>
    public PromiseAction ExecuteRequestQueue()
    {
        EnsureLoaded();
        var outcome = new PromiseAction();
        StartRoutine(Replay(_requestQueue.FindAll(IsCurrentPlayers), outcome));
        return outcome;
    }

    IEnumerator<Wait> Replay(List<PlayFabRequest> requests, PromiseAction outcome)
    {
        foreach (var request in requests)
        {
            if (request is not ExecuteCloudScriptRequest { RequestType: PlayFabRequestType.ExecuteCloudScript } write)
            {
                Log.Error("Unknown request type: " + request.RequestType);
                Drop(request);
                outcome.Reject(new("Requests could not be executed"));
                yield break;
            }

            var envelope = SerializerFor(write.SerializerId).ResultTemplate;
            var call = PlayFab.ExecuteCloudScript(write.CloudScriptName, write.Args, envelope);
            yield return call.WaitForResult();
            if (call.Error is { } failure && !envelope.RefusesArguments)
            {
                outcome.Reject(failure);
                yield break;
            }
            Drop(request);
        }
        outcome.Resolve();
    }

    void Drop(PlayFabRequest request)
    {
        if (_requestQueue.Remove(request))
            SaveRequestQueue();
    }

    static bool IsCurrentPlayers(PlayFabRequest request) => PlayFabGameService.Singleton.IsCurrentPlayer(request.PlayFabId);
}
