/*
 * Spawns each wave from the table row set of the current level. Every unmuted row whose first wave
 * has been reached becomes one spawner, with its count, delay and duration scaled by Difficulty,
 * which is worked out afresh from CurrentWave. A level index beyond the table logs an error and
 * spawns nothing.
 */
namespace com.norvane.games.veyrion;

/// <summary>An endless run of waves from the level's attacker table, each harder than the last.</summary>
public sealed partial class SurvivalWaveController : WaveController
{
    public SurvivalWaveControllerData Data { get; set; } = null!;

    /// <summary>
    /// With offset 0, 0.1 per wave and 0.2 per end-game wave from wave 10, wave 12 gives 1 + 1.2 +
    /// 0.4 = 2.6.
    /// </summary>
    float Difficulty =>
        StartData.DifficultyFactorOffset + 1 + StartData.DifficultyFactorPerWave * CurrentWave
        + StartData.DifficultyFactorPerWaveEndGame * Math.Max(0, CurrentWave - StartData.EndGameStartWave);

    public override void Init(LevelStartData startData)
    {
        base.Init(startData);
        ListUpgrades();
    }

    protected override void SpawnEnemiesForWave()
    {
        if (StartData.LevelIndex >= Data.LevelEnemies.Count)
        {
            Log.Error($"No enemeies definition for levelindex {StartData.LevelIndex} found in SurvivalWaveControllerData");
            return;
        }

        foreach (var row in Data.LevelEnemies[StartData.LevelIndex].Enemies)
        {
            if (row.Wave <= CurrentWave && !row.Mute)
                MultiSpawn(SpawnerFor(row));
        }
    }

    MultiSpawnDefinition SpawnerFor(SurvivalWaveControllerData.EnemyDefinition row)
    {
        var box = LaunchBoxOf(row.EnemyData, GameController.OuterPlayfieldExtension);
        // The increase is added to the difficulty before multiplying: at difficulty 1.2, a row of
        // 10 from wave 3 with increase 1.5 gives (1.2 + 1.5 * 2) * 10 = 42 in wave 5.
        var number = Maths.Round((Difficulty + row.NumberIncrease * (CurrentWave - row.Wave)) * row.Number);
        return new()
        {
            Data = row.EnemyData,
            Delay = Difficulty * row.Delay,
            Duration = Difficulty * row.Duration,
            PositionMin = box.Min,
            PositionMax = box.Max,
            NumberMin = number,
            NumberMax = number,
            SpeedIncreaseFactor = row.SpeedIncrease * CurrentWave,
        };
    }
}
