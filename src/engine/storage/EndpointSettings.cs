using System.Text;
using System.Text.Json;

namespace com.norvane.engine;

/// <summary>
/// settings.json, read whole. Each of its sections belongs to what it sets, which reads it with <see cref="Section{T}"/>:
/// the backend's, the spreadsheets' and the links' sections are the game's. Without the file every value is its default, and
/// the game runs on the local services.
/// </summary>
public sealed class EndpointSettings
{
    /// <summary>Far more than any real settings need; a larger file is not read at all, so that it cannot fill the memory.</summary>
    public const long LargestFile = 2 << 20;

    readonly Dictionary<string, object> _sections = [];
    JsonElement _file;
    string _path = "";
    Action<Notice>? _tellPlayer;

    /// <summary>Reads the file if there is one. A broken file gives the defaults and a notice.</summary>
    public static EndpointSettings Load(string path, Action<Notice> tellPlayer)
    {
        if (!Path.Exists(path))
            return new();
        if (PlainFile.Fault(path) is { } fault)
            return Refused($"{path} {fault}, so the default settings hold.");
        try
        {
            var file = Json.Read<JsonElement>(ReadAtMost(path, LargestFile));
            if (file.ValueKind is not (JsonValueKind.Object or JsonValueKind.Undefined))
                throw new ArgumentException("The settings are no record of sections.");
            return new() { _file = file, _path = path, _tellPlayer = tellPlayer };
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
    /// The file's member of that name, read as a record: a missing one keeps its defaults, and so does one that cannot be
    /// read, which is logged and told as a broken file is (once for the file). It is read once, so that a change made to it holds for the rest
    /// of the run.
    /// </summary>
    public T Section<T>(string name) where T : class, new()
    {
        if (_sections.GetValueOrDefault(name) is T kept)
            return kept;

        var section = new T();
        if (_file.ValueKind == JsonValueKind.Object && _file.TryGetProperty(name, out var member))
        {
            if (Json.TryRead<T>(member.GetRawText(), out var read))
                section = read;
            else
            {
                Log.Warning($"The section {Log.Excerpt(name)} of {_path} could not be read, so its default settings hold.");
                _tellPlayer?.Invoke(new(NoticeKind.SettingsBroken, _path));
                _tellPlayer = null;
            }
        }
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
}
