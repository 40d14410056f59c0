namespace com.norvane.games.veyrion;

// Spawners: routines that launch the attackers of one definition at random times.
public abstract partial class WaveController
{
    int _spawnersActive;
    bool _stopAllSpawners;
    long _launches;

    public bool SpawnersActive => _spawnersActive > 0;

    public virtual void MultiSpawn(MultiSpawnDefinition definition) => StartRoutine(SpawnRoutine(definition));

    public virtual void SingleSpawn(SpawnDefinition definition)
    {
        var position = MathTools.RandomBetween(definition.PositionMin, definition.PositionMax);
        var additionalSpeed = MathTools.RandomBetween(definition.AdditionalSpeedMin, definition.AdditionalSpeedMax);
        DirectSpawn(definition.Data, position, additionalSpeed, definition.NoScore);
    }

    public virtual void DirectSpawn(EnemyData data, Vector3 position, Vector3 additionalSpeed, bool noScore = false)
    {
        var enemy = ObjectPoolManager.Singleton.GetOrInstantiate(data.Blueprint.Get<Enemy>());
        enemy.Init(data, position, additionalSpeed, 1 + Globals.EnemySpeedIncreasePerWave * (CurrentWave - 1));
        enemy.OnDestroyed.Add(EnemyDestroyed);
        enemy.OnSpawnChild.Add(MultiSpawn);
        enemy.NoScore = noScore;
        enemy.Launch = ++_launches;
        _activeEnemies.Add(enemy);
    }

    /// <summary>Starts the spawners of <see cref="CurrentWave"/>.</summary>
    protected abstract void SpawnEnemiesForWave();

    protected virtual IEnumerator<Wait> SpawnRoutine(MultiSpawnDefinition definition)
    {
        _spawnersActive++;
        var timer = -definition.Delay;
        var launchTimes = new float[Math.Max(0, RandomSource.Range(definition.NumberMin, definition.NumberMax))];
        for (var i = 0; i < launchTimes.Length; i++)
            launchTimes[i] = RandomSource.Range(0f, definition.Duration);
        Array.Sort(launchTimes);

        var next = 0;
        while (HasMoreToLaunch())
        {
            timer += Clock.FrameTime * KestrixHelper.CurrentEnemySpawnTimeScale;
            for (; HasMoreToLaunch() && timer >= launchTimes[next]; next++)
                SingleSpawn(definition);
            yield return Wait.EndOfFrame;
        }
        _spawnersActive--;

        bool HasMoreToLaunch() => !_stopAllSpawners && _waveActive && next < launchTimes.Length;
    }

    /// <summary>Vessels come in from a random side; all others over the top edge of a field of the given half size.</summary>
    protected (Vector3 Min, Vector3 Max) LaunchBoxOf(EnemyData kind, Vector2 field)
    {
        if (kind.Type != EnemyData.EnemyTypeEnum.Vessel)
            return (new(-field.X, field.Y, 0), new(field.X, field.Y, 0));

        var side = (RandomSource.Draw() < 0.5f ? -1 : 1) * GameController.OuterPlayfieldExtension.X;
        var (height, variance) = (Globals.EnemyVesselSpawnHeigth, Globals.EnemyvesselSpanHeightVariance);
        return (new(side, height - variance, 0), new(side, height + variance, 0));
    }

    /// <summary>What to launch and where. Position and extra velocity are each drawn within a box.</summary>
    public class SpawnDefinition
    {
        public EnemyData Data = null!;
        public float Delay;
        public Vector3 PositionMin;
        public Vector3 PositionMax;
        public Vector3 AdditionalSpeedMin;
        public Vector3 AdditionalSpeedMax;
        public float SpeedIncreaseFactor = 1;
        public bool NoScore;
    }

    /// <summary>One spawner. The upper bound of its number is excluded, unless it equals the lower.</summary>
    public sealed class MultiSpawnDefinition : SpawnDefinition
    {
        public int NumberMin = 2;
        public int NumberMax = 3;
        public float Duration = 1;
    }
}
