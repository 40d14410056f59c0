/*
 * Chooses between four modes by the exact shape of the arguments: serving as a worker, replaying
 * one seed with its trace, checking for leaks alone, or the full soak. The full soak spreads the
 * seeds over workers, prints the report and then checks for leaks. The exit code is 0 only when
 * the chosen check found nothing wrong.
 */
using static com.norvane.workbench.CommandLine;

namespace com.norvane.workbench;

/// <summary>Plays the whole game at random for hours of game time, and fails when it breaks, sticks or leaks.</summary>
sealed class SoakVerb : IVerb
{
    const int DefaultSeeds = 200;

    public string Name => "soak";

    public string Usage => "[--seeds N] [--jobs N] | --seed N | --leaks: plays at random, to find faults and leaks";

    /// <summary>
    /// Whatever fits no other shape falls to RunAll, so a --seed without a valid number ends in the
    /// usage text.
    /// </summary>
    public int Run(string[] arguments) => arguments switch
    {
        [Workers.Flag] => Workers.Serve<int, SeedResult>(PlayAsWorker),
        ["--seed", var seed] when Count(seed) is { } number => Replay(number),
        ["--leaks"] => LeakCheck.Run() ? 0 : 1,
        _ => RunAll(arguments),
    };

    /// <summary>A failure is told at once, since the report is minutes away.</summary>
    static SeedResult PlayAsWorker(int seed)
    {
        var result = SeedRun.Play(seed, trace: null);
        if (result.Failure != null)
            Console.Error.WriteLine($"{result.Title} failed");
        return result;
    }

    static int Replay(int seed)
    {
        var result = SeedRun.Play(seed, Console.WriteLine);
        Console.WriteLine($"{result.Title}: {result.Failure ?? "clean"}");
        return result.Failure == null ? 0 : 1;
    }

    int RunAll(string[] arguments)
    {
        Dictionary<string, int> options = new() { ["--seeds"] = DefaultSeeds, ["--jobs"] = Environment.ProcessorCount };
        // An odd argument left over forms a chunk of one, which fails the pattern. No arguments
        // give no chunks, and the defaults stand.
        foreach (var option in arguments.Chunk(2))
        {
            if (option is not [var name, var value] || !options.ContainsKey(name) || Count(value) is not { } number)
                return this.ShowUsage();

            options[name] = number;
        }

        var results = Workers.Run<int, SeedResult>(this, [.. Enumerable.Range(1, options["--seeds"])], options["--jobs"]);
        SoakReport.Print(results);
        // The leak check stands first so that it runs even when a seed has failed.
        return LeakCheck.Run() && results.All(result => result.Failure == null) ? 0 : 1;
    }
}
