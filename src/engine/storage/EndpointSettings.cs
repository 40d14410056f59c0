using System.Security.Cryptography;
using System.Text;

namespace com.norvane.engine;

/// <summary>What settings.json may set. With every value at its default, the game runs on the local services.</summary>
public sealed class EndpointSettings
{
    /// <summary>Far more than any real settings need; a larger file is not read at all, so that it cannot fill the memory.</summary>
    public const long LargestFile = 2 << 20;

    public BackendSettings Backend = new();
    public SpreadsheetSettings Spreadsheets = new();
    public LinkSettings Links = new();

    /// <summary>A hosted backend has a save of its own, so that switching to it never overwrites local progress.</summary>
    public string SaveFileName => Backend.TitleId == ""
        ? "save.db"
        : $"save-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Backend.TitleId)), 0, 4)}.db";

    /// <summary>Reads the file if there is one. A broken file gives the defaults and a notice.</summary>
    public static EndpointSettings Load(string path, Action<Notice> tellPlayer)
    {
        if (!Path.Exists(path))
            return new();
        if (PlainFile.Fault(path) is { } fault)
            return Refused($"{path} {fault}, so the default settings hold.");
        try
        {
            var settings = Json.Read<EndpointSettings>(ReadAtMost(path, LargestFile)) ?? new();
            settings.Links.Hold();
            return settings;
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
        {
            // The reader's message may quote the file, and the file may hold a password.
            return Refused($"{path} could not be read, so the default settings hold.");
        }

        EndpointSettings Refused(string why)
        {
            Log.Warning(why);
            tellPlayer(new(NoticeKind.SettingsBroken, path));
            return new();
        }
    }

    // Counted while reading, since a file that grows as it is read tells no length that holds.
    static string ReadAtMost(string path, long largest)
    {
        using var reader = new StreamReader(path);
        var text = new StringBuilder();
        var buffer = new char[1 << 16];
        while (reader.ReadBlock(buffer) is var read and > 0)
        {
            if (text.Length + read > largest)
                throw new IOException("The file is larger than settings can be.");
            text.Append(buffer, 0, read);
        }
        return text.ToString();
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
        /// <summary>Refuses each address too long to be one of a page, with a log line: its link then has no button.</summary>
        internal void Hold()
        {
            RateUsAndroidStoreEntryUrl = Held(RateUsAndroidStoreEntryUrl, nameof(RateUsAndroidStoreEntryUrl));
            RateUsIosStoreEntryUrl = Held(RateUsIosStoreEntryUrl, nameof(RateUsIosStoreEntryUrl));
            FeedbackFormUrl = Held(FeedbackFormUrl, nameof(FeedbackFormUrl));
            WebsiteUrl = Held(WebsiteUrl, nameof(WebsiteUrl));
            TutorialsUrl = Held(TutorialsUrl, nameof(TutorialsUrl));
            DisclaimerUrl = Held(DisclaimerUrl, nameof(DisclaimerUrl));
            FacebookUrl = Held(FacebookUrl, nameof(FacebookUrl));
            InstagramUrl = Held(InstagramUrl, nameof(InstagramUrl));
        }

        static string Held(string? address, string name)
        {
            if (address is not { Length: > App.LongestAddress })
                return address ?? "";
            Log.Warning($"The settings' {name} of {address.Length} characters is too long for an address, and has no button.");
            return "";
        }

        public string RateUsAndroidStoreEntryUrl = "";
        public string RateUsIosStoreEntryUrl = "";
        public string FeedbackFormUrl = "";
        public string WebsiteUrl = "";
        public string TutorialsUrl = "";
        public string DisclaimerUrl = "";
        public string FacebookUrl = "";
        public string InstagramUrl = "";
    }
}
