using System.Buffers;
using System.Globalization;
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
        "\uFEFF", "\u00AD", "\u061C", "\u2060", "\U000E0001", "\U000E0041", "\U0001D173", "\U00013430",
    ];

    // What hides text or turns it around, named one by one, apart from what the platform's tables say of each character:
    // the marks that set a direction, embed, override or isolate it, those that join or part characters unseen, and the
    // tags that spell out text that nobody sees.
    static readonly (int First, int Last)[] HidingMarks =
    [
        (0x00AD, 0x00AD), (0x061C, 0x061C), (0x180E, 0x180E), (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x2064),
        (0x2066, 0x206F), (0xFEFF, 0xFEFF), (0xFFF9, 0xFFFB), (0x1D173, 0x1D17A), (0xE0001, 0xE0001), (0xE0020, 0xE007F),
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
        : HiddenAt(line) is { } at ? $"a line with a hidden character at {at}: {Log.Excerpt(line)}"
        : null;

    /// <summary>
    /// Where a text first holds what may not stand in a line of the log, if anywhere: a line or paragraph separator, a control
    /// of either set, a format character of any plane, a mark that hides text or turns it around, or half of a character.
    /// </summary>
    public static int? HiddenAt(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length) != OperationStatus.Done || Hides(rune))
                return at;
            at += length;
        }
        return null;
    }

    /// <summary>Whether a character may not stand in a line of the log.</summary>
    public static bool Hides(Rune character) =>
        character.Value is < 0x20 or (>= 0x7F and <= 0x9F) or 0x2028 or 0x2029
        || HidingMarks.Any(marks => character.Value >= marks.First && character.Value <= marks.Last)
        || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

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
