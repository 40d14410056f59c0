using System.Globalization;
using System.Text;

namespace com.norvane.engine;

/// <summary>
/// The lines that a sink of the log writes, whatever its callers pass: each entry is one line, which starts with its time and
/// level and is at most <see cref="LongestLine"/> long, and a kind of line that keeps coming is written only so often, and
/// then counted. One of these serves one start, on one thread at a time.
/// </summary>
public sealed class LogLines
{
    /// <summary>
    /// However long an entry, a long evening's play still fits in the log. A stack trace is shorter, and outside text is quoted
    /// far shorter than this.
    /// </summary>
    public const int LongestLine = 4 << 10;

    /// <summary>How many lines of one kind are written in a start; the rest are counted.</summary>
    public const int MostOfAKind = 10;

    // Kinds are told apart by the start of their text, and only so many are kept: a flood of new kinds cannot fill the memory.
    const int KindLength = 120;
    const int MostKinds = 1 << 10;

    // A line that tells of lines held back quotes their kind this long.
    const int KindQuoted = 160;

    readonly Dictionary<string, Kind> _kinds = [];
    readonly Kind _unkept = new("lines of more kinds than the log keeps apart");

    /// <summary>The lines to write for the entry: none when its kind has come too often, one, or one and a count.</summary>
    public IReadOnlyList<string> Of(LogEntry entry, DateTime time)
    {
        var kind = KindOf(entry);
        if (++kind.Seen <= MostOfAKind)
            return [LineOf(entry, time)];

        // A count now and then stands in for the held lines, in case the start ends before it can tell them all.
        var held = kind.Seen - MostOfAKind;
        return IsRound(held) ? [Held(kind, entry.Level, time)] : [];
    }

    /// <summary>What is still to be said of the lines held back, as the start ends.</summary>
    public IReadOnlyList<string> Closing(DateTime time) =>
    [
        .. _kinds.Values.Append(_unkept)
            .Where(kind => kind.Seen - MostOfAKind > kind.Told)
            .Select(kind => Held(kind, kind.Level, time)),
    ];

    /// <summary>One entry as one line: its line ends, controls and hidden characters written out, and cut to its longest.</summary>
    public static string LineOf(LogEntry entry, DateTime time)
    {
        var text = entry.Exception == null
            ? entry.Message
            : $"{entry.Message}\n{entry.Exception.ToString().ReplaceLineEndings("\n")}";
        var line = new StringBuilder(FormattableString.Invariant($"{time:HH:mm:ss.fff} {entry.Level}: "));
        var marker = FormattableString.Invariant($"… ({text.Length} characters in all)");
        var cutAt = -1;
        for (var i = 0; i < text.Length; i++)
        {
            var width = char.IsSurrogatePair(text, i) ? 2 : 1;
            var written = Breaks(text, i) ? Written(text, i, width) : null;
            if (cutAt < 0 && line.Length + (written?.Length ?? width) > LongestLine - marker.Length)
                cutAt = line.Length;
            if (written != null)
                line.Append(written);
            else
                line.Append(text, i, width);
            i += width - 1;
            if (line.Length > LongestLine)
                return line.Remove(cutAt, line.Length - cutAt).Append(marker).ToString();
        }
        return line.ToString();
    }

    /// <summary>
    /// Whether the character at that place, standing in a line, could end it for a reader or hide text: a line or paragraph
    /// separator, a control, a format character of any plane such as the marks that turn text around or the tags that spell
    /// unseen text, or half of a character. Both halves of a whole character answer alike.
    /// </summary>
    public static bool Breaks(string text, int index)
    {
        var start = index > 0 && char.IsSurrogatePair(text, index - 1) ? index - 1 : index;
        if (char.IsSurrogate(text[start]) && !char.IsSurrogatePair(text, start))
            return true;
        return Rune.GetUnicodeCategory(Rune.GetRuneAt(text, start)) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
    }

    // A whole character beyond the first plane is written by its own number, not by its halves.
    static string Written(string text, int index, int width) => text[index] switch
    {
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        _ when width == 2 => FormattableString.Invariant($"\\U{char.ConvertToUtf32(text, index):X8}"),
        _ => FormattableString.Invariant($"\\u{(int)text[index]:X4}"),
    };

    static bool IsRound(int held)
    {
        for (long round = MostOfAKind; round <= held; round *= 10)
        {
            if (round == held)
                return true;
        }
        return false;
    }

    string Held(Kind kind, LogLevel level, DateTime time)
    {
        kind.Told = kind.Seen - MostOfAKind;
        return LineOf(new(level, FormattableString.Invariant($"{kind.Told} more {kind.Quoted} were held back")), time);
    }

    // Lines of one kind differ in their numbers and in what they quote: those are left out.
    Kind KindOf(LogEntry entry)
    {
        var message = entry.Message;
        var key = new StringBuilder().Append(entry.Level).Append(':');
        for (var i = 0; i < message.Length && key.Length < KindLength; i++)
        {
            var close = message[i] == '\'' ? message.IndexOf('\'', i + 1) : -1;
            if (char.IsAsciiDigit(message[i]))
            {
                key.Append('#');
                while (i + 1 < message.Length && char.IsAsciiDigit(message[i + 1]))
                    i++;
            }
            else if (close > 0)
            {
                key.Append("'…'");
                i = close;
            }
            else
            {
                key.Append(message[i]);
            }
        }

        var found = key.ToString();
        if (_kinds.TryGetValue(found, out var kind))
            return kind;
        if (_kinds.Count == MostKinds)
            return _unkept;
        var quoted = message.Length <= KindQuoted ? message : $"{message[..KindQuoted]}…";
        return _kinds[found] = new($"lines like \"{quoted}\"") { Level = entry.Level };
    }

    sealed class Kind(string quoted)
    {
        public string Quoted { get; } = quoted;
        public LogLevel Level { get; init; } = LogLevel.Warning;
        public int Seen { get; set; }
        public int Told { get; set; }
    }
}
