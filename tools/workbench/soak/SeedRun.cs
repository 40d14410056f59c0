/*
 * Plays one seed and gathers what happened into a SeedResult. The static Play builds the run,
 * guards it with a watchdog and turns an exception into a recorded failure; the instance Play
 * opens the session and lets the player act until the game time is used up. Time, checks and
 * screen looks are driven by the handler that Prepare attaches to the host, so they also cover the
 * frames that pass inside a single action.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Ten minutes of the game under a restless player. Everything that happens in them follows from the seed.</summary>
sealed class SeedRun
{
    const float Seconds = 600;
    const float SecondsBetweenLooks = 0.3f;

    static readonly TimeSpan LongestHang = TimeSpan.FromSeconds(30);

    readonly int _seed;
    readonly Action<string>? _trace;
    readonly SeedResult _result;
    readonly Random _dice;
    readonly Surroundings _surroundings;
    readonly ScreenLog _screens;
    double _nextLook;
    /// <summary>
    /// No run time equals -1, so the first tick of the watchdog only records, even if the game is
    /// still at zero seconds.
    /// </summary>
    double _secondsAtLastWatch = -1;

    SeedRun(int seed, Action<string>? trace)
    {
        // The save kinds take turns by seed, so consecutive seeds cover them evenly. The player
        // and the surroundings draw from the same Random, so an extra draw in either shifts all
        // later choices of a replay.
        var saves = Enum.GetValues<SaveKind>();
        (_seed, _trace, _dice, _result) = (seed, trace, new(seed), new(seed, saves[seed % saves.Length]));
        (_surroundings, _screens) = (new(_dice), new(_result.Screens));
    }

    /// <param name="trace">Is told of each action, change of state and line of the log.</param>
    public static SeedResult Play(int seed, Action<string>? trace)
    {
        var run = new SeedRun(seed, trace);
        using var watchdog = new Timer(_ => run.EndIfHanging(), null, LongestHang, LongestHang);
        try
        {
            run.Play();
        }
        catch (Exception fault)
        {
            // SoakReport groups failures by the first line, so the message goes there and the
            // details follow.
            run._result.Failure = $"{fault.Message}\n{fault.InnerException ?? fault}";
        }
        run._result.BackendFaults = run._surroundings.BackendFaults;
        return run._result;
    }

    void Play()
    {
        using var game = new GameSession(_result.Save, _seed, Prepare);
        var player = new RestlessPlayer(game, _surroundings, _dice, Trace);
        _surroundings.AreRough = true;
        // Time spent on preparing the session is not charged: if that took 12 seconds, the loop
        // runs until the first action that ends at 612 or later.
        for (var end = _result.Seconds + Seconds; _result.Seconds < end;)
        {
            var action = player.Act();
            _result.Actions[action] = _result.Actions.GetValueOrDefault(action) + 1;
        }

        // After all the disorder the game must still get to a level; an exception here fails the
        // run like any other.
        Trace("Looks for the menu, to start a level");
        game.Player.ReturnToMenu();
        game.StartLevel();
    }

    /// <summary>A frame that never ends cannot be stopped from outside, so the process ends with it.</summary>
    void EndIfHanging()
    {
        // The ticks are 30 real seconds apart, so a hang is reported 30 to 60 seconds after the
        // last progress.
        if (_secondsAtLastWatch == _result.Seconds)
        {
            Console.Error.WriteLine($"FAILED The game hangs\n  {_result.Title}: ./workbench soak --seed {_seed}");
            Environment.Exit(1);
        }
        _secondsAtLastWatch = _result.Seconds;
    }

    void Prepare(WindowlessHost host)
    {
        var watch = new Invariants(host, _surroundings, Trace);
        host.OnStepped += () =>
        {
            _result.Frames++;
            _result.Seconds += Clock.FrameTime;
            watch.CheckFrame();
            if (Clock.FrameNumber == 1)
                _screens.Watch();
            if (_result.Seconds < _nextLook)
                return;

            // ScreenLog.Look needs a screen in two looks running, so this gap also sets how long
            // it must stay up to count there.
            _nextLook = _result.Seconds + SecondsBetweenLooks;
            watch.CheckProgress();
            _screens.Look();
            if (GameController.Singleton is { HasLevel: true } game)
                _result.FurthestWave = Math.Max(_result.FurthestWave, game.Level.CurrentWave);
        };
        // Subscribes to the same event after the handler above, so a frame is checked before the
        // next one is planned.
        _surroundings.Surround(host);
    }

    void Trace(string line) =>
        _trace?.Invoke(FormattableString.Invariant($"{_result.Seconds,7:0.000} {_result.Frames,6}  {line}"));
}
