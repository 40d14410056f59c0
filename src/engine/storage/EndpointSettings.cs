using System.Security.Cryptography;
using System.Text;

namespace com.norvane.engine;

/// <summary>What settings.json may set. With every value at its default, the game runs on the local services.</summary>
public sealed class EndpointSettings
{
    public BackendSettings Backend = new();
    public SpreadsheetSettings Spreadsheets = new();
    public LinkSettings Links = new();
    public StoredItemSettings StoredItems = new();

    /// <summary>A hosted backend has a save of its own, so that switching to it never overwrites local progress.</summary>
    public string SaveFileName => Backend.TitleId == ""
        ? "save.db"
        : $"save-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Backend.TitleId)), 0, 4)}.db";

    /// <summary>Reads the file if there is one. A broken file gives the defaults and a notice.</summary>
    public static EndpointSettings Load(string path, Action<Notice> tellPlayer)
    {
        if (!File.Exists(path))
            return new();
        try
        {
            var settings = Json.Read<EndpointSettings>(File.ReadAllText(path)) ?? new();
            return settings.StoredItems.IsValid ? settings : throw new ArgumentException("The stored items' key is unusable.");
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
        {
            // The reader's message may quote the file, and the file may hold a password.
            Log.Warning($"{path} could not be read, so the default settings hold.");
            tellPlayer(new(NoticeKind.SettingsBroken, path));
            return new();
        }
    }

    public sealed class BackendSettings
    {
        /// <summary>The title on the hosted backend; empty for the local one.</summary>
        public string TitleId = "";

        /// <summary>Empty for the title's usual address.</summary>
        public string Address = "";
    }

    public sealed class SpreadsheetSettings
    {
        /// <summary>The web service; empty to play on the shipped tables.</summary>
        public string Address = "";

        public string Password = "";

        /// <summary>The service's spreadsheet id for each shipped sheet, by the sheet's name.</summary>
        public Dictionary<string, string> Ids = [];
    }

    /// <summary>Pages that open in the browser. An empty address has no button.</summary>
    public sealed class LinkSettings
    {
        public string RateUsAndroidStoreEntryUrl = "";
        public string RateUsIosStoreEntryUrl = "";
        public string FeedbackFormUrl = "";
        public string WebsiteUrl = "";
        public string TutorialsUrl = "";
        public string DisclaimerUrl = "";
        public string FacebookUrl = "";
        public string InstagramUrl = "";
    }

    /// <summary>Base64 of the AES key and vector of encrypted items. The defaults deter casual editing, no more.</summary>
    public sealed class StoredItemSettings
    {
        const int KeyBytes = 32;
        const int VectorBytes = 16;

        public string Key = "VUzIOvNoYSKWxkMpWKNq/uwjmKnKCMAhukfJ41BMfNw=";
        public string IV = "HRlRVtsLmJR3AFm2sdflJA==";

        internal bool IsValid => Holds(Key, KeyBytes) && Holds(IV, VectorBytes);

        static bool Holds(string base64, int bytes) =>
            Convert.TryFromBase64String(base64, new byte[bytes], out var written) && written == bytes;
    }
}
