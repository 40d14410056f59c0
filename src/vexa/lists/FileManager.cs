namespace com.norvane.tools.vexa;

/// <summary>Lists and reads the text files of a directory.</summary>
public class FileManager : Component
{
    /// <summary>The bare names of the files of one type that lie directly in a directory; none if it is missing.</summary>
    public static List<string> GetFileList(string dir, string fileType)
    {
        VexaDebugConsole.Log($"DataPath: {dir}");
        var paths = Directory.Exists(dir) ? Directory.GetFiles(dir, $"*.{fileType}") : [];
        return [.. paths.Select(path => Path.GetFileName(path).Replace($".{fileType}", ""))];
    }

    /// <summary>The file's text, or null if it is missing.</summary>
    public static string? ReadTextFile(string fileNameWithType, string dir)
    {
        var path = Path.Join(dir, fileNameWithType);
        return Directory.Exists(dir) && File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
