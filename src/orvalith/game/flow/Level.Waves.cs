namespace com.norvane.games.veyrion;

// How a wave starts, and the two ways in which it ends.
public sealed partial class Level
{
    public float EnemySpeedTimeScale { get; set; }
    public float EnemySpawnTimeScale { get; set; }
    public float WeaponReloadTimeScale { get; set; }
    public bool SecondChanceTaken { get; private set; }

    /// <summary>From the moment a wave is cleared or lost until the next one starts. Game time stands still meanwhile.</summary>
    public bool IsWaveOver { get; private set; }

    /// <summary>
    /// Whether the player may pause: the wave is being played, and is not yet cleared or lost. Its end is settled a physics
    /// step after it is found, and a pause in between would stand beside what follows, such as the offer of a second chance.
    /// </summary>
    public bool AcceptsPause => LevelState == StateEnum.Running && !IsWaveOver;

    public EventPromise OnWaveStarted { get; } = new();

    /// <summary>The game goes on to the screens between the waves when all listeners are done.</summary>
    public EventPromise OnWaveClear { get; } = new();

    public EventPromise OnDefeated { get; } = new();

    // The player may give up from the pause screen while the end of the wave is still being announced.
    public bool IsAbandoned => !InitDone || Game.GameState == GameController.GameStateEnum.GameOver;

    public WaveFactory.WaveData? StartNextWave()
    {
        PrepareWave();
        Base.RepairForNextWave();
        var wave = WaveController.StartNextWave();
        OnWaveStarted.FireSequentially(Game);
        return wave;
    }

    public WaveFactory.WaveData? RepeatLastWave()
    {
        PrepareWave();
        PromiseAction.WaitForFixedUpdate(this).Then(() => MainUIController.Singleton.RunningUI.ShowRepeatLastWave());
        return WaveController.RepeatLastWave();
    }

    public void TakeSecondChance()
    {
        Base.TakeSecondChance();
        SecondChanceTaken = true;
        RestorerandomSpecialAbilities(GlobalsData.Get().PremiumSpecialAbilitiesCount);
        Statistics.SecondChanceTaken = true;
        PromiseAction.WaitForEndOfFrame(this).Then(WaveController.TakeSecondChance).Then(Game.RepeatLastWave);
    }

    void PrepareWave()
    {
        EnemySpeedTimeScale = 1;
        EnemySpawnTimeScale = 1;
        WeaponReloadTimeScale = 1;
        DropActiveSpecialAbility();
        foreach (var turret in Turrets)
            turret.InitNextWave();
        IsWaveOver = false;
        LevelState = StateEnum.Running;
    }

    void WaveClear()
    {
        IsWaveOver = true;
        PromiseAction.WaitForFixedUpdate(this).Then(() =>
        {
            if (LevelState != StateEnum.Running)
            {
                Log.Error($"Invalid State: {LevelState}");
                return;
            }
            if (IsAbandoned)
                return;

            LevelState = StateEnum.WaveClear;
            OnWaveClear.Fire().Then(() =>
            {
                if (IsAbandoned)
                    return;

                Game.WaveCleared();
                WaveScore = 0;
            });
        });
    }

    void Defeated()
    {
        if (IsWaveOver || LevelState != StateEnum.Running)
            return;

        IsWaveOver = true;
        PromiseAction.WaitForFixedUpdate(this).Then(() =>
        {
            LevelState = StateEnum.Defeated;
            if (!IsAbandoned)
                MainUIController.Singleton.RunningUI.ShowDefeated().Then(OfferSecondChance);
        });
    }

    void OfferSecondChance()
    {
        if (SecondChanceTaken || IsAbandoned)
        {
            Settle(earned: false);
            return;
        }

        MainUIController.Singleton.SecondChanceUI.ShowAndOfferSecondChance().Then(Settle).Catch(error =>
        {
            Log.Error(error.Message);
            Settle(earned: false);
        });

        void Settle(bool earned)
        {
            if (IsAbandoned)
                return;

            if (earned)
                TakeSecondChance();
            else
                Game.GameOver();
        }
    }
}
