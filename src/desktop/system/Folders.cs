using static System.Environment;

namespace com.norvane.desktop;

/// <summary>Where the game's files are on this machine.</summary>
static class Folders
{
    public static string Assets { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Holds the save, the log and the settings.</summary>
    public static string Data { get; } = Path.Combine(Find(SpecialFolder.LocalApplicationData), DesktopApp.Title);

    public static string Pictures => Find(SpecialFolder.MyPictures);

    static string Find(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
