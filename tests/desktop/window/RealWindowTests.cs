/*
 * Starts the game as a separate process on a virtual X display and checks it from outside.
 * Probe.StartOn picks the scene by its mode, VirtualDesktop moves the mouse and presses keys, and
 * the tests read the process's output, exit code, screen pixels and files. Tests that send input
 * first wait for a line of output, since input sent before the window is up would be lost.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using com.norvane.games.veyrion;
using com.norvane.platform;
using static com.norvane.testing.VirtualDesktop;

namespace com.norvane.desktop.tests;

public class RealWindowTests
{
    [LinuxFact]
    public async Task Thirty_instant_clicks_all_arrive_in_order_with_their_positions()
    {
        using var desktop = new VirtualDesktop();
        var game = Probe.StartOn(desktop);
        await LinesOf(game, 1);
        // The points run from (7, 700) to (1167, 33) and no two share a coordinate, so a lost,
        // swapped or misplaced click shows.
        var points = Enumerable.Range(0, 30).Select(i => (X: 40 * i + 7, Y: 700 - 23 * i)).ToList();

        // The clicks go out as one command, so several can arrive within one frame.
        desktop.Perform(string.Join(' ', points.Select(point => $"mousemove {point.X} {point.Y} mousedown 1 mouseup 1")));

        Assert.Equal(
            points.SelectMany(point => (string?[])[$"press {point.X},{point.Y}", $"release {point.X},{point.Y}"]),
            await LinesOf(game, 2 * points.Count));

        // Button 5 is one notch of the wheel downwards in X.
        desktop.Perform("click 5");
        Assert.Equal(["wheel -1"], await LinesOf(game, 1));
        desktop.Perform("key Escape F12 Left 7");
        // A digit arrives twice, as a key and as a character, and Probe prints the keys of a frame
        // first.
        Assert.Equal(["key Escape", "key F12", "key Left", "key D7", "typed 7"], await LinesOf(game, 5));
    }

    [LinuxFact]
    public void The_first_picture_fills_the_window()
    {
        using var desktop = new VirtualDesktop();
        using var screen = desktop.Pixels();
        _ = Probe.StartOn(desktop, "red");

        var watch = Stopwatch.StartNew();
        // If no red appears in thirty seconds the loop ends and the assertions below fail.
        while (screen.At(5, 5) != (255, 0, 0) && watch.Elapsed < TimeSpan.FromSeconds(30))
            Thread.Sleep(2);

        // Each picture stands for a second, so this is still the first.
        Assert.Equal(((byte)255, (byte)0, (byte)0), screen.At(5, 5));
        // Close to the far corner of 1280x720, so a picture smaller than the window fails.
        Assert.Equal(((byte)255, (byte)0, (byte)0), screen.At(1275, 715));
    }

    [LinuxFact]
    public async Task While_a_slow_start_up_runs_the_window_waits_for_it_without_waking_again_and_again()
    {
        using var desktop = new VirtualDesktop();
        var game = Probe.StartOn(desktop, "slow");

        var told = await LineStartingWith("the window woke", game.StandardOutput);

        // Looking every millisecond, it woke some five hundred times.
        Assert.True(long.Parse(told!.Split(' ')[3], CultureInfo.InvariantCulture) < 50, told);
    }

    [LinuxFact]
    public async Task A_wave_is_won_with_the_real_mouse_and_still_counts_after_quitting()
    {
        using var desktop = new VirtualDesktop();
        var dataFolder = Path.Combine(desktop.Home, DesktopApp.Title);
        int scoreBefore;
        // Writes an advanced save where the game will look for it, and notes the score that has to
        // be beaten.
        using (new GameOnDisk(dataFolder, SaveKind.Advanced))
            scoreBefore = KestrixHelper.TotalScore;

        var game = Probe.StartOn(desktop, "wave");
        // Read alongside the output, since a full error pipe would block the game while the test
        // waits for the other stream.
        var complaints = game.StandardError.ReadToEndAsync();

        // It takes about a minute; the rest is for a machine that has much else to do.
        var told = await game.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(5));

        // Equality with the whole output also rules out the line MouseHand prints when it finds no
        // way forward.
        Assert.Equal("cleared a wave with kills\n", told);
        Assert.Equal(0, await ExitCodeOf(game));
        Assert.DoesNotMatch("Error:|Exception:", await complaints);
        // Opened anew from disk after the game has quit, so the score compared is the one that was
        // saved.
        using var next = new GameOnDisk(dataFolder);
        next.Game.ReachMenu();
        Assert.True(KestrixHelper.TotalScore > scoreBefore);
    }

    [LinuxFact]
    public async Task Instant_shortcuts_cut_and_paste_through_the_clipboard()
    {
        using var desktop = new VirtualDesktop();
        var game = Probe.StartOn(desktop, "field");
        await LinesOf(game, 1);

        // The cut empties the field, the first paste restores the text and the second doubles it.
        // With no delay between keys, a paste that ran ahead of the cut's clipboard text would
        // give another result.
        desktop.Perform("key --delay 0 ctrl+a ctrl+x ctrl+v ctrl+v Return");

        Assert.Equal("submitted GrüßeGrüße", await LineStartingWith("submitted", game.StandardOutput));
    }

    [LinuxFact, UnsupportedOSPlatform("windows")]
    public async Task The_game_refuses_a_second_copy_that_touches_nothing_keeps_its_save_through_a_kill_and_quits_cleanly()
    {
        using var desktop = new VirtualDesktop();
        var data = Path.Combine(desktop.Home, DesktopApp.Title);
        var first = Probe.StartOn(desktop, "game");
        Assert.Equal(["start 1 at 1280x720"], await LinesOf(first, 1));
        // Kept to compare after the second copy has been refused, which must not have rewritten
        // them.
        var untouched = LastNotesOfStartUp(data);

        // The player opened the folder to others meanwhile; that is not the second copy's to undo.
        const UnixFileMode opened = (UnixFileMode)0b111_101_000;
        File.SetUnixFileMode(data, opened);
        var second = Probe.StartOn(desktop);
        Assert.Contains("already running", await FailureOf(second));
        Assert.Equal(1, await ExitCodeOf(second));
        Assert.Equal(untouched, LastNotesOfStartUp(data));
        Assert.Equal(opened, File.GetUnixFileMode(data));
        // Kill gives the process no chance to save on its way out, so "start 2" below shows that
        // the first count was already on disk.
        first.Kill();
        await ExitCodeOf(first);

        var third = Probe.StartOn(desktop, "game");
        Assert.Equal(["start 2 at 1280x720"], await LinesOf(third, 1));
        desktop.Perform("key End");
        Assert.Equal(0, await ExitCodeOf(third));
        // Checked file by file, as the folder itself was opened to the group above.
        Assert.All(Directory.GetFiles(data), file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }

    [LinuxFact]
    public async Task A_save_from_a_newer_version_is_kept_aside_once_and_the_game_starts_fresh_beside_it()
    {
        using var desktop = new VirtualDesktop();
        var save = Path.Combine(desktop.Home, DesktopApp.Title, "save.db");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        // The stored count of 5 would make the first start report 6 if this save were used; "start
        // 1" shows a fresh one.
        using (var newer = SaveFile.Open(save, _ => { }, []))
            newer.Execute($"CREATE TABLE desktop_window (id, place); {PreferenceStore.Schema}; INSERT INTO preferences VALUES ('starts', 5)");

        // The second start must accept the fresh save: it reports 2 and sets nothing more aside.
        for (var start = 1; start <= 2; start++)
        {
            var game = Probe.StartOn(desktop);
            Assert.Equal([$"start {start} at 1280x720"], await LinesOf(game, 1));
            desktop.Perform("key End");
            Assert.Equal(0, await ExitCodeOf(game));
        }
        Assert.Equal(["save.db.damaged-1"], Directory.GetFiles(Path.GetDirectoryName(save)!, "*damaged*").Select(Path.GetFileName));
    }

    [LinuxFact]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        using var desktop = new VirtualDesktop(withDisplay: false);
        var game = Probe.StartOn(desktop);

        Assert.Equal(1, await ExitCodeOf(game));
        Assert.Equal("Orvalith found no display to open its window on.\n", await game.StandardError.ReadToEndAsync());
    }

    [LinuxFact]
    public async Task A_crash_names_the_file_that_holds_its_details()
    {
        using var desktop = new VirtualDesktop();

        // The "crash" mode throws during set-up, before any scene is built.
        var message = await FailureOf(Probe.StartOn(desktop, "crash")) ?? "";

        // The message ends with the report's absolute path, so everything from the first slash is
        // the file to read.
        var report = await File.ReadAllTextAsync(message[message.IndexOf('/')..]);
        Assert.Contains("A fault on purpose", report);
        Assert.Contains($"Orvalith {App.Version}", report);
    }

    /// <summary>What the runtime noted of the last start, to compile ahead at the next; empty before any start noted it.</summary>
    static byte[] LastNotesOfStartUp(string data) =>
        File.Exists(Path.Combine(data, "start-up.profile")) ? File.ReadAllBytes(Path.Combine(data, "start-up.profile")) : [];

    // Warnings from the log and from the system's sound library come out beside it.
    static Task<string?> FailureOf(Process process) => LineStartingWith(DesktopApp.Title, process.StandardError);
}
