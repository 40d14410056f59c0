using System.Globalization;
using System.Text.Json;
using static com.norvane.tools.gsheets.GSheetsConnector;

namespace com.norvane.games.veyrion;

/// <summary>
/// Holds the numbers of a received table to what the game can play. A row with a number out of its column's range, or
/// with no number where one belongs, is refused, and the shipped row in its place stands.
/// </summary>
static class PlayableRows
{
    /// <summary>
    /// Several times the longest table of ours. Rows add up: each survival row sends its attackers in every later wave, so a
    /// table of thousands would fill the memory at a level's start however small its numbers.
    /// </summary>
    public const int MostRows = 100;

    /// <summary>
    /// The numbers that a column may hold, both ends included. A column of <paramref name="Parts"/> numbers, written as
    /// "x;y;z", holds each of them to it.
    /// </summary>
    public readonly record struct Range(double Least, double Most, int Parts = 1);

    /// <summary>The range of a numeric column of a table; null for a column that holds no number.</summary>
    public delegate Range? RangeOf(string table, string column);

    /// <summary>The reply with each refused row replaced by the shipped row at its place, or left out where there is none.</summary>
    public static CallbackData Screen(CallbackData reply, CallbackData? shipped, RangeOf rangeOf)
    {
        var screened = new CallbackData
        {
            Type = reply.Type,
            RawData = reply.RawData,
            Error = reply.Error,
            DataSource = reply.DataSource,
            TableNames = [.. reply.TableNames],
        };
        foreach (var table in reply)
        {
            var original = shipped?.FirstOrDefault(candidate => candidate.Name == table.Name);
            screened.TableData.Add(ScreenRows(table, original, rangeOf));
        }
        return screened;
    }

    // A table that is no array of rows is left as it came, for the loader to refuse whole.
    static string ScreenRows(Table table, Table? shipped, RangeOf rangeOf)
    {
        if (RowsIn(table.Rows) is not { } rows)
            return table.Rows;

        var shippedRows = shipped == null ? [] : RowsIn(shipped.Rows) ?? [];
        if (rows.Count > MostRows)
            Log.Error($"The table {Log.Excerpt(table.Name)} has {rows.Count} rows; only the first {MostRows} are played");
        List<string> kept = [];
        foreach (var (index, row) in rows.Take(MostRows).Index())
        {
            if (Refusal(table.Name, row, rangeOf) is not { } reason)
            {
                kept.Add(row.GetRawText());
                continue;
            }
            var stands = index < shippedRows.Count;
            Log.Error($"Row {index + 1} of the table {Log.Excerpt(table.Name)} is refused: {reason}. "
                + (stands ? "The shipped row stands." : "It is left out."));
            if (stands)
                kept.Add(shippedRows[index].GetRawText());
        }
        return $"[{string.Join(',', kept)}]";
    }

    static List<JsonElement>? RowsIn(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Array
                ? [.. document.RootElement.EnumerateArray().Select(row => row.Clone())]
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string? Refusal(string table, JsonElement row, RangeOf rangeOf)
    {
        if (row.ValueKind != JsonValueKind.Object)
            return null;
        try
        {
            ReadTexts(row);
            return NumberRefusal(table, row, rangeOf);
        }
        catch (InvalidOperationException)
        {
            // JSON may write half of a character, which no text of ours can hold.
            return "a name or text in it is no text";
        }
    }

    // Every name and text is read here, so that one that cannot be read refuses its row before any loader meets it.
    static void ReadTexts(JsonElement row)
    {
        foreach (var cell in row.EnumerateObject())
        {
            if (cell.Value.ValueKind == JsonValueKind.String)
                _ = cell.Value.GetString();
        }
    }

    static string? NumberRefusal(string table, JsonElement row, RangeOf rangeOf)
    {
        foreach (var cell in row.EnumerateObject())
        {
            // An empty cell is no value: the row keeps its default there, as a shipped row without that cell does.
            var written = cell.Value.ValueKind == JsonValueKind.String ? cell.Value.GetString()! : cell.Value.GetRawText();
            if (rangeOf(table, cell.Name) is not { } range || written == "")
                continue;

            var parts = written.Split(';');
            if (cell.Value.ValueKind is not (JsonValueKind.Number or JsonValueKind.String) || parts.Length != range.Parts)
                return $"{cell.Name} is no number";
            foreach (var part in parts)
            {
                if (!double.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                    || !double.IsFinite(number))
                    return $"{cell.Name} is no number";
                if (number < range.Least || number > range.Most)
                    return FormattableString.Invariant($"{cell.Name} {number} is not from {range.Least} to {range.Most}");
            }
        }
        return null;
    }
}
