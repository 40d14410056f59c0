using com.norvane.testing;
using static com.norvane.games.veyrion.GameController;
using static System.FormattableString;

namespace com.norvane.workbench;

/// <summary>Plays match after match in one game, and compares what it holds in the end with what it held early on.</summary>
static class LeakCheck
{
    const int Matches = 50;
    const int SettlingMatches = 5;

    /// <summary>The game holds on to its last match, so both counts follow the same level and the same ending.</summary>
    const int MatchesOfRound = 15;

    const int WavesOfMatch = 3;
    const double Tolerance = 0.05;
    const float SecondsToRest = 5;
    const float LongestMatch = 1200;

    /// <summary>Prints the figures, and tells whether all are within the tolerance.</summary>
    public static bool Run()
    {
        using var game = new GameSession(SaveKind.Advanced);
        var early = MeasureAfter(game, 0..SettlingMatches);
        var late = MeasureAfter(game, SettlingMatches..Matches);

        Console.WriteLine($"{"After match",-14}{SettlingMatches,12}{Matches,12}");
        var holds = true;
        foreach (var ((name, before), (_, after)) in early.Zip(late))
        {
            var isWithin = Math.Abs(after - before) <= before * Tolerance;
            var change = (after - before) / Math.Max(before, 1.0);
            var verdict = isWithin ? "ok" : "MISS";
            Console.WriteLine(Invariant($"{name,-14}{before,12:N0}{after,12:N0}{change,9:+0.0%;-0.0%}  {verdict}"));
            holds &= isWithin;
        }
        return holds;
    }

    static (string Name, long Amount)[] MeasureAfter(GameSession game, Range matches)
    {
        for (var match = matches.Start.Value; match < matches.End.Value; match++)
            Play(game, match);

        game.Host.StepSeconds(SecondsToRest);
        game.Host.LogEntries.Clear();
        return
        [
            ("nodes", Scenes.Roots.Sum(CountNodes)),
            ("listeners", ListenerCensus.Count()),
            ("tweens", Tweens.Count),
            ("heap, bytes", GC.GetTotalMemory(forceFullCollection: true)),
        ];
    }

    static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);

    /// <summary>Matches go round the levels. In turn they are given up, lost, and lost again after a second chance.</summary>
    static void Play(GameSession game, int match)
    {
        (game.Player.Skill, game.Player.TakesSecondChance) = (Skill.Expert, match % 3 == 2);
        game.StartLevel(match % MatchesOfRound % game.Controller.Globals.LevelStartDatas.Length);
        game.Player.PlayUntil(() => game.Level.CurrentWave > WavesOfMatch || game.State == GameStateEnum.GameOver, LongestMatch);
        if (match % 3 != 0)
        {
            game.Player.Skill = Skill.Idle;
            game.Player.PlayUntil(() => game.State == GameStateEnum.GameOver, LongestMatch);
        }
        game.Player.ReturnToMenu();
    }
}
