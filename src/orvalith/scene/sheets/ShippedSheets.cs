namespace com.norvane.games.veyrion;

/// <summary>
/// The tables that ship with the game. Each folder of assets/sheets is a spreadsheet and each CSV file in it a table;
/// the files of the texts folder form one table together. All that the game reads of them is derived at load.
/// </summary>
public static class ShippedSheets
{
    public const string Texts = "texts";

    static string Root => App.AssetPath("sheets");

    /// <summary>The header row and then each key with its texts.</summary>
    public static List<string[]> ReadTextRows() => SheetReplies.JoinedRows(Path.Combine(Root, Texts));

    /// <summary>A spreadsheet is read from the service if the settings give it an id there, else from its shipped copy.</summary>
    public static GSheetsConfig Config(string sheet)
    {
        var service = SpreadsheetSettings.Of(App.Settings);
        return service.Ids.GetValueOrDefault(sheet) is { Length: > 0 } id
            ? new() { spreadsheetId = id, webServiceUrl = service.Address, servicePassword = service.Password }
            : new() { spreadsheetId = sheet };
    }

    /// <summary>Registers each spreadsheet's shipped copy, the shipped text table and the build date as resources.</summary>
    public static void Register()
    {
        var textRows = new Lazy<List<string[]>>(ReadTextRows);
        foreach (var folder in Directory.EnumerateDirectories(Root))
        {
            var sheet = Path.GetFileName(folder);
            Resources.RegisterLazy($"{GSheetsConnector.DefaultResourcesPath}/{Config(sheet).spreadsheetId}", () => sheet == Texts
                ? SheetReplies.TableAsRows(GSheetsLocalizationManager.DefaultTableName, textRows.Value)
                : SheetReplies.AllTables(folder));
        }

        Resources.RegisterLazy(
            $"{LocalizationManager.DefaultCacheName}/{LocalizationManager.DefaultCacheName}",
            () => LocalizationManager.ToCacheJson(GSheetsLocalizationManager.CreateLocaTable(textRows.Value) ?? []));

        // The date decides whether a reply stored earlier is still newer than what ships, so it is that of the newest table.
        Resources.RegisterLazy(
            EngineTools.BuildDateResource,
            () => Directory.EnumerateFiles(Root, "*.csv", SearchOption.AllDirectories)
                .Max(File.GetLastWriteTimeUtc)
                .ToIsoUtcString());
    }
}
