namespace com.norvane.tools.playfab;

public sealed partial class PlayFabService
{
    /// <summary>What a login or a link is made with. Most of it is secret, and none of it belongs in a log.</summary>
    public sealed class Credentials
    {
        public string CustomId = "";
        public string AndroidDeviceId = "";
        public string IOSDeviceId = "";

        /// <summary>The player's id on the platform's game services.</summary>
        public string PlayerId = "";

        public string ServerAuthCode = "";
        public string DisplayName = "";
        public string PublicKeyUrl = "";
        public string Timestamp = "";
        public string Salt = "";
        public string Signature = "";
    }

    /// <summary>The result of a login.</summary>
    public sealed class PlayerProfile
    {
        public string PlayFabId = "";
        public string SessionTicket = "";
        public string TitleUsername = "";
        public bool NewlyCreated;
    }

    public sealed record CloudScriptRevision(RevisionOption RevisionOption, int SpecificRevision);

    public static class CloudScriptNames
    {
        public const string LinkZelkNumber = "LinkZelkNumber";
        public const string GetLeaderboards = "GetLeaderboards";
    }
}
