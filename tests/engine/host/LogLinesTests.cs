/*
 * Checks how LogLines turns log entries into written lines: the escaping, the longest length and
 * the counting of repeated kinds. RandomText builds seeded input and Expected works out the
 * escaped line on its own, asking HostileText.Hides what may not stand, so the first test compares
 * two separate results. The length test puts random text behind a hostile one, and the counting
 * test feeds numbered lines to one LogLines and then asks for its closing. Noon is passed as the
 * time, which keeps the time stamp fixed.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace com.norvane.engine.tests;

public sealed partial class LogLinesTests
{
    static readonly DateTime Noon = new(2026, 1, 1, 12, 0, 0);

    /// <summary>
    /// Holds for an entry of LogLevel.Warning at Noon; a change to either must be made here as
    /// well.
    /// </summary>
    const string Prefix = "12:00:00.000 Warning: ";

    // Characters from every plane, with the few that hide text, the controls and the halves of characters drawn far more
    // often than their share of all code points.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_character_that_may_not_stand_in_a_line_is_written_out_and_every_other_is_kept_as_it_is(int seed)
    {
        var random = new Random(seed);
        for (var entry = 0; entry < 3000; entry++)
        {
            var text = RandomText(random, random.Next(1, 60));

            Assert.Equal(Expected(text), LogLines.LineOf(new(LogLevel.Warning, text), Noon));
            Assert.Null(HostileText.HiddenAt(Log.Excerpt(text)));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_long_hostile_entry_is_cut_to_one_line_of_the_longest_with_nothing_hidden_in_it(int seed)
    {
        var random = new Random(seed);
        for (var entry = 0; entry < 200; entry++)
        {
            var text = HostileText.Next(random) + RandomText(random, 3000);
            var line = LogLines.LineOf(new(LogLevel.Warning, text), Noon);

            Assert.InRange(line.Length, Prefix.Length, LogLines.LongestLine);
            Assert.Null(HostileText.HiddenAt(line));
            Assert.StartsWith(Prefix, line, StringComparison.Ordinal);
        }
    }

    // The counts come at 10, 100, 1000 lines held back; the closing tells what came after the last of them, and nothing
    // when the start ends on one.
    [Theory]
    [InlineData(10, new int[0])]
    [InlineData(11, new[] { 1 })]
    [InlineData(20, new[] { 10 })]
    [InlineData(21, new[] { 10, 11 })]
    [InlineData(110, new[] { 10, 100 })]
    [InlineData(1010, new[] { 10, 100, 1000 })]
    [InlineData(1013, new[] { 10, 100, 1000, 1003 })]
    public void A_kind_of_line_is_counted_at_each_round_count_and_at_the_close_only_if_more_came_since(int lines, int[] counts)
    {
        var log = new LogLines();
        List<string> written = [];
        // The row number differs, but the lines count as one kind. With 21 lines, 10 are written
        // and 11 held back, which gives a count at 10 and one of 11 at the close.
        for (var i = 0; i < lines; i++)
            written.AddRange(log.Of(new(LogLevel.Error, $"Row {i} is refused"), Noon));
        written.AddRange(log.Closing(Noon));

        // Counts end in "were held back", so this ending picks out the entries themselves, even
        // though a count quotes one.
        var entries = written.Count(line => line.EndsWith(" is refused", StringComparison.Ordinal));
        Assert.Equal(Math.Min(lines, LogLines.MostOfAKind), entries);
        Assert.Equal(counts, written.Select(line => HeldBack().Match(line)).Where(match => match.Success)
            .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)));
    }

    [GeneratedRegex("^12:00:00.000 Error: (\\d+) more lines like \"Row 0 is refused\" were held back$")]
    private static partial Regex HeldBack();

    static string RandomText(Random random, int characters)
    {
        var text = new StringBuilder();
        // The parameter counts code points, so the text may be longer in chars: one above 0xFFFF
        // takes two.
        for (var i = 0; i < characters; i++)
        {
            var code = random.Next(6) switch
            {
                0 => random.Next(0x110000),
                1 => random.Next(0x10000),
                2 => random.Next(0xA0),
                3 => random.Next(0xD800, 0xE000),
                4 => random.Next(0xE0000, 0xE0100),
                _ => random.Next(0x2000, 0x2070),
            };
            // ConvertFromUtf32 throws for surrogate values, so they are appended as bare chars;
            // two in a row may happen to form a valid pair.
            if (code is >= 0xD800 and < 0xE000)
                text.Append((char)code);
            else
                text.Append(char.ConvertFromUtf32(code));
        }
        return text.ToString();
    }

    // A line end and a tab by their usual names, every other character that may not stand by its number, and a half of a
    // character by the number of the half.
    static string Expected(string text)
    {
        var line = new StringBuilder(Prefix);
        for (var at = 0; at < text.Length;)
        {
            // On failure rune is the replacement character, so the number comes from the text
            // itself. A lone half sets length to 1, which keeps the loop moving.
            if (Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length) != OperationStatus.Done)
                line.Append(CultureInfo.InvariantCulture, $"\\u{(int)text[at]:X4}");
            else if (!HostileText.Hides(rune))
                line.Append(text, at, length);
            else
            {
                line.Append(rune.Value switch
                {
                    '\n' => "\\n",
                    '\r' => "\\r",
                    '\t' => "\\t",
                    < 0x10000 => $"\\u{rune.Value:X4}",
                    _ => $"\\U{rune.Value:X8}",
                });
            }
            at += length;
        }
        return line.ToString();
    }
}
