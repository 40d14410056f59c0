namespace com.norvane.games.veyrion;

/// <summary>Where the spreadsheets are served, as the "Spreadsheets" of settings.json say; without, the shipped ones serve.</summary>
public sealed class SpreadsheetSettings
{
    public const string Section = "Spreadsheets";

    /// <summary>Far longer than the ids that the service gives out.</summary>
    public const int LongestId = 256;

    /// <summary>The web service; empty to play on the shipped tables.</summary>
    public string Address = "";

    public string Password = "";

    /// <summary>The service's spreadsheet id for each shipped sheet, by the sheet's name.</summary>
    public Dictionary<string, string> Ids = [];

    /// <summary>The service that these settings name; a change made to it holds for the rest of the run.</summary>
    public static SpreadsheetSettings Of(EndpointSettings settings)
    {
        var sheets = settings.Section<SpreadsheetSettings>(Section);
        sheets.Hold();
        return sheets;
    }

    /// <summary>Refuses each id that no service gives out, with a log line: its sheet then plays on the shipped copy.</summary>
    void Hold()
    {
        foreach (var (sheet, id) in Ids.Where(entry => entry.Value.Length > LongestId || entry.Value.Any(char.IsControl)).ToArray())
        {
            Log.Warning(
                $"The settings' id for the spreadsheet {Log.Excerpt(sheet)} is no id that a service gives out: {Log.Excerpt(id)}");
            Ids.Remove(sheet);
        }
    }
}
