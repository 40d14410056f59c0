namespace com.norvane.games.veyrion;

/// <summary>Runs the waves of a match: keeps their attackers, scores the kills and tells when a wave is over.</summary>
public abstract partial class WaveController : Component
{
    bool _waveActive;

    public bool AutoStart { get; set; }

    /// <summary>The wave that is being played, or was played last.</summary>
    public int CurrentWave { get; private set; } = 1;

    // Only the wave controller writes the list, so that it stays in the order of launching, which Forget relies on.
    readonly List<Enemy> _activeEnemies = [];

    /// <summary>The attackers on the field in the order of launching, the dying ones included.</summary>
    public IReadOnlyList<Enemy> ActiveEnemies => _activeEnemies;

    /// <summary>Fired with each attacker that is destroyed with score.</summary>
    public EventAction<Enemy> OnEnemyDestroyed { get; } = new();

    public EventAction<int> OnGameOver { get; } = new();
    public EventAction OnWaveClear { get; } = new();
    public EventAction<WaveFactory.WaveData?> OnWaveStarted { get; } = new();

    public Level Level => GameController.Singleton.Level;
    public GlobalsData Globals => GameController.Singleton.Globals;

    protected LevelStartData StartData { get; private set; } = null!;

    static bool IsMatchOver => GameController.Singleton.GameState == GameController.GameStateEnum.GameOver;

    public virtual void Init(LevelStartData startData)
    {
        Clear();
        StartData = startData;
        CurrentWave = startData.StartWave - 1;
        _hotAreas.Clear();
    }

    public virtual WaveFactory.WaveData? StartNextWave()
    {
        _spawnersActive = 0;
        _waveActive = true;
        _stopAllSpawners = false;
        CurrentWave++;
        SpawnEnemiesForWave();
        OnWaveStarted.Fire(GetNextWaveData());
        return GetNextWaveData();
    }

    public WaveFactory.WaveData? RepeatLastWave()
    {
        CurrentWave--;
        DestroyAllEnemies(silent: true);
        return StartNextWave();
    }

    /// <summary>Ends the lost wave and shoots down what is left of it. Resolves when its last spawner has ended.</summary>
    public PromiseAction TakeSecondChance()
    {
        _waveActive = false;
        DestroyAllEnemies(silent: false);
        _stopAllSpawners = true;
        return PromiseAction.WaitFor(this, () => !SpawnersActive);
    }

    public virtual void Clear()
    {
        _waveActive = false;
        DestroyAllEnemies(silent: true);
    }

    public virtual WaveFactory.WaveData? GetNextWaveData() => null;

    public virtual void SetNextWaveData(WaveFactory.WaveData? waveData) { }

    public AfterWaveHistory.WaveBackup CreateBackup() => new() { WaveStep = CurrentWave, WaveData = GetNextWaveData() };

    public void Restore(AfterWaveHistory.WaveBackup backup)
    {
        SetNextWaveData(backup.WaveData);
        CurrentWave = backup.WaveStep;
    }

    public virtual void DevAddCredits(int value) => Level.Credits += value;

    public virtual void DevClearWave()
    {
        _stopAllSpawners = true;
        if (ActiveEnemies.Count < 2)
            OnWaveClear.Fire();
        else
            DestroyAllEnemies(silent: false);
    }

    public void DevDestroyAllEnemies() => DestroyAllEnemies(silent: false);

    protected override void FrameHook()
    {
        StepBlasts();

        // A wave also ends with its last spawner, when that one leaves no attacker to be removed.
        FinishWaveIfDone();
    }

    protected virtual void WaveFinished()
    {
        Level.Statistics.WavesDefeated = CurrentWave;
        OnWaveClear.Fire();
        Clear();
    }

    protected virtual void EnemyDestroyed((Enemy Enemy, bool Silent) removal)
    {
        var enemy = removal.Enemy;
        Forget(enemy);
        if (!removal.Silent && !IsMatchOver)
        {
            OnEnemyDestroyed.Fire(enemy);
            Level.Statistics.Credits += enemy.Score;
            Level.Statistics.Score += enemy.Score;
            Level.WaveScore += enemy.Score;
        }
        FinishWaveIfDone();
    }

    protected void DestroyAllEnemies(bool silent)
    {
        using var enemies = new Snapshot<Enemy>(_activeEnemies);
        foreach (var enemy in enemies)
        {
            if (silent)
                enemy.DestroySilent();
            else
                enemy.Hit(enemy.HitPoints, scores: true, force: true);

            // A wreck takes seconds to fall, and by then its wave is over.
            (enemy as EnemyVessel)?.WriteOff(silent);
        }
        _activeEnemies.Clear();
    }

    // The kills of a frame grow with the crowd, and a search from the front would cost each of them the whole crowd, so the
    // place is found by halving, since the list holds the attackers in the order of their launches. One that is not found
    // was cleared with its wave, and died after.
    void Forget(Enemy enemy)
    {
        var (low, high) = (0, _activeEnemies.Count - 1);
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            var launch = _activeEnemies[middle].Launch;
            if (launch == enemy.Launch && _activeEnemies[middle] == enemy)
            {
                _activeEnemies.RemoveAt(middle);
                return;
            }
            if (launch < enemy.Launch)
                low = middle + 1;
            else
                high = middle - 1;
        }
    }

    void FinishWaveIfDone()
    {
        if (_waveActive && ActiveEnemies.Count == 0 && !SpawnersActive && !Level.IsWaveOver && !IsMatchOver)
            WaveFinished();
    }
}
