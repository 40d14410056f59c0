/*
 * Checks how times, vectors, hashes and separated texts are written and read. The expected strings
 * are exact, including padding and spaces, since a change of form would break whatever stores or
 * compares them. Unreadable input is handled in two ways: a time falls back to the earliest date,
 * whereas a vector throws.
 */
using static com.norvane.tools.toolkit.StringTools;

namespace com.norvane.tools.toolkit.tests;

public class StringToolsTests : ToolkitTest
{
    /// <summary>
    /// Fractions are cut, not rounded, so 125.5 gives 125. 90000 seconds are 86400 + 3600, hence 1d
    /// 1h. Without a full day the day part vanishes but its space remains.
    /// </summary>
    [Theory]
    [InlineData(125.5f, TimeStringFormat.SECS, "125")]
    [InlineData(3725, TimeStringFormat.MINUTES_SECS, "62:05")]
    [InlineData(125.5f, TimeStringFormat.MINUTES_SECS_HUNDREDTHS, "02:05:50")]
    [InlineData(90000, TimeStringFormat.DAYS_HOURS, "1d 1h")]
    [InlineData(7200, TimeStringFormat.DAYS_HOURS, " 2h")]
    public void Spans_are_written_in_their_format(float seconds, TimeStringFormat format, string expected) =>
        Assert.Equal(expected, CreateTimeString(seconds, format));

    /// <summary>
    /// 3725 seconds are 1 h 2 min 5 s. A unit that is left out moves into the next smaller one,
    /// giving 62:05 or 3725. Hours without minutes also suppress the seconds.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "01:02:05")]
    [InlineData(true, false, true, "01")]
    [InlineData(false, true, true, "62:05")]
    [InlineData(false, false, true, "3725")]
    [InlineData(false, false, false, "")]
    public void A_time_of_day_shows_the_chosen_parts(bool hours, bool minutes, bool seconds, string expected) =>
        Assert.Equal(expected, CreateDayTimeStringForSecondsOfDay(3725, hours, minutes, seconds));

    [Theory]
    [InlineData("2019-05-17T10:20:30Z", "2019-05-17T10:20:30Z")]
    [InlineData("2019-05-17 10:20:30", "2019-05-17T10:20:30Z")]
    [InlineData("2019-05-17T10:20:30.923Z", "2019-05-17T10:20:30Z")]
    [InlineData("19-05-17T10:20:30", null)]
    [InlineData("2019-05-17T25:20:30", null)]
    public void Stored_times_read_as_universal_time_or_not_at_all(string text, string? expected)
    {
        // A missing zone is read as universal time and fractions of a second are dropped.
        // Unreadable text gives DateTime.MinValue, which the rows write as null.
        var time = DateTimeFromIsoUtcStringOrEarliest(text);

        Assert.Equal(expected, time == DateTime.MinValue ? null : time.ToIsoUtcString());
    }

    [Fact]
    public void Vectors_are_read_with_a_decimal_point_on_any_system()
    {
        // Spaces, exponents and surplus parts are accepted, but fewer than three parts throw. A
        // decimal comma has to throw too, as it could otherwise pass for a digit separator.
        Assert.Equal(new(0.5f, -1, 20), StringToVector3("0.5; -1;2e1;ignored;too"));
        Assert.Throws<FormatException>(() => StringToVector3("1;2"));
        Assert.Throws<FormatException>(() => StringToVector3("1;2;0,5"));
    }

    [Fact]
    public void Identifiers_keep_the_form_that_others_rely_on()
    {
        // The digest is that of "abc", so the parts are joined without a separator.
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", GetSha256Hash("a", "bc"));
        // The last group may be shorter and gets no separator after it.
        Assert.Equal("ABCD-EFGH-IJ", "ABCDEFGHIJ".InsertEvery("-", 4));
        Assert.Equal("00000101", ByteToString(5));
    }
}
