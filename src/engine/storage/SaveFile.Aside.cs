namespace com.norvane.engine;

public sealed partial class SaveFile
{
    /// <summary>
    /// Moves the files together to the first free name ending in <c>.damaged-N</c>, and gives it; where one cannot move, those
    /// moved before it go back, and it throws, saying what stands where. A link is kept aside as the link it is, and a pipe as
    /// a pipe: nothing is followed, and nothing outside the folder moves.
    /// </summary>
    static string KeepAside(string path, string[] suffixes)
    {
        var keptPath = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => FormattableString.Invariant($"{path}.damaged-{number}"))
            .First(candidate => !suffixes.Any(suffix => Path.Exists(candidate + suffix)));
        var moved = new Stack<string>();
        try
        {
            foreach (var suffix in suffixes)
            {
                if (Path.Exists(path + suffix) || new FileInfo(path + suffix).LinkTarget != null)
                {
                    PlainFile.Rename(path + suffix, keptPath + suffix);
                    moved.Push(suffix);
                }
            }
        }
        catch (Exception error) when (IsAnswerOfTheDisk(error))
        {
            var stuck = new List<string>();
            while (moved.TryPop(out var suffix))
            {
                try
                {
                    PlainFile.Rename(keptPath + suffix, path + suffix);
                }
                catch (Exception undo) when (IsAnswerOfTheDisk(undo))
                {
                    stuck.Add($"{path + suffix} stays as {keptPath + suffix} ({undo.Message})");
                }
            }
            if (stuck.Count == 0)
                throw;
            throw new PartlyAsideException($"{error.Message}; and {string.Join("; ", stuck)}", error);
        }
        return keptPath;
    }

    static FileStream Lock(string path)
    {
        var lockPath = path + ".lock";

        // The lock holds nothing, so what stands in its place is moved out of the way, and nothing is followed.
        if (PlainFile.Fault(lockPath) is { } fault)
            SetLockAside(lockPath, fault);
        try
        {
            CreateLock(lockPath);
        }
        catch (UnauthorizedAccessException) when (File.Exists(lockPath))
        {
            SetLockAside(lockPath, "is not the player's");
            CreateLock(lockPath);
        }
        try
        {
            return new(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new SaveInUseException(path);
        }
    }

    static void SetLockAside(string lockPath, string fault)
    {
        var kept = KeepAside(lockPath, [""]);
        Log.Warning($"{lockPath} {fault}, and was kept as {kept}");
    }

    // Whatever mode an earlier start or the player left on it, the lock is only ever the player's to read and write.
    static void CreateLock(string path)
    {
        // Opened once more, the lock would be let go of by whoever holds it.
        if (!File.Exists(path))
            CreateForOwner(path);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, OwnerOnly);
    }

    static void KeepToOwnerQuietly(string path)
    {
        try
        {
            PlainFile.KeepToOwner(path);
        }
        catch (Exception error) when (IsAnswerOfTheDisk(error))
        {
            Log.Info($"Could not close {path} to others: {error.Message}");
        }
    }

    static void RemoveQuietly(string path)
    {
        try
        {
            if (File.Exists(path) && PlainFile.Fault(path) == null)
                File.Delete(path);
        }
        catch (Exception error) when (IsAnswerOfTheDisk(error))
        {
            Log.Info($"Could not remove {path}: {error.Message}");
        }
    }

    /// <summary>Some of the files were set aside and could not be put back; the message says what stands where.</summary>
    sealed class PartlyAsideException(string message, Exception cause) : IOException(message, cause);
}
