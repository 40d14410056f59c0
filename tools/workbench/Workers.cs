using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace com.norvane.workbench;

/// <summary>
/// Spreads a verb's jobs over copies of this program, because a process runs one game at a time. A verb calls
/// <see cref="Serve"/> when it is started with <see cref="Flag"/>. Jobs and results travel as one line of JSON each.
/// </summary>
static class Workers
{
    public const string Flag = "--worker";

    /// <summary>Has so many workers do the jobs, and gives the results in the jobs' order.</summary>
    public static TResult[] Run<TJob, TResult>(IVerb verb, IReadOnlyList<TJob> jobs, int workers)
    {
        var results = new TResult[jobs.Count];
        ConcurrentQueue<int> waiting = new(Enumerable.Range(0, jobs.Count));
        var done = 0;
        Task.WaitAll(Enumerable.Range(0, Math.Min(workers, jobs.Count))
            .Select(_ => Task.Factory.StartNew(KeepOneBusy, TaskCreationOptions.LongRunning)));
        return results;

        void KeepOneBusy()
        {
            using var worker = Start(CommandOf(verb.Name, Flag));
            while (waiting.TryDequeue(out var index))
            {
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(jobs[index]));
                if (worker.StandardOutput.ReadLine() is not { } answer)
                {
                    waiting.Clear();
                    throw new InvalidOperationException($"A worker ended in the middle of {jobs[index]}");
                }
                results[index] = JsonSerializer.Deserialize<TResult>(answer)!;
                ShowProgress(Interlocked.Increment(ref done), jobs.Count);
            }
            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }

    /// <summary>The worker's side: does each job that comes in, until no more come. Returns the exit code.</summary>
    public static int Serve<TJob, TResult>(Func<TJob, TResult> work)
    {
        // Whatever a job prints must not pass for its result.
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        while (Console.ReadLine() is { } job)
            answers.WriteLine(JsonSerializer.Serialize(work(JsonSerializer.Deserialize<TJob>(job)!)));
        return 0;
    }

    /// <summary>The command that runs another copy of this program.</summary>
    public static string[] CommandOf(params string[] arguments) => ["dotnet", typeof(Workers).Assembly.Location, .. arguments];

    /// <summary>Starts a command whose input and output are the caller's to write and read.</summary>
    public static Process Start(string[] command) =>
        Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    static void ShowProgress(int done, int all)
    {
        if (!Console.IsErrorRedirected)
            Console.Error.Write(done < all ? $"{done} of {all}\r" : $"{"",20}\r");
    }
}
