/*
 * Turns the results of all runs into a summary on the console. Totals and coverage come first,
 * then the failures grouped by cause, then the number of clean seeds. PrintCounts sorts its pairs
 * by count and hands them to PrintList, which writes each list on one line.
 */
using static System.FormattableString;

namespace com.norvane.workbench;

/// <summary>Sums up the runs: how much they covered, and each failure with the seeds that replay it.</summary>
static class SoakReport
{
    public static void Print(SeedResult[] results)
    {
        // Frames are added as long, since a sum of int throws once it passes 2,147,483,647.
        var (hours, frames) = (results.Sum(run => run.Seconds) / TimeSpan.SecondsPerHour, results.Sum(run => (long)run.Frames));
        Console.WriteLine(Invariant($"{results.Length} seeds, {hours:0.0} hours of game time in {frames:N0} frames"));
        PrintCounts("Saves", results.CountBy(run => $"{run.Save}"));
        var actions = results.SelectMany(run => run.Actions);
        PrintCounts("Actions", actions.AggregateBy(kind => kind.Key, 0, (sum, kind) => sum + kind.Value));
        Console.WriteLine($"Backend requests made to fail: {results.Sum(run => run.BackendFaults)}");
        // Max throws on an empty array, so there must be at least one result.
        Console.WriteLine($"Furthest wave: {results.Max(run => run.FurthestWave)}");

        // Counts the seeds that saw each screen. One held by three runs and seen in two gets 2;
        // one held but never seen stays at 0 and goes to the second list.
        var screens = results.SelectMany(run => run.Screens)
            .AggregateBy(screen => screen.Key, 0, (seeds, screen) => screen.Value ? seeds + 1 : seeds)
            .ToLookup(screen => screen.Value > 0);
        PrintCounts("Screens reached, by so many seeds", screens[true]);
        PrintList("Screens never reached", screens[false].Select(screen => screen.Key));

        var failed = results.Where(run => run.Failure != null).ToList();
        foreach (var alike in failed.GroupBy(run => run.Failure!.Split('\n')[0]))
        {
            Console.WriteLine($"FAILED {alike.Key}");
            // The shortest run comes first, as the quickest to replay.
            foreach (var run in alike.OrderBy(run => run.Seconds))
                Console.WriteLine($"  {run.Title}: ./workbench soak --seed {run.Seed}");
        }
        Console.WriteLine($"{results.Length - failed.Count} of {results.Length} seeds clean");
    }

    static void PrintCounts(string heading, IEnumerable<KeyValuePair<string, int>> counts) =>
        PrintList(heading, counts.OrderByDescending(count => count.Value).Select(count => $"{count.Key} {count.Value}"));

    static void PrintList(string heading, IEnumerable<string> items) =>
        Console.WriteLine($"{heading}: {string.Join(", ", items.DefaultIfEmpty("none"))}");
}
