/*
 * Holds the waiting writes in memory and mirrors the whole list as JSON into one stored string
 * after each change. The list is read lazily, before its first use, and each entry is stored as
 * two texts under a serializer id that picks the object able to read it back. Serializers
 * therefore have to be registered before the first load: an entry with an unknown id is logged and
 * left out of the list, and the next save drops it from storage too.
 */
using static com.norvane.tools.playfab.PlayFabRequestQueueModels;

namespace com.norvane.tools.playfab;

/// <summary>Keeps the server-function writes that failed, across restarts, until a remote refresh replays them.</summary>
public sealed partial class PlayFabRequestQueue : Component
{
    public static PlayFabRequestQueue Singleton = null!;

    public PlayFabService PlayFab = null!;
    public PrefstoreStringItem RequestQueueItem = null!;

    readonly Dictionary<string, RequestSerializer> _requestFactories = [];
    List<PlayFabRequest> _requestQueue = [];
    bool _loaded;

    /// <summary>
    /// Adding a second serializer for an id throws, so each kind is registered once.
    /// </summary>
    public void RegisterSerializer(RequestSerializer serialzer) => _requestFactories.Add(serialzer.RequestType, serialzer);

    public void AddRequestToQueue(PlayFabRequest request)
    {
        // Checked first, since a request that cannot be stored would keep every later one from being stored too.
        SerializerFor(request.SerializerId);
        EnsureLoaded();
        // Two energy writes in a row leave one entry, the newer, at the end; a request that is not
        // Replacing removes nothing.
        _requestQueue.RemoveAll(request.Replaces);
        _requestQueue.Add(request);
        SaveRequestQueue();
    }

    public void SaveRequestQueue()
    {
        EnsureLoaded();
        RequestQueueItem.Value = Json.Write(new RequestQueue { Requests = _requestQueue.ConvertAll(Serialize) });
    }

    public void LoadRequestQueue()
    {
        // Set before the read, so a text that cannot be read still counts as loaded and is not
        // tried again on each access.
        _loaded = true;
        try
        {
            // The spread runs the lazy Deserialize calls here, inside the try, so an
            // ArgumentException from a damaged entry is caught below and the queue starts empty.
            _requestQueue = [.. (Json.Read<RequestQueue>(RequestQueueItem.Value)?.Requests ?? []).SelectMany(Deserialize)];
        }
        catch (ArgumentException)
        {
            _requestQueue = [];
        }
    }

    protected override void CreationHook()
    {
        SceneSlots.Fill(this, value => Singleton = value);
        RegisterSerializer(new EnergyRequestSerializer());
        RegisterSerializer(new RatingRequestSerializer());
    }

    // A run that never logs in never refreshes, and its first write would overwrite those of earlier runs.
    void EnsureLoaded()
    {
        if (!_loaded)
            LoadRequestQueue();
    }

    SerializedPlayFabRequest Serialize(PlayFabRequest request)
    {
        var (text, args) = SerializerFor(request.SerializerId).Serialize(request);
        return new() { SerializerId = request.SerializerId, Request = text, Args = args };
    }

    /// <summary>
    /// Yields one request, or none for an unknown id, which lets the other entries load.
    /// </summary>
    IEnumerable<PlayFabRequest> Deserialize(SerializedPlayFabRequest stored)
    {
        if (!_requestFactories.TryGetValue(stored.SerializerId, out var serializer))
        {
            Log.Error(UnknownSerializer(stored.SerializerId));
            yield break;
        }
        var request = serializer.Deserialize(stored.Request, stored.Args);
        // Reading the stored text overwrites the request's fields, the id among them, so the two
        // can disagree when the data is damaged.
        if (request.SerializerId != stored.SerializerId)
            throw new ArgumentException("A stored request is of another kind than its entry says.");
        yield return request;
    }

    RequestSerializer SerializerFor(string serializerId) =>
        _requestFactories.GetValueOrDefault(serializerId) ?? throw new InvalidOperationException(UnknownSerializer(serializerId));

    static string UnknownSerializer(string serializerId) => "Unknown serializer: " + serializerId;

    /// <summary>The stored form of the queue.</summary>
    public sealed class RequestQueue
    {
        public List<SerializedPlayFabRequest> Requests = [];
    }
}
