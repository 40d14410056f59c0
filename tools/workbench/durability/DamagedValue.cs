using System.Globalization;
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>One stored value is damaged in one way. Nothing else may be lost with it.</summary>
sealed record DamagedValue(SampleSave Sample, StoredValue Value, string Damage) : Ordeal
{
    // Some dates are stored as seconds, and this is the last one that a date can hold.
    const long EndOfTime = 253_402_300_799;

    static readonly Dictionary<string, Func<object, object>> Damages = new()
    {
        ["emptied"] = _ => "",
        ["cut short"] = value => TextOf(value)[..(TextOf(value).Length / 2)],
        ["of the wrong type"] = value => value is string ? new byte[] { 0xFF, 0 } : "many",
        ["huge"] = value => Like(value, int.MaxValue),
        ["vast"] = value => Like(value, EndOfTime),
        ["negative"] = value => Like(value, int.MinValue),
    };

    public override string Kind => "damaged value";
    public override string Name => $"{Sample.Name} {Value} {Damage}";

    public static List<DamagedValue> AllIn(SampleSave sample)
    {
        using var folder = new TemporaryFolder();
        using var save = SaveFile.Open(sample.CopyTo(folder.Root), _ => { }, OrvalithGame.SaveTables);
        return [.. StoredValue.AllIn(save).SelectMany(_ => Damages.Keys, (value, way) => new DamagedValue(sample, value, way))];
    }

    protected override IEnumerable<string> Misses(string folder)
    {
        using (var save = SaveFile.Open(Sample.CopyTo(folder), _ => { }, OrvalithGame.SaveTables))
            Value.Spoil(save, Damages[Damage]);

        // There are thousands of these, and long frames get through the screens sooner.
        using var run = new GameOnDisk(folder, prepare: host => host.FrameTime = Clock.LongestFrame);
        run.Game.ReachMenu();

        // A linked profile is reached through its platform account alone. Without that the game plays on the device's data, and
        // a refused platform login is not tried again as the device, which would make a new account.
        var mayStayOffline = Sample.IsLinked && Value.IsIdentity;
        foreach (var miss in Sample.Progress.Losses(Value.Holds()).Concat(MissesOfPlayingOn(run.Game, mayStayOffline)))
            yield return miss;
    }

    static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    // A float that turned into a whole number would merely be of the wrong type.
    static object Like(object value, long number) => value is double ? (double)number : (object)number;
}
