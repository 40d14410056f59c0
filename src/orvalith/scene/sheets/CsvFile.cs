using System.Text.RegularExpressions;

namespace com.norvane.games.veyrion;

/// <summary>Reads comma-separated tables: one row a line, with blank lines and lines that begin with # left out.</summary>
public static partial class CsvFile
{
    /// <summary>A cell without its quotes and the blanks around it.</summary>
    public readonly record struct Cell(string Text, bool IsQuoted);

    /// <exception cref="FormatException">A quote is not closed, or a row has more cells than the first.</exception>
    public static List<Cell[]> Read(string path)
    {
        List<Cell[]> rows = [];
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            if (line.AsSpan().TrimStart() is [] or ['#', ..])
                continue;

            var row = ReadRow(line) ?? throw new FormatException($"{path}:{index + 1}: a quoted cell does not end properly");
            if (rows.Count > 0 && row.Length > rows[0].Length)
                throw new FormatException($"{path}:{index + 1}: more cells than columns; a cell with a comma needs quotes");
            rows.Add(row);
        }
        return rows;
    }

    static Cell[]? ReadRow(string line)
    {
        List<Cell> cells = [];
        for (var match = NextCell().Match(line); match.Success; match = match.NextMatch())
        {
            var quoted = match.Groups["quoted"];
            cells.Add(quoted.Success
                ? new(quoted.Value.Replace("\"\"", "\""), IsQuoted: true)
                : new(match.Groups["plain"].Value.Trim(), IsQuoted: false));
            if (!match.Groups["comma"].Success)
                return [.. cells];
        }
        return null;
    }

    [GeneratedRegex("""\G(?>\s*)(?:"(?<quoted>(?:[^"]|"")*)"\s*|(?!")(?<plain>[^,]*))(?:(?<comma>,)|$)""")]
    private static partial Regex NextCell();
}
