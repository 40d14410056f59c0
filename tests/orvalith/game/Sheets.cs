namespace com.norvane.games.veyrion.tests;

/// <summary>Puts tables where the spreadsheet client will find them. Rows are JSON with single quotes.</summary>
static class Sheets
{
    /// <summary>Replaces the copy that ships with the game.</summary>
    public static void Ship(string sheet, params (string Name, string Rows)[] tables) =>
        Resources.Register($"{GSheetsConnector.DefaultResourcesPath}/{sheet}", Reply(tables));

    /// <summary>Stores a reply as if the service had sent it during an earlier start.</summary>
    public static void Receive(string sheet, params (string Name, string Rows)[] tables) =>
        GSheetsConnector.Singleton.TrySetToCache(sheet, Reply(tables));

    static string Reply((string Name, string Rows)[] tables) =>
        "TBLS_DATA\n" + string.Concat(tables.Select(table => $"TYPE_{table.Name}_ENDTYPE\n{table.Rows.Replace('\'', '"')}"));
}
