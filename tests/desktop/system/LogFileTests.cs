/*
 * Checks that the log stays short and readable whatever is written to it: huge entries, random
 * hostile text and one line repeated thousands of times. Each test hands its logging to Written,
 * which opens a log in a temporary folder, runs the action, closes the log and returns the file's
 * text. HostileText then splits that text as a reader would and judges the shape of the lines.
 */
namespace com.norvane.desktop.tests;

public sealed class LogFileTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Lines_after_two_that_quote_megabytes_still_reach_the_log()
    {
        var text = Written(() =>
        {
            // 4 << 20 makes 4,194,304 characters, which must be cut to a start and a note of the
            // full count.
            Log.Error($"A table that cannot be read: {new string('[', 4 << 20)}");
            Log.Error($"Another: {new string('{', 4 << 20)}");
            Log.Warning("A later line");
        });

        Assert.Contains("A later line", text);
        Assert.Matches(@"\[… \(\d+ characters in all\)", text);
        Assert.InRange(text.Length, 0, 3 * LogLines.LongestLine);
    }

    // Whatever its callers pass, each entry is one line of the log's own shape, and those after it still find room.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_entry_of_hostile_text_is_one_short_line_and_a_later_line_still_reaches_the_log(int seed)
    {
        const int Entries = 300;
        // A fixed seed makes a failing case repeat.
        var random = new Random(seed);
        var text = Written(() =>
        {
            for (var i = 0; i < Entries; i++)
            {
                // The mark shows which entry a line came from: entry 299 is "entry-aln", as 299 is
                // 11 * 26 + 13.
                var mark = Mark(i);
                var hostile = HostileText.Next(random);
                switch (random.Next(4))
                {
                    case 0:
                        Log.Info($"{mark} {hostile}");
                        break;
                    case 1:
                        Log.Warning($"{mark} {hostile}");
                        break;
                    case 2:
                        Log.Error($"{mark} {hostile}");
                        break;
                    default:
                        // The exception's message is a second hostile text, so both parts of the
                        // entry are tried.
                        Log.Exception(Thrown(HostileText.Next(random)), $"{mark} {hostile}");
                        break;
                }
            }
            Log.Info("A later line");
        });

        var lines = HostileText.ReadersLines(text.TrimEnd('\n'));
        // Two lines come on top of the entries: the opening one that names the machine, and the
        // later line.
        Assert.Equal(Entries + 2, lines.Length);
        Assert.Contains(CrashReport.Machine, lines[0]);
        Assert.All(lines.Skip(1), line => Assert.Null(HostileText.FaultOfLogLine(line)));
        // Without the first and last line, a line's index is its entry's number, so a lost, split
        // or swapped entry fails here.
        Assert.All(lines.Skip(1).SkipLast(1).Index(), entry => Assert.Contains($": {Mark(entry.Index)} ", entry.Item, StringComparison.Ordinal));
        Assert.EndsWith("Info: A later line", lines[^1]);
    }

    [Fact]
    public void A_line_that_keeps_coming_is_written_ten_times_and_then_counted()
    {
        var text = Written(() =>
        {
            // The rows differ in their numbers alone, so they count as one kind. The line
            // separator in them must come out escaped, or it would forge a new line.
            for (var i = 0; i < 3840; i++)
                Log.Error($"Row {i} of the table '{i}\u2028forged' is refused");
            Log.Warning("A later line");
        });

        var lines = HostileText.ReadersLines(text.TrimEnd('\n'));
        Assert.Equal(LogLines.MostOfAKind, lines.Count(line => line.EndsWith("is refused", StringComparison.Ordinal)));
        Assert.Equal(
            ["Error: 10 more", "Error: 100 more", "Error: 1000 more", "Warning: A later line", "Error: 3830 more"],
            lines.Where(line => !line.EndsWith("is refused", StringComparison.Ordinal)).Skip(1)
                .Select(line => line[13..].Split(" lines like \"Row 0 of the table '0\\u2028forged' is refused\" were held back")[0]));
        Assert.All(lines.Skip(1), line => Assert.Null(HostileText.FaultOfLogLine(line)));
    }

    string Written(Action logging)
    {
        var path = _folder.PathOf("orvalith.log");
        // The log is closed before the file is read, so the text includes what is written at
        // closing.
        using (var log = new LogFile())
        {
            log.Open(path);
            logging();
        }
        return File.ReadAllText(path);
    }

    // Letters only, since the log counts lines that differ in their numbers as lines of one kind.
    static string Mark(int index) => $"entry-{(char)('a' + index / 26 / 26)}{(char)('a' + index / 26 % 26)}{(char)('a' + index % 26)}";

    static Exception Thrown(string message)
    {
        try
        {
            // Throwing it, rather than just making it, gives the exception a stack trace to log.
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }
}
