/*
 * Puts a sample save beside a faulty settings file, starts the game on both, and checks that
 * progress is intact and play goes on. AllFor pairs each kind of damage with whether the file is
 * useless as a whole. Misses yields its findings one at a time while the game is open, so the game
 * closes only when the caller has finished enumerating.
 */
using System.Text;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>The settings file is broken. The game plays on the player's usual save.</summary>
/// <param name="IsUnreadable">Whether the file as a whole is of no use, which the player must be told.</param>
sealed record BrokenSettings(SampleSave Sample, string Fault, string Text, bool IsUnreadable = false) : Ordeal
{
    public override string Kind => "broken settings";
    public override string Name => Fault;

    /// <summary>
    /// The first five cannot be used at all and demand a notice. The rest can be read at least in
    /// part or are empty, and for them no notice is checked, only that the game plays on.
    /// </summary>
    public static BrokenSettings[] AllFor(SampleSave sample) =>
    [
        new(sample, "cut short", """{ "Backend": { "TitleId": "AB""", IsUnreadable: true),
        new(sample, "binary", "\0\u00FF\u00FE\u0001", IsUnreadable: true),
        new(sample, "a list", "[1, 2]", IsUnreadable: true),
        new(sample, "nested without end", string.Concat(Enumerable.Repeat("""{"Links":""", 10_000)), IsUnreadable: true),
        new(sample, "too large", """{"Links":{"WebsiteUrl":"https://""" + new string('a', 3 << 20) + "\"}}", IsUnreadable: true),
        new(sample, "empty", ""),
        new(sample, "null sections", """{"Backend":null,"Spreadsheets":null,"Links":null,"StoredItems":null}"""),
        new(sample, "null values", """{"Backend":{"TitleId":null},"Spreadsheets":{"Address":null,"Ids":null}}"""),
        new(sample, "wrong types", """{"Backend":5,"Spreadsheets":{"Ids":[1]},"Links":{"WebsiteUrl":{}}}"""),
        new(sample, "no addresses", """{"Spreadsheets":{"Address":"::","Ids":{"turret":"x"}},"Links":{"WebsiteUrl":"%"}}"""),
    ];

    protected override IEnumerable<string> Misses(string folder)
    {
        Sample.CopyTo(folder);
        // Latin-1 writes each of these characters as a single byte, where UTF-8 would turn U+00FF
        // into two and change the binary case.
        File.WriteAllText(Path.Combine(folder, "settings.json"), Text, Encoding.Latin1);

        using var run = new GameOnDisk(folder);
        // Looked at before the menu is reached, so the notice has to be there as soon as the game
        // has started.
        foreach (var miss in IsUnreadable ? MissesOfTelling(run, NoticeKind.SettingsBroken) : [])
            yield return miss;
        run.Game.ReachMenu();
        foreach (var miss in Sample.Progress.Losses().Concat(MissesOfPlayingOn(run.Game)))
            yield return miss;
    }
}
