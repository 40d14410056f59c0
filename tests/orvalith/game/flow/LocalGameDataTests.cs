/*
 * Checks how the player's local record lives as one JSON string in a stored item. Setting a
 * property or noting a hint changes the item without a separate save call, and a new LocalGameData
 * over the same item reads it back. The constructor registers the build date before a test creates
 * a record, because that date replaces a missing, unreadable or older table date.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class LocalGameDataTests : GameTest
{
    static readonly DateTime Built = new(2029, 6, 1, 0, 0, 0, DateTimeKind.Utc);

    readonly PrefstoreStringItem _item = new("record");

    public LocalGameDataTests() : base(SaveKind.Fresh) =>
        Resources.Register(EngineTools.BuildDateResource, Built.ToIsoUtcString());

    [Fact]
    public void The_record_is_stored_in_its_fixed_form_and_read_back()
    {
        var record = new LocalGameData(_item)
        {
            LastSpreadsheetUpdate = Built.AddDays(1),
            RecentSelectedLevel = 2,
            NewUnlockedLevel = 3,
        };
        // The same hint is noted twice, but the stored list below holds it once.
        record.HintShown("map");
        record.HintShown("map");
        Assert.Equal(
            """{"lastSpreadsheetData":"2029-06-02T00:00:00Z","recentSelectedLevel":2,"newUnlockedLevel":3,"hintsShown":["map"],"""
            + "\"lastRateRequest\":\"2030-01-15T12:00:00Z\"}",
            _item.Value);

        // With the clock a day further on, equal text proves that the rate request date came from
        // storage and was not filled in with the current time.
        Host.Time.Now += TimeSpan.FromDays(1);
        var read = new LocalGameData(_item);
        Assert.Equal(_item.Value, Json.Write(read.Serialize()));
        // The empty hint name counts as shown although nobody noted it.
        Assert.Equal((true, true, false), (read.WasHintShown("map"), read.WasHintShown(""), read.WasHintShown("other")));
    }

    /// <summary>
    /// Broken JSON and the impossible month 13 lose the whole record, so level 2 reads as 0. The
    /// word "soon" costs only the date. A date before the build keeps the selected level but resets
    /// the new level from 8 to -1.
    /// </summary>
    [Theory]
    [InlineData("", 0, -1)]
    [InlineData("{\"recentSelectedLevel\":2,", 0, -1)]
    [InlineData("""{"lastSpreadsheetData":"2031-13-01T00:00:00Z","recentSelectedLevel":2}""", 0, -1)]
    [InlineData("""{"lastSpreadsheetData":"soon","recentSelectedLevel":2,"newUnlockedLevel":7}""", 2, 7)]
    [InlineData("""{"lastSpreadsheetData":"2029-05-31T00:00:00Z","recentSelectedLevel":2,"newUnlockedLevel":8}""", 2, -1)]
    [InlineData("""{"newUnlockedLevel":-5,"hintsShown":7}""", 0, -1)]
    public void What_is_damaged_or_outdated_reads_as_its_default(string stored, int recentLevel, int newLevel)
    {
        _item.Value = stored;
        var record = new LocalGameData(_item);
        Assert.Equal((Built, Clock.UtcNow), (record.LastSpreadsheetUpdate, record.LastRateRequest));
        Assert.Equal((recentLevel, newLevel), (record.RecentSelectedLevel, record.NewUnlockedLevel));
    }
}
