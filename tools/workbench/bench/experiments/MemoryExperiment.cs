/*
 * Plays a run of levels in one process and reads that process's memory after a rest in the menu.
 * Measure resets the save and hands PlayLevels to the published game; there each level goes
 * through PlayUntilLost and each wave through FightWave. Their collection counts are summed on the
 * way back up, so collections while a level loads or the menu rests stay out of the figure.
 */
using System.Diagnostics;
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Resident memory in the menu after ten levels across the career, the scripted player's included.</summary>
sealed class MemoryExperiment : IExperiment
{
    const int Levels = 10;
    const int FramesInMenu = 90;

    // As the system's own tools count it.
    const double Megabyte = 1 << 20;

    public string Name => "memory";

    public Figure[] Measure(PublishedGame game)
    {
        game.ResetSave();
        return game.Run(PlayLevels);
    }

    static Figure[] PlayLevels() => Lockstep.Play<Figure[]>((window, game) =>
    {
        window.Hurries = true;
        var fullCollections = 0;
        // The remainder starts the career over when it has fewer levels than are played: with four
        // levels, the tenth round takes index 9 % 4 = 1.
        for (var played = 0; played < Levels; played++)
            fullCollections += PlayUntilLost(game, Career.Levels[played % Career.Levels.Length]);
        window.Hurries = false;
        window.Step(FramesInMenu);

        using var process = Process.GetCurrentProcess();
        return
        [
            new("resident memory after ten levels", process.WorkingSet64 / Megabyte, 250, "MB",
                $"peak {process.PeakWorkingSet64 / Megabyte:0} MB, "
                + $"managed heap {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0} MB"),
            new("full collections in their waves", fullCollections, 0),
        ];
    });

    /// <summary>Fights the first wave, then those from the third star's on, and counts the full collections in them.</summary>
    static int PlayUntilLost(GameSession game, LevelStartData level)
    {
        game.StartLevel(level.LevelIndex);
        var fullCollections = FightWave(game);
        game.Level.WaveController.Restore(new() { WaveStep = level.NeededWaveForStars[^1] - 1 });
        while (true)
        {
            // Two things end this wait, the next wave starting or the game being lost, so the
            // state has to be looked at again before another fight.
            game.Player.PlayUntil(() => !game.Level.IsWaveOver || game.State == GameController.GameStateEnum.GameOver);
            if (game.State == GameController.GameStateEnum.GameOver)
                break;
            fullCollections += FightWave(game);
        }
        game.ReachMenu();
        return fullCollections;
    }

    static int FightWave(GameSession game)
    {
        // The runtime's counter runs from the start of the process, so only the difference belongs
        // to this wave.
        var before = GC.CollectionCount(GC.MaxGeneration);
        BusiestWave.Fight(game);
        return GC.CollectionCount(GC.MaxGeneration) - before;
    }
}
