namespace com.norvane.tools.gsheets;

/// <summary>Where one spreadsheet is served.</summary>
public class GSheetsConfig
{
    /// <summary>Empty when there is no service: every read then goes to the local copies.</summary>
    public string webServiceUrl = "";

    /// <summary>Also the name of the stored and the shipped copy.</summary>
    public string spreadsheetId = "";

    public string servicePassword = "";

    /// <summary>Seconds of frame time after which a request is given up.</summary>
    public float timeOutLimit = 30;

    public bool usePOST = true;
}
