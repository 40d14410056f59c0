/*
 * Runs the workbench's durability verb for the case BeforeTheFirstStart in a process of its own
 * and judges it by its printed report. Both output streams are collected, with two minutes as the
 * limit, and the full disk line must show some tries and no misses.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace com.norvane.workbench.tests;

public sealed partial class FullDiskTests
{
    /// <summary>
    /// The separator is trimmed first because GetFileName gives an empty name for a path that ends
    /// in one.
    /// </summary>
    static readonly string Configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
    static readonly string Workbench =
        Path.Combine(AppContext.BaseDirectory, "..", "..", "Orvalith.Workbench", Configuration, "Orvalith.Workbench.dll");

    [GeneratedRegex(@"^full disk\s+(\d+) tried\s+0 missed$", RegexOptions.Multiline)]
    private static partial Regex NoneMissed();

    // A first start on a disk that is already full refuses the save's very first look, and must play on from memory all the same.
    [Fact]
    public async Task A_first_start_on_a_full_disk_plays_on_and_tells_the_player_once_whatever_room_is_left()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var start = new ProcessStartInfo(Environment.ProcessPath!, $"\"{Workbench}\" durability BeforeTheFirstStart")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        using var durability = Process.Start(start)!;
        var (told, complaint) = (durability.StandardOutput.ReadToEndAsync(), durability.StandardError.ReadToEndAsync());
        await durability.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(2));

        var report = await told + await complaint;
        // A line with 0 tried would match the pattern too, so the captured count is checked as
        // well. On failure the whole report becomes the message.
        Assert.True(NoneMissed().Match(report) is { Success: true } match && match.Groups[1].Value != "0", report);
    }
}
