using static com.norvane.tools.playfab.PlayFabRequestQueueModels;

namespace com.norvane.tools.playfab;

public sealed partial class PlayFabRequestQueue
{
    readonly List<PlayFabRequest> _unanswered = [];

    /// <summary>Sends a write, and sees to it as <see cref="QueueUnlessDelivered"/> does.</summary>
    public PromiseAction ExecuteOrQueueLatest(ExecuteCloudScriptRequest request) =>
        QueueUnlessDelivered(request, PlayFab.ExecuteCloudScript(request));

    /// <summary>
    /// Queues the request if its call fails, or if the game ends before the call is answered. Of a kind whose writes replace
    /// one another only the latest counts: an older one, replayed later, would put its value over the newer.
    /// </summary>
    public PromiseAction QueueUnlessDelivered(PlayFabRequest request, PromiseAction call)
    {
        _unanswered.RemoveAll(request.Replaces);
        _unanswered.Add(request);
        return call
            .Then(() =>
            {
                if (_unanswered.Remove(request))
                    DropReplacedBy(request);
            })
            .Catch(_ =>
            {
                if (_unanswered.Remove(request))
                    AddRequestToQueue(request);
            });
    }

    // These writes set values, so it does no harm if one that did arrive is sent again.
    protected override void DestructionHook() => _unanswered.ForEach(AddRequestToQueue);

    void DropReplacedBy(PlayFabRequest delivered)
    {
        EnsureLoaded();
        if (_requestQueue.RemoveAll(queued => delivered.Replaces(queued) && IsCurrentPlayers(queued)) > 0)
            SaveRequestQueue();
    }
}
