namespace com.norvane.tools.playfab;

public static partial class PlayFabRequestQueueModels
{
    /// <summary>The stored form of one request. Its owner travels inside <see cref="Request"/>.</summary>
    public sealed class SerializedPlayFabRequest
    {
        public string SerializerId = "";
        public string Request = "";
        public string PlayFabId = "";
        public string Args = "";
    }

    /// <summary>Turns the requests of one kind into two JSON texts and back.</summary>
    public abstract class RequestSerializer
    {
        /// <summary>The serializer id that it handles.</summary>
        public abstract string RequestType { get; }

        public virtual PlayFabRequestResult ResultTemplate => new();

        public virtual (string Request, string Args) Serialize(PlayFabRequest request) =>
            (Json.Write(request), Json.Write(request.Args));

        /// <exception cref="ArgumentException">One of the texts cannot be read.</exception>
        public abstract PlayFabRequest Deserialize(string serializedRequest, string serializedArgs);
    }

    public abstract class RequestSerializer<TArgs>(string serializerId, Func<TArgs?, ExecuteCloudScriptRequest> create)
        : RequestSerializer
    {
        public override string RequestType => serializerId;

        public override PlayFabRequest Deserialize(string serializedRequest, string serializedArgs)
        {
            var request = create(Json.Read<TArgs>(serializedArgs));
            var (args, function) = (request.Args, request.CloudScriptName);
            Json.Overwrite(serializedRequest, request);

            // The kind says which function to call. A stored name that differs is damaged, and no server would know it.
            (request.Args, request.CloudScriptName) = (args, function);
            return request;
        }
    }

    public sealed class AchievementRequestSerializer() : RequestSerializer<UpdateAchievementRequestArgs>(
        ZELKRequestTypes.UpdateAchievement, args => new UpdateAchievementRequest(null, args));

    public sealed class EnergyRequestSerializer()
        : RequestSerializer<UpdateEnergyRequestArgs>(ZELKRequestTypes.UpdateEnergy, args => new UpdateEnergyRequest(null, args));

    public sealed class RatingRequestSerializer()
        : RequestSerializer<RatingRequestArgs>(ZELKRequestTypes.Rating, args => new RatingRequest(null, args));
}
