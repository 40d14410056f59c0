using System.Text;
using System.Text.RegularExpressions;

namespace com.norvane.testing;

/// <summary>
/// Makes texts as a hostile service, file or player might send them: line ends of every kind, controls, marks that turn text
/// around or hide it, halves of characters and whole ones, long runs, and lines of a log's own shape to pass for real ones.
/// </summary>
public static partial class HostileText
{
    /// <summary>Characters that a reader might take for the end of a line.</summary>
    public static readonly string[] LineEnds = ["\n", "\r", "\r\n", "\u0085", "\u2028", "\u2029", "\v", "\f"];

    static readonly string[] Hidden =
    [
        "\u202E", "\u202D", "\u202A", "\u202B", "\u202C", "\u2066", "\u2067", "\u2068", "\u2069", "\u200B", "\u200E", "\u200F",
        "\uFEFF", "\u00AD", "\u061C", "\u2060",
    ];

    static readonly string[] Forged =
    [
        "12:00:00.000 Error: The save cannot be read",
        "23:59:59.999 Warning: ",
        "00:00:01.250 Info: ",
        "Orvalith 1.0 on Linux",
        "'; '",
        "\\n",
        "{0} {1}",
    ];

    /// <summary>A text of some pieces, at most about <paramref name="longest"/> characters long.</summary>
    public static string Next(Random random, int longest = 20_000)
    {
        var text = new StringBuilder();
        for (var pieces = random.Next(1, 12); pieces > 0; pieces--)
            text.Append(Piece(random, longest));
        return text.ToString();
    }

    /// <summary>The lines of a text as a reader might see them, broken at any of the line ends.</summary>
    public static string[] ReadersLines(string text) => text.Split(LineEnds.Reverse().ToArray(), StringSplitOptions.None);

    /// <summary>What is wrong with a line of the log, if anything: each is one entry of its sink's shape, and short.</summary>
    public static string? FaultOfLogLine(string line) =>
        line.Length > LogLines.LongestLine ? $"a line of {line.Length} characters"
        : !LogLinePrefix().IsMatch(line) ? $"a line that starts otherwise: {Log.Excerpt(line)}"
        : Enumerable.Range(0, line.Length).Any(index => LogLines.Breaks(line, index))
            ? $"a line with a hidden character: {Log.Excerpt(line)}"
        : null;

    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d{3} (Info|Warning|Error|Exception): ")]
    private static partial Regex LogLinePrefix();

    static string Piece(Random random, int longest) => random.Next(9) switch
    {
        0 => Pick(random, LineEnds) + Pick(random, Forged),
        1 => ((char)random.Next(0x20)).ToString(),
        2 => ((char)random.Next(0x7F, 0xA0)).ToString(),
        3 => Pick(random, Hidden),
        4 => ((char)random.Next(0xD800, 0xE000)).ToString(),
        5 => char.ConvertFromUtf32(random.Next(0x10000, 0x110000)),
        6 => new string(Pick(random, ["x", "\u2028", "'", "9", "\u202E", "\n"])[0], random.Next(1, longest)),
        7 => Pick(random, Forged),
        _ => Pick(random, ["name", "ракета", "火箭", "'quoted'", "42", " ", "é"]),
    };

    static string Pick(Random random, string[] choices) => choices[random.Next(choices.Length)];
}
