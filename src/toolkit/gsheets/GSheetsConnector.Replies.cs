/*
 * Turns the text of a spreadsheet reply into CallbackData. ProcessResponse has Decode try the text
 * as a data reply first, through Unpack, and only then match it against the plain success and
 * error codes. A data reply is its code, one separator character, and one or more tables, each a
 * name, the end marker and its rows. Remote tables must also parse as JSON, which IsIntact checks.
 * The outcome is a promise, resolved with the data or failed with its RawData.
 */
using System.Text.Json;

namespace com.norvane.tools.gsheets;

public partial class GSheetsConnector
{
    public const string MSG_OBJ_CREATED_OK = "OBJ_CREATED_OK";
    public const string MSG_TBL_CREATED_OK = "TBL_CREATED_OK";
    public const string MSG_OBJ_DATA = "OBJ_DATA";
    public const string MSG_TBL_DATA = "TBL_DATA";
    public const string MSG_TBL_DATA_ROWS = "TBL_DATA_ROWS";
    public const string MSG_TBLS_DATA = "TBLS_DATA";
    public const string MSG_OBJ_UPDT = "OBJ_UPT_OK";
    public const string MSG_OBJ_DEL = "OBJ_DEL_OK";
    public const string MSG_MISS_PARAM = "MISSING_PARAM";
    public const string MSG_CONN_ERR = "CONN_ERROR";
    public const string MSG_TIME_OUT = "TIME_OUT";
    public const string MSG_BAD_PASS = "PASS_ERROR";
    public const string TYPE_STRT = "TYPE_";
    public const string TYPE_END = "_ENDTYPE\n";

    // Of two codes that begin alike, the longer comes first.
    static readonly (string Code, QueryTypeEnum Type, string Status)[] DataReplies =
    [
        (MSG_OBJ_DATA, QueryTypeEnum.getObjects, "Object data received correctly."),
        (MSG_TBL_DATA_ROWS, QueryTypeEnum.getTableAsRows, "Table data as rows received correctly."),
        (MSG_TBL_DATA, QueryTypeEnum.getTable, "Table data received correctly."),
        (MSG_TBLS_DATA, QueryTypeEnum.getAllTables, "All DB data received correctly."),
    ];

    /// <summary>Decodes a reply that took <paramref name="time"/> seconds. The promise is already settled.</summary>
    public PromiseAction<CallbackData> ProcessResponse(string response, float time, SourceTypeEnum dataSource)
    {
        // The source must be set before Decode runs, which reads it to choose whether the rows are
        // checked.
        var data = new CallbackData { DataSource = dataSource };
        var status = Decode(response, data);
        UpdateStatus(FormattableString.Invariant($"{status} Time: {time}"));
        return data.Error ? Failure(data.RawData) : PromiseAction<CallbackData>.Resolved(data);
    }

    /// <summary>Fills <paramref name="data"/> from a reply, and returns the status text.</summary>
    static string Decode(string response, CallbackData data)
    {
        // The shipped copy is our own; what came over the wire may have been cut off on the way.
        if (Unpack(response, data) is { } received && (data.DataSource != SourceTypeEnum.Remote || IsIntact(data)))
            return received;

        (data.RawData, data.Error, var status) = response switch
        {
            MSG_OBJ_CREATED_OK => (response, false, "Object saved correctly."),
            MSG_TBL_CREATED_OK => (response, false, "Worksheet table created correctly."),
            MSG_OBJ_UPDT => (response, false, "Object updated correctly."),
            MSG_OBJ_DEL => (response, false, "Object deleted from DB."),
            MSG_TIME_OUT =>
                (response, true, "Operation timed out, connection aborted. Check your internet connection and try again."),
            MSG_MISS_PARAM => (response, true, "Parsing Error: Missing parameters."),
            _ when Begins(response, MSG_BAD_PASS) => (MSG_BAD_PASS, true, "Error: password incorrect."),
            _ when Begins(response, MSG_CONN_ERR) => (MSG_CONN_ERR, true, response[MSG_CONN_ERR.Length..]),
            _ => (response, true, $"Undefined server response: \n{response}"),
        };
        // A remote data reply with broken rows ends in the last case above, as an error. The
        // tables already unpacked stay in data, but ProcessResponse then passes on only RawData.
        return status;
    }

    /// <summary>Takes the tables out of a data reply and returns its status text; null for any other text.</summary>
    static string? Unpack(string response, CallbackData data)
    {
        // When no code matches, Find returns the tuple's default, whose code is null.
        var (code, type, status) = Array.Find(DataReplies, kind => Begins(response, kind.Code));
        if (code == null || response.Length == code.Length)
            return null;

        // Skips the code and the one character after it, whatever that is.
        var body = response[(code.Length + 1)..];
        // Only the all-tables reply is cut at TYPE_STRT: "TYPE_a_ENDTYPE\n[1]TYPE_b_ENDTYPE\n[2]"
        // gives table a with rows [1] and b with [2]. Empty pieces are dropped, or the text before
        // the first marker would count as a table without an end marker.
        foreach (var piece in code == MSG_TBLS_DATA ? body.Split(TYPE_STRT, StringSplitOptions.RemoveEmptyEntries) : [body])
        {
            // The limit of 2 cuts at the first end marker only, so a later one stays in the rows.
            // A piece without any makes the whole reply unreadable, even if earlier tables were
            // added.
            if (piece.Split(TYPE_END, 2) is not [var name, var rows])
                return null;
            data.TableNames.Add(name);
            data.TableData.Add(rows);
        }
        (data.RawData, data.Type) = (code, type);
        return status;
    }

    static bool IsIntact(CallbackData data)
    {
        try
        {
            // Parsed only to see whether it throws, as it does on text that was cut short; the
            // document is disposed at once because it holds pooled memory.
            foreach (var rows in data.TableData)
                JsonDocument.Parse(rows).Dispose();
            // An all-tables reply with an empty body unpacks to no tables at all, and does not
            // count as intact.
            return data.TableData.Count > 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Ordinal, so that the match is case-sensitive and the same under every system culture.
    /// </summary>
    static bool Begins(string response, string code) => response.StartsWith(code, StringComparison.Ordinal);
}
