/*
 * Holds one wave composed ahead of time, so that it can be read or replaced before it is played.
 * Init composes the first, WaveFinished the following one, and SpawnEnemiesForWave turns each
 * fragment row of the held wave into a spawner. If the held wave has been set to null, nothing is
 * spawned.
 */
namespace com.norvane.games.veyrion;

/// <summary>Plays the waves that the <see cref="WaveFactory"/> composes: wave n has difficulty n.</summary>
public sealed class FragmentWaveController : WaveController
{
    WaveFactory.WaveData? _nextWaveData;

    public override void Init(LevelStartData startData)
    {
        base.Init(startData);
        ComposeNextWave();
    }

    public override WaveFactory.WaveData? GetNextWaveData() => _nextWaveData;

    public override void SetNextWaveData(WaveFactory.WaveData? waveData) => _nextWaveData = waveData;

    protected override void WaveFinished()
    {
        // Composed before the base runs, so that whatever the base sets off already finds the new
        // wave in GetNextWaveData.
        ComposeNextWave();
        base.WaveFinished();
    }

    protected override void SpawnEnemiesForWave()
    {
        foreach (var fragment in _nextWaveData?.WaveFragments ?? [])
        {
            // Harder fragments start later: with a factor of 0.5, a fragment of difficulty 4 adds
            // 2 seconds to each row's own delay. A boss fragment is not held back.
            var holdBack = fragment.Boss ? 0 : Globals.WaveSpawnDelayDifficultyFactor * fragment.Difficulty;
            foreach (var row in fragment.Spawns)
            {
                var box = LaunchBoxOf(row.Enemy, GameController.InnerPlayfieldExtension);
                MultiSpawn(new()
                {
                    Data = row.Enemy,
                    Delay = row.Delay + holdBack,
                    Duration = row.Duration,
                    PositionMin = box.Min,
                    PositionMax = box.Max,
                    NumberMin = row.Number,
                    NumberMax = row.Number,
                });
            }
        }
    }

    void ComposeNextWave() => _nextWaveData = WaveFactory.Singleton.CreateWaveData(CurrentWave + 1);
}
