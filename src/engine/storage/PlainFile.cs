namespace com.norvane.engine;

/// <summary>
/// What the game opens in the data folder: a file of its own. A link would lead out of the folder, and a pipe or a device
/// would keep the start waiting for ever.
/// </summary>
public static class PlainFile
{
    /// <summary>Why what stands at the path is no plain file; null for a plain file, and where nothing stands.</summary>
    public static string? Fault(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null)
            return "is a link";
        if (Directory.Exists(path))
            return "is a folder";
        if (!entry.Exists || entry.Length > 0)
            return null;

        // A pipe or a device tells no length, and opened only to be read it waits for a writer. Opened to be written as
        // well, it opens at once, and it cannot seek as a file can.
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
            return file.CanSeek ? null : "is a pipe or a device";
        }
        catch (UnauthorizedAccessException)
        {
            return "is empty, and cannot be opened to tell whether it is a pipe or a device";
        }
        catch (IOException)
        {
            // Another copy of the game holds it locked, as it does the lock beside the save: whoever opens it is told so at once.
            return null;
        }
    }
}
