using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using static com.norvane.testing.VirtualDesktop;

namespace com.norvane.desktop.tests;

public class TerminationSignalTests
{
    // A desktop that ends its programs at logout waits some seconds before it kills what is left.
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    [LinuxTheory, UnsupportedOSPlatform("windows")]
    [InlineData("TERM", 1)]
    [InlineData("INT", 1)]
    [InlineData("HUP", 1)]
    [InlineData("TERM", 3)]
    public async Task A_termination_signal_ends_the_game_as_the_power_button_does_and_leaves_the_save_whole_without_its_journal(
        string signal, int times)
    {
        using var desktop = new VirtualDesktop();
        var data = Path.Combine(desktop.Home, DesktopApp.Title);
        var game = Probe.StartOn(desktop, "game");
        var complaints = game.StandardError.ReadToEndAsync();
        Assert.Equal(["start 1 at 1280x720"], await LinesOf(game, 1));

        // Signals that come while the game is ending must not cut the end short.
        for (var i = 0; i < times; i++)
            Process.Start("kill", $"-{signal} {game.Id}").WaitForExit();
        await game.WaitForExitAsync().WaitAsync(Grace);

        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotMatch("Exception:", await complaints);
        var journal = new FileInfo(Path.Combine(data, "save.db-wal"));
        Assert.Equal(0, journal.Exists ? journal.Length : 0);
        Assert.Equal(1L, StartsInSaveAlone(data));
    }

    [LinuxFact, UnsupportedOSPlatform("windows")]
    public async Task A_game_gone_to_the_background_has_its_progress_in_the_save_file_and_still_ends_on_a_signal()
    {
        using var desktop = new VirtualDesktop(frames: Frames[0]);
        var data = Path.Combine(desktop.Home, DesktopApp.Title);
        var game = Probe.StartOn(desktop, "game");
        Assert.StartsWith("start 1 at", (await LinesOf(game, 1))[0]);
        Assert.Null(StartsInSaveAlone(data));

        desktop.Perform("search --name ^Orvalith$ windowminimize %1");
        var watch = Stopwatch.StartNew();
        while (StartsInSaveAlone(data) == null && watch.Elapsed < Grace)
            await Task.Delay(50);

        Assert.Equal(1L, StartsInSaveAlone(data));
        Process.Start("kill", $"-TERM {game.Id}").WaitForExit();
        await game.WaitForExitAsync().WaitAsync(Grace);
        Assert.Equal(0, game.ExitCode);
    }

    /// <summary>
    /// What the probe counts in the save at each start, read from a copy of <c>save.db</c> with no journal beside it; null
    /// where the file alone holds no count, or not even the table.
    /// </summary>
    internal static long? StartsInSaveAlone(string data)
    {
        using var folder = new TemporaryFolder();
        var copy = Path.Combine(folder.Root, "save.db");
        File.Copy(Path.Combine(data, "save.db"), copy);
        using var save = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=False");
        save.Open();
        using var table = new SqliteCommand("SELECT 1 FROM sqlite_schema WHERE name = 'preferences'", save);
        if (table.ExecuteScalar() == null)
            return null;
        using var query = new SqliteCommand("SELECT value FROM preferences WHERE key = 'starts'", save);
        return query.ExecuteScalar() as long?;
    }
}
