using System.Globalization;
using System.Text.RegularExpressions;

namespace com.norvane.games.veyrion;

/// <summary>Turns CSV files into the replies that the spreadsheet service would give for them.</summary>
public static partial class SheetReplies
{
    /// <summary>Each file of a folder as a table: 2 comes before 10, and "1." before a name only sets its place.</summary>
    public static string AllTables(string folder) =>
        GSheetsConnector.MSG_TBLS_DATA + "\n" + string.Concat(FilesIn(folder).Select(file =>
            GSheetsConnector.TYPE_STRT + TableName(file) + GSheetsConnector.TYPE_END + RowsAsRecords(CsvFile.Read(file))));

    public static string TableAsRows(string name, IEnumerable<string[]> rows) =>
        GSheetsConnector.MSG_TBL_DATA_ROWS + "\n" + name + GSheetsConnector.TYPE_END
        + Json.Write(rows.Select(row => new GSheetsLocalizationManager.RowJsonWrapper { Row = row }).ToArray());

    /// <summary>The files of a folder as one table, under the header that they share.</summary>
    /// <exception cref="FormatException">A file has another header than the first.</exception>
    public static List<string[]> JoinedRows(string folder)
    {
        List<string[]> joined = [];
        foreach (var file in FilesIn(folder))
        {
            var rows = CsvFile.Read(file).ConvertAll(row => Array.ConvertAll(row, cell => cell.Text));
            if (joined.Count > 0 && rows.Count > 0 && !rows[0].SequenceEqual(joined[0]))
                throw new FormatException($"{file}: the header must be {string.Join(',', joined[0])}");
            joined.AddRange(rows.Skip(joined.Count > 0 ? 1 : 0));
        }
        return joined;
    }

    static IEnumerable<string> FilesIn(string folder) => Directory.EnumerateFiles(folder, "*.csv").OrderBy(
        file => Number().Replace(Path.GetFileNameWithoutExtension(file), number => number.Value.PadLeft(10, '0')),
        StringComparer.Ordinal);

    static string TableName(string file) => PlacePrefix().Replace(Path.GetFileNameWithoutExtension(file), "");

    // An empty cell is left out, so that the record keeps its default.
    static string RowsAsRecords(List<CsvFile.Cell[]> rows) => Json.Write(rows.Skip(1)
        .Select(row => rows[0].Zip(row, (column, cell) => (Name: column.Text, Cell: cell))
            .Where(field => field.Cell is not ("", false))
            .ToDictionary(field => field.Name, field => ValueOf(field.Cell)))
        .ToArray());

    static object ValueOf(CsvFile.Cell cell) => cell switch
    {
        (var text, false) when bool.TryParse(text, out var flag) => flag,
        (var text, false) when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => cell.Text,
    };

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    [GeneratedRegex(@"^\d+\.")]
    private static partial Regex PlacePrefix();
}
