using System.Globalization;
using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>The file that a player can send in after a crash.</summary>
static class CrashReport
{
    /// <summary>Version, system and locale, in one line.</summary>
    public static string Machine =>
        $"{DesktopApp.Title} {App.Version} on {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), "
        + $"{RuntimeInformation.FrameworkDescription}, locale '{CultureInfo.CurrentCulture.Name}'";

    /// <summary>Writes the report, and returns what to tell the player.</summary>
    public static string Write(Exception exception)
    {
        var name = FormattableString.Invariant($"orvalith-crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}.log");
        foreach (var folder in (string[])[Folders.Data, Path.GetTempPath()])
        {
            try
            {
                var path = Path.Combine(folder, name);
                File.WriteAllText(path, $"{Machine}\n{exception}\n");
                return $"{DesktopApp.Title} has crashed. The details are in {path}";
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(error.Message);
            }
        }
        return $"{DesktopApp.Title} has crashed: {exception}";
    }
}
