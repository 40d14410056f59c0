/*
 * Runs the durability ordeals from the command line and turns their outcome into an exit code. Run
 * tells by the shape of the arguments whether this process is the checker, a worker that serves
 * ordeals or a victim that plays until it is killed. Check plays two sample saves, builds the
 * ordeals on them, hands those to Workers and prints the misses and the totals.
 */
using System.Globalization;
using System.Runtime.Versioning;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Kills the game, damages its files and moves it round the world, and checks that no progress is lost.</summary>
sealed class DurabilityVerb : IVerb
{
    public const string Word = "durability";

    public string Name => Word;

    public string Usage => "[--jobs N] [part of an ordeal's name]: kills, damaged saves, saves found in any state, a full disk, locales, time zones and hostile services";

    /// <summary>
    /// A --jobs text for which CommandLine.Count gives null falls through to the usage, and so does
    /// a second filter word.
    /// </summary>
    public int Run(string[] arguments) => arguments switch
    {
        [Workers.Flag] => Workers.Serve<Ordeal, string[]>(ordeal => ordeal.Undergo()),
        [Kills.VictimFlag, var folder, var seed] => Kills.PlayUntilKilled(folder, int.Parse(seed, CultureInfo.InvariantCulture)),
        ["--jobs", var text, .. { Length: <= 1 } filter] when CommandLine.Count(text) is { } jobs =>
            Check(filter.FirstOrDefault(""), jobs),
        [] or [not ['-', ..]] => Check(arguments.FirstOrDefault(""), Environment.ProcessorCount),
        _ => this.ShowUsage(),
    };

    int Check(string filter, int jobs)
    {
        // The samples must stay on the disk until the ordeals are over, since an ordeal such as
        // FullDisk copies its sample by path while it runs.
        using var folder = new TemporaryFolder();
        var guest = SampleSave.Play(folder.PathOf("guest"), signsIn: false);
        var member = SampleSave.Play(folder.PathOf("member"), signsIn: true);
        Ordeal[] all =
        [
            .. Kills.All(),
            .. DamagedValue.AllIn(guest),
            .. DamagedValue.AllIn(member).Where(ordeal => ordeal.Value.IsIdentity),
            .. CutSave.AllOf(guest),
            .. FullDisk.AllFor(guest),
            .. BrokenSettings.AllFor(guest),
            .. Abroad.AllFor(guest),
            new Hostility(),
            .. OperatingSystem.IsLinux() ? FoundState.All() : [],
        ];
        // The case counts, and the kind is part of the text: "full disk: InTheMenu" leaves six
        // ordeals, one for each number of free blocks.
        var ordeals = Array.FindAll(all, ordeal => $"{ordeal.Kind}: {ordeal.Name}".Contains(filter, StringComparison.Ordinal));
        // Zip pairs by position, so this relies on the answers coming in the order of the ordeals.
        List<(Ordeal Ordeal, string[] Misses)> results = [.. ordeals.Zip(Workers.Run<Ordeal, string[]>(this, ordeals, jobs))];

        foreach (var (ordeal, misses) in results.Where(result => result.Misses.Length > 0))
            Console.WriteLine($"Missed, {ordeal.Kind}: {ordeal.Name}: {string.Join("; ", misses)}");
        // An unfiltered run on Linux gives found saves two rows, as their kind depends on the
        // seed: 40 of the 400 seeds are multiples of ten and go to the window.
        foreach (var kind in results.GroupBy(result => result.Ordeal.Kind))
            Console.WriteLine($"{kind.Key,-28}{kind.Count(),6} tried{kind.Count(result => result.Misses.Length > 0),6} missed");
        if (OperatingSystem.IsLinux())
            TellFoundStates(results.Select(result => result.Ordeal));
        // A filter that matches nothing gives 1, so a mistyped name cannot pass for a success.
        return results.Count > 0 && results.All(result => result.Misses.Length == 0) ? 0 : 1;
    }

    /// <summary>How many saves were tried in each state, so that a state the generator never makes shows.</summary>
    [SupportedOSPlatform("linux")]
    static void TellFoundStates(IEnumerable<Ordeal> ordeals)
    {
        var found = ordeals.OfType<FoundState>().Select(state => new FoundSave(state.Seed)).ToList();
        if (found.Count == 0)
            return;
        foreach (var line in FoundSave.Tally(found))
            Console.WriteLine($"  saves found, {line}");
    }
}
