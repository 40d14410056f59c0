using static System.Environment;

namespace com.norvane.desktop;

/// <summary>Where the game's files are on this machine.</summary>
static class Folders
{
    /// <summary>The save, the log and crash reports hold the player's name and the digest of the platform id.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    public static string Assets { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Holds the save, the log and the settings.</summary>
    public static string Data { get; } = Path.Combine(Find(SpecialFolder.LocalApplicationData), DesktopApp.Title);

    public static string Pictures => Find(SpecialFolder.MyPictures);

    /// <summary>Creates the data folder for the player alone, where there is none. One that is there is left as it is.</summary>
    public static void CreateData(string folder) => Survive(() =>
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnlyFolder);
    });

    /// <summary>
    /// Closes a data folder that an earlier version left open to others, and opens nothing: a folder that the player made
    /// read-only stays so. Only a copy that holds the save may: a copy that is refused changes nothing.
    /// </summary>
    public static void KeepDataToOwner(string folder) => Survive(() =>
    {
        // A folder that the player linked elsewhere is theirs to open or close.
        if (OperatingSystem.IsWindows() || new DirectoryInfo(folder).LinkTarget != null)
            return;
        var mode = File.GetUnixFileMode(folder);
        if ((mode & ~OwnerOnlyFolder) != 0)
            File.SetUnixFileMode(folder, mode & OwnerOnlyFolder);
    });

    /// <summary>
    /// Whether the game may write into the data folder: not where the player took their own right to write it away, which
    /// the game keeps to even where the system would let it write.
    /// </summary>
    public static bool IsWritable(string folder) =>
        OperatingSystem.IsWindows() || !Directory.Exists(folder) || File.GetUnixFileMode(folder).HasFlag(UnixFileMode.UserWrite);

    /// <summary>Gives a file that may have been written by an earlier version to the player alone. A link is left alone.</summary>
    public static void KeepToOwner(string file)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(file) && PlainFile.Fault(file) == null)
            File.SetUnixFileMode(file, OwnerOnly);
    }

    /// <summary>Creates a new file for the player alone, to be written. Whatever stands at its name, a link too, stays.</summary>
    public static FileStream CreateForOwner(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new(file, options);
    }

    /// <summary>Gives the crash reports that earlier starts left in the folder to the player alone.</summary>
    public static void KeepReportsToOwner(string folder)
    {
        try
        {
            foreach (var report in Directory.EnumerateFiles(folder, CrashReport.NamePattern))
                KeepToOwner(report);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The crash reports in {folder} could not be closed to others: {error.Message}");
        }
    }

    static void Survive(Action prepare)
    {
        try
        {
            prepare();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The save reports a folder that cannot be written, and the crash report goes elsewhere.
            Console.Error.WriteLine(error.Message);
        }
    }

    static string Find(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
