using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace com.norvane.desktop;

/// <summary>The file that a player can send in after a crash.</summary>
static class CrashReport
{
    /// <summary>What the names of the reports look like, to find them in a folder.</summary>
    public const string NamePattern = "orvalith-crash-*.log";

    /// <summary>Version, system and locale, in one line.</summary>
    public static string Machine =>
        $"{DesktopApp.Title} {App.Version} on {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), "
        + $"{RuntimeInformation.FrameworkDescription}, locale '{CultureInfo.CurrentCulture.Name}'";

    /// <summary>Writes the report, and returns what to tell the player.</summary>
    public static string Write(Exception exception) => Write(exception, [Folders.Data, Path.GetTempPath()]);

    /// <summary>Writes the report into the first of the folders that takes it.</summary>
    internal static string Write(Exception exception, IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            try
            {
                // The exception's text ends its lines as the system does, and so does all of the report.
                var path = CreateReport(folder, $"{Machine}\n{exception}\n".ReplaceLineEndings());
                return $"{DesktopApp.Title} has crashed. The details are in {path}";
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(error.Message);
            }
        }
        return $"{DesktopApp.Title} has crashed: {exception}";
    }

    // The report names the player, and the temporary folder is shared: a name that others can guess would let them read
    // it, or plant a link there that has it overwrite one of the player's files. So the file is new, and the player's alone.
    static string CreateReport(string folder, string text)
    {
        var path = Path.Combine(folder, FormattableString.Invariant(
            $"orvalith-crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}-{Path.GetFileNameWithoutExtension(Path.GetRandomFileName())}.log"));
        using var file = Folders.CreateForOwner(path);
        file.Write(Encoding.UTF8.GetBytes(text));
        return path;
    }
}
