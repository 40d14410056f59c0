using static com.norvane.games.veyrion.SurvivalWaveControllerData;
using static com.norvane.tools.gsheets.GSheetsConnector;

namespace com.norvane.games.veyrion;

/// <summary>Fills the levels' attacker tables from a spreadsheet whose tables are named "0", "1", "2" and so on.</summary>
public sealed class SurvivalWaveLoader : Component
{
    public string TableName { get; set; } = "Live";
    public SurvivalWaveControllerData Data { get; set; } = null!;
    public GSheetsConfig WavesGSheetsConfig { get; set; } = null!;

    public PromiseAction<SourceTypeEnum> LoadWaveFromGSheets(SourceTypeEnum preferredDataSource) =>
        SheetLoading.Load(
            WavesGSheetsConfig,
            preferredDataSource,
            Parse,
            error => $"SurvivalWaveLoader.LoadWaveFromGSheets: {error}",
            PlayableRange);

    // A wave's count of an attacker grows with the wave, so a large count would fill the memory at a level's start.
    static PlayableRows.Range? PlayableRange(string table, string column) => column switch
    {
        nameof(EnemyDefinition.Wave) => new(1, 1000),
        nameof(EnemyDefinition.Number) => new(0, 100),
        nameof(EnemyDefinition.NumberIncrease) or nameof(EnemyDefinition.SpeedIncrease) => new(0, 10),
        nameof(EnemyDefinition.Duration) or nameof(EnemyDefinition.Delay) => new(0, 600),
        _ => null,
    };

    static EnemyDefinition[] KnownAttackersOf(Table table, int levelIndex) =>
        Array.FindAll(SheetLoading.RowsOf<EnemyDefinition>(table) ?? [], row => EnemyData.TryResolve(
            row.EnemyId, $"EnemyData not found: {Log.Excerpt(row.EnemyId)} for level '{levelIndex}'", out row.EnemyData));

    void Parse(CallbackData[] replies)
    {
        Data.LevelEnemies = [];
        foreach (var reply in replies)
        {
            foreach (var (levelIndex, table) in reply.TakeWhile((table, position) => table.Name.Trim() == $"{position}").Index())
            {
                // Levels are looked up by position, so even a table that cannot be read gets its entry.
                if (levelIndex == Data.LevelEnemies.Count)
                    Data.LevelEnemies.Add(new() { LevelIndex = levelIndex });
                if (KnownAttackersOf(table, levelIndex) is { Length: > 0 } rows)
                    Data.LevelEnemies[levelIndex].Enemies = rows;
            }
        }
    }
}
