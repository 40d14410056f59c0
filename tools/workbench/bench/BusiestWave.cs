using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>The busiest wave that the career asks anyone to survive: the one for the last level's third star.</summary>
static class BusiestWave
{
    /// <summary>Hurries from the menu to its start, taking an upgrade after each wave before it.</summary>
    public static void Reach(Lockstep window, GameSession game)
    {
        var level = Career.Levels[^1];
        window.Hurries = true;
        game.StartLevel(level.LevelIndex);
        game.SkipToWave(level.NeededWaveForStars[^1]);
        window.Hurries = false;
        window.Frames.Clear();
    }

    /// <summary>Fights the running wave until it is cleared or lost, and gives the most attackers that it held at once.</summary>
    public static int Fight(GameSession game)
    {
        var most = 0;
        game.Player.PlayUntil(() =>
        {
            most = Math.Max(most, game.Level.WaveController.ActiveEnemies.Count);
            return game.Level.IsWaveOver;
        });
        return most;
    }
}
