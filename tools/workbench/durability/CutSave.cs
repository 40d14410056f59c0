using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>
/// The save file ends early. The file is kept aside, the player is told, and the game starts afresh; where what was cut off
/// held nothing, the save plays on as it was.
/// </summary>
sealed record CutSave(SampleSave Sample, long Length) : Ordeal
{
    const int PageSize = 4096;

    public override string Kind => "save cut short";
    public override string Name => $"{Sample.Name} at {Length} bytes";

    public static IEnumerable<CutSave> AllOf(SampleSave sample)
    {
        var whole = new FileInfo(Path.Combine(sample.Folder, SampleSave.SaveName)).Length;
        var pageStarts = Enumerable.Range(1, (int)(whole / PageSize) - 1).Select(page => (long)page * PageSize);
        return pageStarts.Concat([10, 100, PageSize / 2, whole / 3, whole - PageSize / 2])
            .Select(length => new CutSave(sample, length));
    }

    protected override IEnumerable<string> Misses(string folder)
    {
        var path = Sample.CopyTo(folder);
        using (var file = File.OpenWrite(path))
            file.SetLength(Length);

        using var run = new GameOnDisk(folder);
        if (run.Notices.Count == 0)
        {
            // What was cut off held nothing, such as pages freed at the end of the file: the save plays on as it was.
            run.Game.ReachMenu();
            foreach (var loss in Sample.Progress.Losses())
                yield return $"played on without a notice, but lost {loss}";
        }
        else
        {
            foreach (var miss in MissesOfTelling(run, NoticeKind.SaveDamaged))
                yield return miss;
            if (run.Notices is [var notice] && new FileInfo(notice.Path).Length != Length)
                yield return "the damaged file was not kept as it was";
            run.Game.ReachMenu();
        }

        foreach (var miss in MissesOfPlayingOn(run.Game))
            yield return miss;
    }
}
