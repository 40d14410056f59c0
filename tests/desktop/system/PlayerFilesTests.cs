/*
 * Checks on a real Linux file system that the player's files are closed to other users, and that
 * links, pipes and folders standing where a file should be do no harm. Plant puts such an object
 * at a path, together with a file named "outside" that must keep its text and mode. The tests then
 * call Folders, LogFile, CrashReport, EndpointSettings or SaveFile and look at modes, contents and
 * notices. Everything happens in a temporary folder that is removed after each test.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using com.norvane.platform;

namespace com.norvane.desktop.tests;

/// <summary>The data folder, the log and crash reports hold the player's name, so they are the player's alone.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PlayerFilesTests : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode ForAllToRead = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    /// <summary>
    /// Opening a pipe that nobody writes to can block without end, so the tests that plant one stop
    /// waiting after this time and fail.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [LinuxFact]
    public void The_data_folder_the_log_and_crash_reports_are_closed_to_others_also_when_an_earlier_start_left_them_open()
    {
        var data = _folder.PathOf("Orvalith");
        Directory.CreateDirectory(data);
        // Mode 755: others may list and enter the folder, as after an earlier start that left it
        // open.
        File.SetUnixFileMode(data, (UnixFileMode)0b111_101_101);
        var log = Path.Combine(data, "orvalith.log");
        var report = Path.Combine(data, "orvalith-crash-20250101-000000-abc.log");
        foreach (var earlier in (string[])[log, report])
        {
            File.WriteAllText(earlier, "the last start");
            File.SetUnixFileMode(earlier, ForAllToRead);
        }
        // The link is named like a crash report but leads out of the folder. Changing modes
        // through it would close a file that is not the game's.
        Plant(Path.Combine(data, "orvalith-crash-20250101-000001-abc.log"), "a link", "the player's own file");

        Folders.CreateData(data);
        Folders.KeepDataToOwner(data);
        // A folder made afresh must be closed from the start, with no call to KeepDataToOwner.
        Folders.CreateData(_folder.PathOf("new"));
        // Opening sets the earlier log aside as orvalith.previous.log, so the old file must end up
        // closed as well as the new one.
        using (var file = new LogFile())
            file.Open(log);
        Folders.KeepReportsToOwner(data);

        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(_folder.PathOf("new")));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(log));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(Path.Combine(data, "orvalith.previous.log")));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(report));
        // Still readable by all, which shows that the planted link was not followed.
        Assert.Equal(ForAllToRead, File.GetUnixFileMode(_folder.PathOf("outside")));
    }

    // The player may have closed the folder further, or made it read-only: its modes only ever narrow.
    [LinuxTheory]
    [InlineData(0b101_101_101, 0b101_000_000, false)]
    [InlineData(0b101_000_000, 0b101_000_000, false)]
    [InlineData(0b111_101_101, 0b111_000_000, true)]
    [InlineData(0b111_111_111, 0b111_000_000, true)]
    [InlineData(0b111_000_000, 0b111_000_000, true)]
    [InlineData(0b011_011_000, 0b011_000_000, true)]
    public void The_data_folder_is_closed_to_others_and_never_opened_further(int found, int kept, bool isWritable)
    {
        var data = Directory.CreateDirectory(_folder.PathOf("Orvalith")).FullName;
        File.SetUnixFileMode(data, (UnixFileMode)found);

        // Group and other bits go while the owner's stay as found: 101_101_101 becomes
        // 101_000_000, and the missing write bit is not added, so the folder still counts as
        // read-only.
        Folders.KeepDataToOwner(data);

        Assert.Equal(((UnixFileMode)kept, isWritable), (File.GetUnixFileMode(data), Folders.IsWritable(data)));
    }

    [LinuxFact]
    public void A_crash_report_in_the_shared_folder_is_a_new_file_of_the_player_and_follows_no_planted_link()
    {
        var shared = _folder.PathOf("tmp");
        var victim = _folder.PathOf("victim");
        Directory.CreateDirectory(shared);
        File.WriteAllText(victim, "kept");
        var now = DateTime.UtcNow;
        // A report's name holds the time to the second. Links planted for now and the next four
        // seconds cover the name whichever of them the report is written in.
        for (var second = 0; second < 5; second++)
        {
            var name = FormattableString.Invariant($"orvalith-crash-{now.AddSeconds(second):yyyyMMdd-HHmmss}.log");
            File.CreateSymbolicLink(Path.Combine(shared, name), victim);
        }

        // Neither the first folder nor its parent exists, so the report has to go to the shared
        // one.
        var told = CrashReport.Write(new InvalidOperationException("the crash"), [_folder.PathOf("unwritable/data"), shared]);

        Assert.Equal("kept", File.ReadAllText(victim));
        // Planted links have a LinkTarget; the one file without is the report.
        var report = Assert.Single(new DirectoryInfo(shared).GetFiles(), file => file.LinkTarget == null);
        Assert.Contains(report.FullName, told);
        Assert.Contains("the crash", File.ReadAllText(report.FullName));
        Assert.Equal(OwnerOnly, report.UnixFileMode);
    }

    [LinuxFact]
    public void A_crash_report_ends_all_its_lines_alike_whatever_the_exception_brings()
    {
        var told = CrashReport.Write(new InvalidOperationException("from a reply\r\nof another system\rend"), [_folder.Root]);

        // The returned text ends with the report's path, which starts at the first slash.
        var text = File.ReadAllText(told[told.IndexOf('/')..]);
        Assert.Contains("of another system", text);
        // ReplaceLineEndings turns "\r\n" and a lone "\r" into the platform's line end, so the
        // text stays equal to itself only if no such ending was left in it.
        Assert.Equal(text.ReplaceLineEndings(), text);
    }

    [LinuxTheory]
    [InlineData("a pipe")]
    [InlineData("a link")]
    [InlineData("a link to nowhere")]
    [InlineData("a folder")]
    public async Task Settings_that_are_no_plain_file_are_refused_at_once_and_the_defaults_hold(string kind)
    {
        var settings = _folder.PathOf("settings.json");
        // The text is well-formed JSON, so a followed link would load without the notice that is
        // expected below.
        Plant(settings, kind, """{ "Backend": { "TitleId": "A1" } }""");
        List<Notice> notices = [];

        // Load may block, so it runs on another thread; WaitAsync gives up on it after Patience.
        var loaded = await Task.Run(() => EndpointSettings.Load(settings, notices.Add)).WaitAsync(Patience);

        Assert.Equal("save.db", BackendSettings.Of(loaded).SaveFileName);
        Assert.Equal(new Notice(NoticeKind.SettingsBroken, settings), Assert.Single(notices));
    }

    // What stands in place of the save or its journal is kept aside as it stands; the lock beside it holds nothing, and goes.
    [LinuxTheory]
    [InlineData("save.db", "a pipe")]
    [InlineData("save.db", "a link")]
    [InlineData("save.db", "a link to nowhere")]
    [InlineData("save.db", "a folder")]
    [InlineData("save.db-wal", "a link")]
    [InlineData("save.db-shm", "a pipe")]
    [InlineData("save.db", "a hard link")]
    [InlineData("save.db-wal", "a hard link")]
    [InlineData("save.db.lock", "a link")]
    [InlineData("save.db.lock", "a pipe")]
    [InlineData("save.db.lock", "a hard link")]
    [InlineData("save.db.lock", "a folder with files")]
    public async Task A_save_that_is_no_plain_file_is_opened_fresh_at_once_and_nothing_outside_the_folder_changes(
        string name, string kind)
    {
        var data = Directory.CreateDirectory(_folder.PathOf("data")).FullName;
        // A genuine save is made and closed first, so the planted object replaces one part of an
        // otherwise normal set of files.
        using (var earlier = SaveFile.Open(Path.Combine(data, "save.db"), _ => { }, []))
            earlier.Execute("CREATE TABLE earlier (x)");
        var planted = Path.Combine(data, name);
        // Delete does nothing if the file is not there, which suits a journal that went when the
        // save was closed.
        File.Delete(planted);
        Plant(planted, kind, "the player's own file");
        List<Notice> notices = [];

        using var save = await Task.Run(() => SaveFile.Open(Path.Combine(data, "save.db"), notices.Add, [])).WaitAsync(Patience);
        // Writing a table shows that the fresh save can be used, beyond merely opening.
        save.Execute("CREATE TABLE later (x)");

        Assert.True(save.IsOnDisk);
        // A hard link shares its content and mode with the outside file, so writing to the planted
        // path or closing it in place would show here.
        Assert.Equal("the player's own file", File.ReadAllText(_folder.PathOf("outside")));
        Assert.Equal(ForAllToRead, File.GetUnixFileMode(_folder.PathOf("outside")));
        // Creating a file through the dangling link would have made this one.
        Assert.False(File.Exists(_folder.PathOf("nowhere")));
        if (name.EndsWith(".lock", StringComparison.Ordinal))
        {
            Assert.Empty(notices);
            // Unlike the other things in the lock's place, a folder with files has content to
            // lose; its file must survive somewhere below the data folder.
            if (kind == "a folder with files")
                Assert.Equal("the player's own file", File.ReadAllText(Assert.Single(Directory.GetFiles(data, "kept", SearchOption.AllDirectories))));
            return;
        }
        var notice = Assert.Single(notices);
        Assert.Equal(NoticeKind.SaveDamaged, notice.Kind);
        // The suffix carries over to the name kept aside: "save.db-wal" adds "-wal" to the
        // notice's path, and "save.db" adds nothing.
        var kept = new FileInfo(notice.Path + name["save.db".Length..]);
        // A link must be kept as a link, not as a copy of its target. A hard link has no
        // LinkTarget, and its kind does not begin with "a link".
        Assert.Equal(kind.StartsWith("a link", StringComparison.Ordinal), kept.LinkTarget != null);
    }

    /// <summary>Puts what the kind names at the path, beside a file of the player's outside the data folder.</summary>
    void Plant(string path, string kind, string outsideText)
    {
        var outside = _folder.PathOf("outside");
        File.WriteAllText(outside, outsideText);
        File.SetUnixFileMode(outside, ForAllToRead);
        switch (kind)
        {
            case "a pipe":
                // Both native calls return 0 on success, so a failed set-up stops the test here.
                // The mode is 600.
                Assert.Equal(0, MakePipe(path, 0b110_000_000));
                break;
            case "a link":
                File.CreateSymbolicLink(path, outside);
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(path, _folder.PathOf("nowhere"));
                break;
            case "a hard link":
                Assert.Equal(0, MakeHardLink(outside, path));
                break;
            case "a folder with files":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "kept"), outsideText);
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakePipe(string path, uint mode);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    static extern int MakeHardLink(string existing, string path);
}
