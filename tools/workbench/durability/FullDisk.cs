using System.Text.Json;
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>The save lies on a small disk that really fills up. The game says so, plays on, and leaves the save whole.</summary>
/// <param name="BytesLeft">The room on the disk once it has been filled.</param>
/// <param name="Disk">Where the disk is mounted, in the process that has it.</param>
sealed record FullDisk(SampleSave Sample, FullDisk.Moment When, int BytesLeft, string? Disk = null) : Ordeal
{
    const int Block = 4096;

    public enum Moment { BeforeTheFirstStart, BeforeTheStart, InTheMenu }

    public override string Kind => "full disk";
    public override string Name => $"{When} with {BytesLeft} bytes left";

    public static IEnumerable<FullDisk> AllFor(SampleSave sample) =>
        from moment in Enum.GetValues<Moment>()
        from blocks in (int[])[0, 1, 8, 9, 12, 20]
        select new FullDisk(sample, moment, blocks * Block);

    protected override IEnumerable<string> Misses(string folder) => Disk == null ? UndergoOnDiskAt(folder) : MissesOn(Disk);

    // In a namespace of its own any user may mount a disk, and it is gone with the process.
    string[] UndergoOnDiskAt(string folder)
    {
        string[] mounting =
            ["unshare", "--map-root-user", "--mount", "sh", "-c", "mount -t tmpfs -o size=4m none \"$0\" && exec \"$@\""];
        using var worker = Workers.Start([.. mounting, folder, .. Workers.CommandOf(DurabilityVerb.Word, Workers.Flag)]);
        worker.StandardInput.WriteLine(JsonSerializer.Serialize<Ordeal>(this with { Disk = folder }));
        worker.StandardInput.Close();
        var answer = worker.StandardOutput.ReadLine();
        worker.WaitForExit();
        return answer == null ? ["no disk could be mounted, or the game crashed"] : JsonSerializer.Deserialize<string[]>(answer)!;
    }

    IEnumerable<string> MissesOn(string disk)
    {
        var ballast = Path.Combine(disk, "ballast");
        var progress = When == Moment.BeforeTheFirstStart ? [] : Sample.Progress;
        if (When != Moment.BeforeTheFirstStart)
            Sample.CopyTo(disk);
        if (When != Moment.InTheMenu)
            Fill(ballast);

        using (var run = new GameOnDisk(disk))
        {
            if (When == Moment.InTheMenu)
            {
                run.Game.ReachMenu();
                Fill(ballast);
                for (var points = 0; run.Notices is [] && points <= BytesLeft / Block; points++)
                    GameController.GameService.SubmitScoreForLevel(0, points + 1, 0);
                progress = Progress.Read();
            }
            run.Game.Player.PlayUntil(() => run.Notices is not []);
            foreach (var miss in MissesOfTelling(run, NoticeKind.SaveNotWritable))
                yield return miss;
            run.Game.ReachMenu();
            foreach (var miss in progress.Losses().Concat(MissesOfPlayingOn(run.Game)))
                yield return miss;
        }

        File.Delete(ballast);
        using var next = new GameOnDisk(disk);
        next.Game.ReachMenu();
        var losses = When == Moment.InTheMenu ? progress.Losses("score/TotalScore") : progress.Losses();
        foreach (var miss in losses.Concat(next.Notices.Select(notice => $"{notice.Kind}")))
            yield return $"with room again, {miss}";
    }

    void Fill(string ballast) =>
        File.WriteAllBytes(ballast, new byte[new DriveInfo(Path.GetDirectoryName(ballast)!).AvailableFreeSpace - BytesLeft]);
}
