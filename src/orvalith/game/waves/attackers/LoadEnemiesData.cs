/*
 * Joins two loads into one promise: attacker tables go to ApplyAttackerTables and spawn tables to
 * ApplySpawnTables, each with its own column ranges. An attacker table's name picks the row type,
 * and each row's Id names the asset that takes its values. A spawn table is itself named after the
 * attacker that does the releasing. Both paths look up their asset through KindNamed, and a name
 * that it cannot resolve is skipped without stopping the rest.
 */
using static com.norvane.tools.gsheets.GSheetsConnector;

namespace com.norvane.games.veyrion;

/// <summary>Writes the attacker tables and the spawn tables into the attackers' data assets.</summary>
public sealed partial class LoadEnemiesData : Component
{
    public GSheetsConfig EnemiesGSheetsConfig { get; set; } = null!;
    public GSheetsConfig SpawnsGSheetsConfig { get; set; } = null!;
    public bool LoadAtStart { get; set; } = true;

    public PromiseAction<SourceTypeEnum> LoadFromGSheets(SourceTypeEnum source) => SheetLoading.Join(
        SheetLoading.Load(
            EnemiesGSheetsConfig, source, ApplyAttackerTables, error => $"could not load enemies: {error}", AttackerRange),
        SheetLoading.Load(
            SpawnsGSheetsConfig, source, ApplySpawnTables, error => $"could not load spawns: {error}", SpawnRange));

    // Speeds are in units a second, on a field 10 units high.
    static PlayableRows.Range? AttackerRange(string table, string column) => column switch
    {
        nameof(DynamicEnemyData.Hitpoints) => new(1, 1000),
        nameof(DynamicEnemyData.Score) => new(0, 1_000_000),
        nameof(DynamicMissleData.Damage) => new(0, 100),
        nameof(DynamicMissleData.SpeedMin) or nameof(DynamicMissleData.SpeedMax) or nameof(DynamicVesselData.Speed) => new(0, 20),
        nameof(DynamicMissleData.SpeedIncrease) or nameof(DynamicMissleData.SplashArea) => new(0, 10),
        _ => null,
    };

    // Each release can release again, so its count and pace are held to what a wave can take.
    static PlayableRows.Range? SpawnRange(string table, string column) => column switch
    {
        nameof(EnemyData.SpawnDefinition.NumberMin) or nameof(EnemyData.SpawnDefinition.NumberMax) => new(0, 20),
        nameof(EnemyData.SpawnDefinition.Cooldown) => new(0, 600),
        nameof(EnemyData.SpawnDefinition.Duration) => new(0, 60),
        nameof(EnemyData.SpawnDefinition.AddSpeedMin) or nameof(EnemyData.SpawnDefinition.AddSpeedMax) => new(-20, 20, Parts: 3),
        _ => null,
    };

    protected override void FirstFrameHook()
    {
        if (LoadAtStart)
            LoadFromGSheets(SourceTypeEnum.Auto);
    }

    static void ApplyAttackerTables(CallbackData[] replies)
    {
        // A table with an unknown name, or one that gives no rows, adds nothing here. An
        // unplayable row leaves its asset as it was: a missile with 5 hitpoints but SpeedIncrease
        // 0 and SpeedMin 0 would never come down, so it is logged and passed over.
        foreach (var row in replies.SelectMany(reply => reply).SelectMany(table => AttackerRowsOf(table) ?? []))
        {
            if (row.IsPlayable)
                KindNamed(row.Id)?.ParseDynamicData(row);
            else
                Log.Error($"EnemyData not usable: {Log.Excerpt(row.Id)}");
        }
    }

    static DynamicEnemyData[]? AttackerRowsOf(Table table) => table.Name switch
    {
        "missiles" => SheetLoading.RowsOf<DynamicMissleData>(table),
        "vessels" => SheetLoading.RowsOf<DynamicVesselData>(table),
        "bombs" => SheetLoading.RowsOf<DynamicBombData>(table),
        _ => null,
    };

    static void ApplySpawnTables(CallbackData[] replies)
    {
        foreach (var table in replies.SelectMany(reply => reply))
        {
            if (SheetLoading.RowsOf<EnemyData.SpawnDefinition>(table) is not { } rows)
                continue;
            // One unplayable row rejects the whole table, and this load then leaves the attacker's
            // releases untouched. A table without rows passes, and hands over an empty array.
            if (!rows.All(IsPlayable))
            {
                Log.Error($"Spawns not usable: {Log.Excerpt(table.Name)}");
                continue;
            }

            // The filter also fills each row's Data through the out argument, so the rows that are
            // passed on are already resolved. An unknown DataId costs only its own row, not the
            // table.
            var releases = Array.FindAll(rows, row =>
                EnemyData.TryResolve(row.DataId, $"Enemy for Spawn {Log.Excerpt(table.Name)} not found: {Log.Excerpt(row.DataId)}", out row.Data));
            KindNamed(table.Name)?.ParseDynamicSpawns(releases);
        }
    }

    /// <summary>
    /// The two conversions are run only for the FormatException that a malformed vector raises;
    /// their results are dropped. A row with Cooldown 0 passes only with AfterDeath or Once set.
    /// </summary>
    static bool IsPlayable(EnemyData.SpawnDefinition release)
    {
        try
        {
            StringTools.StringToVector3(release.AddSpeedMin);
            StringTools.StringToVector3(release.AddSpeedMax);
            return release.Cooldown > 0 || release.AfterDeath || release.Once;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    static EnemyData? KindNamed(string? id) => EnemyData.TryResolve(id, $"EnemyData not found: {Log.Excerpt(id)}", out var kind) ? kind : null;
}
