namespace com.norvane.tools.gsheets;

/// <summary>Where one spreadsheet is served.</summary>
public class GSheetsConfig
{
    /// <summary>
    /// Empty when there is no service: every read then goes to the local copies. Reached over https unless it is on this
    /// machine.
    /// </summary>
    public string webServiceUrl = "";

    /// <summary>Also names the shipped copy, and the stored one, which is kept apart from the player's values.</summary>
    public string spreadsheetId = "";

    public string servicePassword = "";

    /// <summary>Seconds of frame time after which a request is given up.</summary>
    public float timeOutLimit = 30;

    /// <summary>
    /// Kept for the configs that set it: a query would put the password into the address, which proxies and servers log,
    /// so every form is sent as a body.
    /// </summary>
    public bool usePOST = true;
}
