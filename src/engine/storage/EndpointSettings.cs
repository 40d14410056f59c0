using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace com.norvane.engine;

/// <summary>
/// What settings.json may set. With every value at its default, the game runs on the local services. The file may also hold
/// sections that only the game knows; it reads them with <see cref="Section{T}"/>.
/// </summary>
public sealed class EndpointSettings
{
    /// <summary>Far more than any real settings need; a larger file is not read at all, so that it cannot fill the memory.</summary>
    public const long LargestFile = 2 << 20;

    public BackendSettings Backend = new();
    public SpreadsheetSettings Spreadsheets = new();

    readonly Dictionary<string, object> _sections = [];
    JsonElement _file;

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
            var text = ReadAtMost(path, LargestFile);
            var settings = Json.Read<EndpointSettings>(text) ?? new();
            settings._file = Json.Read<JsonElement>(text);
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

    /// <summary>
    /// The file's member of that name, read like the rest: what is missing or does not fit keeps its default. It is read
    /// once, so that a change made to it holds for the rest of the run.
    /// </summary>
    public T Section<T>(string name) where T : class, new()
    {
        if (_sections.GetValueOrDefault(name) is T kept)
            return kept;

        var section = _file.ValueKind == JsonValueKind.Object && _file.TryGetProperty(name, out var member)
            && Json.TryRead<T>(member.GetRawText(), out var read) ? read : new();
        _sections[name] = section;
        return section;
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
}
