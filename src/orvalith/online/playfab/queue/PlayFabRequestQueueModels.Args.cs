namespace com.norvane.tools.playfab;

public static partial class PlayFabRequestQueueModels
{
    /// <summary>The arguments of a server function that writes. The two texts are fixed, and no secret.</summary>
    public class ExecuteCloudScriptRequestArgs : PlayFabRequestArgs
    {
        public string salt = "";
        public string cert = "";
    }

    public sealed class UpdateAchievementRequestArgs : ExecuteCloudScriptRequestArgs
    {
        public string achievementId = "";
        public int level;
    }

    public sealed class UpdateEnergyRequestArgs : ExecuteCloudScriptRequestArgs
    {
        public int currentEnergy;

        /// <summary>Whole seconds since 1970.</summary>
        public long lastEnergyRegain;
    }

    public sealed class RatingRequestArgs : ExecuteCloudScriptRequestArgs
    {
        public int rating;
    }

    public sealed class GetUserDataRequestArgs : PlayFabRequestArgs
    {
        public string hashId = "";
    }
}
