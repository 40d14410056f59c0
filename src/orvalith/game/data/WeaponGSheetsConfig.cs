namespace com.norvane.games.veyrion;

/// <summary>A spreadsheet configuration that also pairs weapons with spreadsheets of their own.</summary>
public class WeaponGSheetsConfig : GSheetsConfig
{
    public record WeaponSpreadSheetDefinition(string WeaponId, string SpreadsheetId);

    public WeaponSpreadSheetDefinition[] WeaponSpreadSheets = [];
}
