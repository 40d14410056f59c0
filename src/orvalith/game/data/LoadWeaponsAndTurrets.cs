/*
 * Turns spreadsheet tables into the upgrade rows of turret and weapon assets. LoadData starts one
 * request for each configured asset and joins their promises; each request passes its tables to
 * ParseData as layers and takes column limits from UpgradeRange. ParseData rebuilds the asset's
 * Levels, a later layer replacing an earlier one value type by value type, while ParseTable turns
 * one table into rows or rejects it whole.
 */
using System.Globalization;
using static com.norvane.tools.gsheets.GSheetsConnector;

namespace com.norvane.games.veyrion;

/// <summary>
/// Fills the rows of the weapon and turret assets from their spreadsheets. Each tab holds one value type and is named
/// "Type", "Type_link" or "Type_link_passive".
/// </summary>
public sealed class LoadWeaponsAndTurrets : Component
{
    public sealed record WeaponDefinition(WeaponData Weapon, GSheetsConfig GSheetConfig);

    public sealed record TurretDefinition(TurretData Turret, GSheetsConfig GSheetConfig);

    public bool LoadAtStart;
    public WeaponDefinition[] WeaponsGSheetsConfigs = [];
    public TurretDefinition[] TurretsGSheetsConfigs = [];

    /// <summary>Resolves with the source that the tables came from, once every asset is filled.</summary>
    public PromiseAction<SourceTypeEnum> LoadData(SourceTypeEnum preferredDataSource) => SheetLoading.Join(
    [
        .. TurretsGSheetsConfigs.Select(entry => Load(
            entry.GSheetConfig,
            preferredDataSource,
            layers => ParseTurretsData(entry.Turret, layers),
            "TurretData",
            (table, column) => UpgradeRange(table, column, TurretValueRange))),
        .. WeaponsGSheetsConfigs.Select(entry => Load(
            entry.GSheetConfig,
            preferredDataSource,
            layers => ParseWeaponData(entry.Weapon, layers),
            "WeaponsData",
            (table, column) => UpgradeRange(table, column, WeaponValueRange))),
    ]);

    protected override void FirstFrameHook()
    {
        if (LoadAtStart)
            LoadData(SourceTypeEnum.Auto);
    }

    // A failed request ends the game, so its promise stays pending and the start-up does not try again.
    static PromiseAction<SourceTypeEnum> Load(
        GSheetsConfig config, SourceTypeEnum preferred, Action<CallbackData[]> parse, string what, PlayableRows.RangeOf rangeOf)
    {
        var loaded = new PromiseAction<SourceTypeEnum>();
        SheetLoading.Load(config, preferred, parse, error => $"Could not load {what}: {error}", rangeOf)
            .Then(source => loaded.Resolve(source))
            .Catch(error => App.Quit(error.Message));
        return loaded;
    }

    // A table holds one value type, named before the first underscore of the table's name.
    static PlayableRows.Range? UpgradeRange(string table, string column, Func<string, PlayableRows.Range?> valueRange) =>
        column switch
        {
            nameof(WeaponData.WeaponLevel.Level) => new(1, 100),
            nameof(WeaponData.WeaponLevel.Tier) => new(0, 100),
            nameof(WeaponData.WeaponLevel.Power) => new(0, 10_000),
            nameof(WeaponData.WeaponLevel.Costs) => new(0, 10_000_000),
            nameof(WeaponData.WeaponLevel.Value) => valueRange(table.Split('_')[0]),
            _ => null,
        };

    static PlayableRows.Range? WeaponValueRange(string valueType) => valueType switch
    {
        nameof(WeaponData.ValueTypesEnum.Damage) => new(0, 100),
        nameof(WeaponData.ValueTypesEnum.Speed) => new(0.1, 100),
        nameof(WeaponData.ValueTypesEnum.Number) => new(1, 20),
        _ => new(0, 10),
    };

    static PlayableRows.Range? TurretValueRange(string valueType) => valueType switch
    {
        nameof(TurretData.ValueTypesEnum.Hitpoints) => new(1, 1000),
        nameof(TurretData.ValueTypesEnum.Cooldown) => new(0.05, 60),
        _ => new(1, 100),
    };

    /// <summary>
    /// The row class matters: TurretData.GetLevel casts with "as", and would give null for rows of
    /// another class.
    /// </summary>
    static void ParseTurretsData(TurretData turret, CallbackData[] layers) =>
        ParseData<TurretData.ValueTypesEnum, TurretData.TurretLevel>(turret, layers);

    static void ParseWeaponData(WeaponData weapon, CallbackData[] layers) =>
        ParseData<WeaponData.ValueTypesEnum, WeaponData.WeaponLevel>(weapon, layers);

    // A value type that a layer has no usable tab for keeps the rows of the layer beneath.
    static void ParseData<T, TRow>(UpgradableItem<T> item, CallbackData[] layers)
        where T : struct, Enum
        where TRow : UpgradeLevel<T>
    {
        // Drops the rows of an earlier load; without layers the item ends up empty.
        item.InitLevels();
        foreach (var layer in layers)
        {
            // Later layers win. If the first has Damage 1 to 3 and Speed 1 to 2, and the second
            // only Damage 1 to 4, the result is the second's four Damage rows, then the first's
            // two Speed rows.
            var beneath = item.Levels;
            item.Levels = [.. layer.SelectMany(ParseTable<T, TRow>)];
            // The kept rows are collected before AddRange runs: the filter reads item.Levels, so
            // the first Speed row added would otherwise make the rest of its type fail the test.
            item.Levels.AddRange([.. beneath.Where(row => item.GetMaxUpgradeLevel(row.ValueType) == 0)]);
        }
    }

    static TRow[] ParseTable<T, TRow>(Table table)
        where T : struct, Enum
        where TRow : UpgradeLevel<T>
    {
        var name = table.Name.Split('_');
        // Names must match in exact case. The check also keeps Enum.Parse below from throwing.
        if (!Enum.GetNames<T>().Contains(name[0]))
        {
            Log.Error($"WeaponData.ValueType not found: {Log.Excerpt(name[0])}");
            return [];
        }

        var link = -1;
        var rows = SheetLoading.RowsOf<TRow>(table) ?? [];
        // The sorted levels must equal 1 up to the row count, so 1, 2, 4 and 1, 1, 2 both fail,
        // while the order of the rows is free. An empty table passes and gives no rows.
        var isGapless = rows.Select(row => row.Level).Order().SequenceEqual(Enumerable.Range(1, rows.Length));
        // Damage_2 gives link 2; plain Damage never reaches TryParse and keeps -1.
        if (!isGapless || (name.Length > 1 && !int.TryParse(name[1], CultureInfo.InvariantCulture, out link)))
        {
            Log.Error($"The table {Log.Excerpt(table.Name)} needs a whole link number, and levels from 1 without gaps");
            return [];
        }

        // These three fields come from the table's name alone: Damage_2_passive sets Damage, link
        // 2 and Active false on each row.
        foreach (var row in rows)
            (row.ValueType, row.Link, row.Active) = (Enum.Parse<T>(name[0]), link, name is not [_, _, "passive", ..]);
        return rows;
    }
}
