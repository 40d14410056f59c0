/*
 * Checks that progress survives when the game's process is killed at random moments. Misses starts
 * a victim process on the career's folder, reads what it prints, kills it, and then opens a copy
 * of the folder to see whether the reported waves count. The victim runs PlayUntilKilled, and its
 * standard output is the only channel between the two: a cleared wave is a line of JSON, anything
 * else is plain text. The folder is carried from one kill to the next, so the career goes on.
 */
using System.Text.Json;
using com.norvane.games.veyrion;
using com.norvane.testing;
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.workbench;

/// <summary>A new career whose process is killed time and again. Every wave reported cleared must count.</summary>
sealed record Kills(int Seed) : Ordeal
{
    public const string VictimFlag = "--victim";

    const int Careers = 10, KillsPerCareer = 10;
    const int MostReportsAwaited = 14;
    /// <summary>
    /// A process ended by signal 9 exits with 128 + 9 = 137. Any other code means that the game had
    /// ended before the kill reached it.
    /// </summary>
    const int KilledExitCode = 128 + 9;

    public override string Kind => $"career with {KillsPerCareer} kills";
    public override string Name => $"seed {Seed}";

    public static IEnumerable<Kills> All() => Enumerable.Range(1, Careers).Select(seed => new Kills(seed));

    /// <summary>The victim's side: plays match after match, and reports each change of state and each cleared wave.</summary>
    public static int PlayUntilKilled(string folder, int seed)
    {
        // This line counts as a report too, so a victim of whom one report is awaited can die
        // while it is still opening its save.
        Console.WriteLine("starting");
        using var run = new GameOnDisk(folder, seed: seed);
        var game = run.Game;
        // Once the line is out, the other side demands that the wave be counted after this kill
        // and all later ones.
        game.Controller.OnGameStateChanged.Add(change => Console.WriteLine(change.New == GameStateEnum.WaveClear
            ? JsonSerializer.Serialize(ClearedWave.Of(game.Level))
            : $"{change.New}"));
        // The loop has no way out; the process ends by the kill or by an exception.
        while (true)
        {
            game.ReachMenu();
            game.StartLevel(KestrixHelper.MaxUnlockedLevelStartData!.LevelIndex);
            game.Player.PlayUntil(() => game.State == GameStateEnum.Menu, withinSeconds: float.MaxValue);
        }
    }

    protected override IEnumerable<string> Misses(string folder)
    {
        // The seed fixes the draws, but not the exact moment of a kill, which also hangs on how
        // fast the victim runs.
        var random = new Random(Seed);
        List<ClearedWave> reported = [];
        for (var kill = 1; kill <= KillsPerCareer; kill++)
        {
            reported.AddRange(ReportsOfVictim(folder, random)
                .Where(line => line is ['{', .., '}'])
                .Select(line => JsonSerializer.Deserialize<ClearedWave>(line)!));

            // On a copy, so that the next victim finds the journal just as this one left it.
            using var copy = new TemporaryFolder();
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, copy.PathOf(Path.GetFileName(file)));
            // Declared after the copy, the game is disposed before it.
            using var run = new GameOnDisk(copy.Root);
            run.Game.ReachMenu();
            foreach (var notice in run.Notices)
                yield return $"after kill {kill}: {notice.Kind}";
            foreach (var wave in reported.Where(wave => !wave.IsCounted()))
                yield return $"after kill {kill}: wave {wave.Number} of level {wave.Level} is not counted";
        }
        // Without a reported wave the checks above would have had nothing to compare, and the
        // ordeal would pass without proof.
        if (reported is [])
            yield return "no wave was ever cleared";
    }

    // The game writes when its state changes, so half of the kills come hard on the heels of a change.
    static List<string> ReportsOfVictim(string folder, Random random)
    {
        using var victim = Workers.Start(Workers.CommandOf(DurabilityVerb.Word, VictimFlag, folder, $"{random.Next()}"));
        List<string> reports = [];
        // Between 1 and 14 lines are awaited. A null line means that the output has closed before
        // the kill; the exception then becomes a miss in Undergo.
        for (var awaited = random.Next(MostReportsAwaited) + 1; reports.Count < awaited;)
            reports.Add(victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended by itself."));
        Thread.Sleep(random.Next(2) == 0 ? random.Next(3) : random.Next(500));
        victim.Kill();
        // Lines printed between the last read and the kill count as well. The last may be cut
        // short, such as {"Level":0,"Num, and Misses drops it because it lacks the closing brace.
        reports.AddRange(victim.StandardOutput.ReadToEnd().Split('\n'));
        victim.WaitForExit();
        return victim.ExitCode == KilledExitCode ? reports : throw new InvalidOperationException("The game ended by itself.");
    }

    sealed record ClearedWave(int Level, int Number, int TotalScore)
    {
        public static ClearedWave Of(Level level) =>
            new(level.StartData.LevelIndex, level.Statistics.WavesDefeated, KestrixHelper.TotalScore);

        /// <summary>
        /// At least as much is enough, because the victim may have played on after the report: wave
        /// 5 still counts when the best is 6, but not when it is 4.
        /// </summary>
        public bool IsCounted() => KestrixHelper.GetLevelMaxWave(Level) >= Number && KestrixHelper.TotalScore >= TotalScore;
    }
}
