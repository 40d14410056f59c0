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
            WavesGSheetsConfig, preferredDataSource, Parse, error => $"SurvivalWaveLoader.LoadWaveFromGSheets: {error}");

    static EnemyDefinition[] KnownAttackersOf(Table table, int levelIndex) =>
        Array.FindAll(SheetLoading.RowsOf<EnemyDefinition>(table) ?? [], row => EnemyData.TryResolve(
            row.EnemyId, $"EnemyData not found: '{row.EnemyId}' for level '{levelIndex}'", out row.EnemyData));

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
