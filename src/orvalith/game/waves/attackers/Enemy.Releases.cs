/*
 * Turns the releases of the attacker's data into spawn definitions and fires them through
 * OnSpawnChild, which the wave controller answers by starting a spawner. Init winds the timers,
 * each frame steps them, and Die fires the entries marked AfterDeath, which the timers skip.
 */
namespace com.norvane.games.veyrion;

// The children that an attacker releases, on a timer or when it dies.
public partial class Enemy
{
    readonly List<(EnemyData.SpawnDefinition Release, float TimeLeft)> _enemySpawnTimers = [];

    void WindReleaseTimers()
    {
        _enemySpawnTimers.Clear();
        foreach (var release in Data.Spawns)
            _enemySpawnTimers.Add((release, release.Cooldown));
    }

    void StepReleaseTimers()
    {
        // Most kinds release nothing, and a crowd of them need not fetch their empty timers.
        if (Data.Spawns.Length == 0)
            return;

        // A dying attacker still gets frames until it is removed; the IsAlive test keeps it from
        // releasing in them.
        for (var i = 0; IsAlive && i < _enemySpawnTimers.Count; i++)
        {
            var (release, timeLeft) = _enemySpawnTimers[i];
            if (release.AfterDeath)
                continue;

            timeLeft -= Clock.FrameTime * KestrixHelper.CurrentGameplayTimeScale;
            var isDue = timeLeft <= 0;
            // Stepping the index back keeps the entry that slides into the gap from being skipped.
            if (isDue && release.Once)
                _enemySpawnTimers.RemoveAt(i--);
            else
                _enemySpawnTimers[i] = (release, isDue ? timeLeft + release.Cooldown : timeLeft);
            if (isDue)
                ReleaseOnTimer(release);
        }
    }

    void ReleaseOnTimer(EnemyData.SpawnDefinition release)
    {
        Release(release, release.NoScore);
        if (release.DestroyFather)
            EngineTools.InvokeNextFrame(this, () => Hit(HitPoints + 1, scores: false));
    }

    void ReleaseAtDeath()
    {
        foreach (var (release, _) in _enemySpawnTimers)
        {
            if (release.AfterDeath)
                Release(release, noScore: false);
        }
    }

    /// <summary>
    /// Both corners are the position at this moment, so children launched later within Duration
    /// still start there, though the parent has moved on.
    /// </summary>
    void Release(EnemyData.SpawnDefinition release, bool noScore) => OnSpawnChild.Fire(new()
    {
        Data = release.Data,
        NumberMin = release.NumberMin,
        NumberMax = release.NumberMax,
        Duration = release.Duration,
        AdditionalSpeedMin = StringTools.StringToVector3(release.AddSpeedMin),
        AdditionalSpeedMax = StringTools.StringToVector3(release.AddSpeedMax),
        PositionMin = Position,
        PositionMax = Position,
        NoScore = noScore,
    });
}
