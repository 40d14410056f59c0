/*
 * Launches the game several times in two ways, as a bare window and up to the menu, and compares
 * how long each takes. The launched side returns the timestamp at which its picture was shown, and
 * Time subtracts the moment before the launch.
 */
using System.Diagnostics;
using com.norvane.games.veyrion;

namespace com.norvane.workbench;

/// <summary>From starting the executable to a menu that takes clicks, against a bare window in the same runtime.</summary>
sealed class StartExperiment : IExperiment
{
    const int Rounds = 7;

    public string Name => "start";

    public Figure[] Measure(PublishedGame game)
    {
        game.ResetSave();

        // Taking turns spreads whatever else the machine is doing over both.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: Time(ShowBareWindow), Menu: Time(ReachMenu))).ToList();
        // Each round's ratio is taken before the median, so 1,200 ms against 400 ms counts as 3,
        // whatever the other rounds took.
        return
        [
            new("start to the menu / a bare window's first frame", rounds.Select(round => round.Menu / round.Bare).Median(), 4,
                Detail: $"median of {Rounds}: {rounds.Select(round => round.Menu).Median():0} ms, "
                    + $"bare {rounds.Select(round => round.Bare).Median():0} ms; the very first start {rounds[0].Menu:0} ms"),
        ];

        double Time(Func<long> start)
        {
            // Both timestamps come from the machine's monotonic clock, which is why one taken in
            // the game's process can be set against this one.
            var launched = Stopwatch.GetTimestamp();
            return Stopwatch.GetElapsedTime(launched, game.Run(start)).TotalMilliseconds;
        }
    }

    static long ShowBareWindow()
    {
        using var window = new BareWindow();
        window.Run();
        return window.ShownAt;
    }

    static long ReachMenu() => Lockstep.Play((window, game) =>
    {
        while (game.State != GameController.GameStateEnum.Menu || !game.Player.CanClick("start", game.Screens.MenuUI.Node))
            window.Step();
        return window.Frames[^1].ShownAt;
    });
}
