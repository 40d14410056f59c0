using System.Runtime.Versioning;

namespace com.norvane.desktop.tests;

/// <summary>The data folder, the log and crash reports hold the player's name, so they are the player's alone.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PlayerFilesTests : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [LinuxFact]
    public void The_data_folder_and_the_log_are_closed_to_others_also_when_an_earlier_start_left_them_open()
    {
        var data = _folder.PathOf("Orvalith");
        Directory.CreateDirectory(data);
        File.SetUnixFileMode(data, (UnixFileMode)0b111_101_101);
        var log = Path.Combine(data, "orvalith.log");
        File.WriteAllText(log, "the last start");
        File.SetUnixFileMode(log, (UnixFileMode)0b110_100_100);

        Folders.PrepareData(data);
        Folders.PrepareData(_folder.PathOf("new"));
        using (var file = new LogFile())
            file.Open(log);

        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(_folder.PathOf("new")));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(log));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(Path.Combine(data, "orvalith.previous.log")));
    }

    [LinuxFact]
    public void A_crash_report_in_the_shared_folder_is_a_new_file_of_the_player_and_follows_no_planted_link()
    {
        var shared = _folder.PathOf("tmp");
        var victim = _folder.PathOf("victim");
        Directory.CreateDirectory(shared);
        File.WriteAllText(victim, "kept");
        var now = DateTime.UtcNow;
        for (var second = 0; second < 5; second++)
        {
            var name = FormattableString.Invariant($"orvalith-crash-{now.AddSeconds(second):yyyyMMdd-HHmmss}.log");
            File.CreateSymbolicLink(Path.Combine(shared, name), victim);
        }

        var told = CrashReport.Write(new InvalidOperationException("the crash"), [_folder.PathOf("unwritable/data"), shared]);

        Assert.Equal("kept", File.ReadAllText(victim));
        var report = Assert.Single(new DirectoryInfo(shared).GetFiles(), file => file.LinkTarget == null);
        Assert.Contains(report.FullName, told);
        Assert.Contains("the crash", File.ReadAllText(report.FullName));
        Assert.Equal(OwnerOnly, report.UnixFileMode);
    }
}
