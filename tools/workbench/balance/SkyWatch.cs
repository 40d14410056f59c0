using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Times the waves of a match, and the lulls in which no attacker is to be seen.</summary>
sealed class SkyWatch(Level level) : Component
{
    float _lull;

    public List<Wave> Waves { get; } = [];

    protected override void AfterUpdateHook()
    {
        // Hints and the screens between the waves stop the game's time, and take as long as the player likes.
        if (GameController.Singleton.LiveTimeScale == 0 || level.LevelState != StateEnum.Running)
            return;

        if (Waves.Count < level.CurrentWave)
        {
            Waves.Add(new());
            _lull = 0;
        }

        var inSight = level.WaveController.ActiveEnemies.Count(enemy => Marksman.IsInSight(enemy.Position));
        _lull = inSight == 0 ? _lull + Clock.FrameTime : 0;
        var wave = Waves[^1];
        wave.Seconds += Clock.FrameTime;
        wave.LongestLull = MathF.Max(wave.LongestLull, _lull);
        wave.AttackerSeconds += inSight * Clock.FrameTime;
    }

    public sealed class Wave
    {
        public float Seconds { get; set; }
        public float LongestLull { get; set; }

        /// <summary>The time that each attacker was in sight, summed.</summary>
        public float AttackerSeconds { get; set; }
    }
}
