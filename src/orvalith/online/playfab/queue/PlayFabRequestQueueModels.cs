/*
 * Defines the requests that the queue sends, stores and replays. Each concrete request fixes its
 * cloud script name and its serializer id in its constructor, and a serializer rebuilds a stored
 * one through that same constructor before laying the saved fields over it. The replacing flag
 * decides whether a newer request makes a queued one of its kind obsolete.
 */
namespace com.norvane.tools.playfab;

/// <summary>The writes that can wait in the request queue.</summary>
public static partial class PlayFabRequestQueueModels
{
    public static class PlayFabRequestType
    {
        public const string ExecuteCloudScript = "ExecuteCloudScript";
    }

    /// <summary>The serializer ids.</summary>
    public static class ZELKRequestTypes
    {
        /// <summary>
        /// These ids are saved with each queued request, so changing one makes entries stored under
        /// the old id unknown, and loading skips them.
        /// </summary>
        public const string UpdateEnergy = "zelk.updateEnergy";
        public const string UpdateAchievement = "zelk.updateAchievement";
        public const string Rating = "zelk.rate";
    }

    public static class ZELKCloudScripts
    {
        public const string UpdateEnergy = "UpdateEnergy";
        public const string UpdateAchievement = "UpdateAchievement";
        public const string Rating = "Rate";
    }

    public abstract class PlayFabRequest(string requestType, string serializerId, string? playFabId, PlayFabRequestArgs? args)
    {
        public string RequestType = requestType;

        /// <summary>A newer request of the same kind replaces the queued ones.</summary>
        public bool Replacing;

        /// <summary>The backend player whom the request belongs to; empty for whoever is logged in.</summary>
        public string PlayFabId = playFabId ?? "";

        public string SerializerId = serializerId;
        public PlayFabRequestArgs Args = args ?? new();

        /// <summary>
        /// Asked of the newer request: an energy write replaces a queued energy write but not a
        /// rating. Players are not compared here, so a caller for whom the owner matters checks it
        /// as well.
        /// </summary>
        public bool Replaces(PlayFabRequest older) => Replacing && older.SerializerId == SerializerId;
    }

    public abstract class ExecuteCloudScriptRequest(string name, string serializerId, string? playFabId, PlayFabRequestArgs? args)
        : PlayFabRequest(PlayFabRequestType.ExecuteCloudScript, serializerId, playFabId, args)
    {
        public string CloudScriptName = name;
    }

    /// <summary>
    /// Replacing stays false, so writes for different achievements wait side by side.
    /// </summary>
    public sealed class UpdateAchievementRequest(string? playFabId, UpdateAchievementRequestArgs? args)
        : ExecuteCloudScriptRequest(ZELKCloudScripts.UpdateAchievement, ZELKRequestTypes.UpdateAchievement, playFabId, args);

    public sealed class UpdateEnergyRequest : ExecuteCloudScriptRequest
    {
        /// <summary>
        /// Each energy write carries the whole gauge state, so only the newest needs sending.
        /// </summary>
        public UpdateEnergyRequest(string? playFabId, UpdateEnergyRequestArgs? args)
            : base(ZELKCloudScripts.UpdateEnergy, ZELKRequestTypes.UpdateEnergy, playFabId, args) => Replacing = true;
    }

    public sealed class RatingRequest : ExecuteCloudScriptRequest
    {
        public RatingRequest(string? playFabId, RatingRequestArgs? args)
            : base(ZELKCloudScripts.Rating, ZELKRequestTypes.Rating, playFabId, args) => Replacing = true;
    }
}
