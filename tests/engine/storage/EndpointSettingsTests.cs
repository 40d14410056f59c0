/*
 * Checks how settings are read from JSON text: what cannot be read gives way to defaults, and
 * trouble with the file is told in a notice. Load writes the text to a temporary file and reads it
 * back, passing notices to the caller's list; the tests then ask for sections as Extra, whose
 * initial values are the defaults they expect.
 */
namespace com.norvane.engine.tests;

public class EndpointSettingsTests
{
    static EndpointSettings Load(string text, List<Notice> notices)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), text);
        return EndpointSettings.Load(folder.PathOf("settings.json"), notices.Add);
    }

    /// <summary>
    /// In turn: JSON cut short, sound JSON made too long by trailing spaces, and two roots that are
    /// not an object.
    /// </summary>
    [Theory]
    [InlineData("""{ "Extra": { "Count": 5 """, 0)]
    [InlineData("""{ "Extra": { "Count": 5 } }""", EndpointSettings.LargestFile)]
    [InlineData("""[{ "Extra": { "Count": 5 } }]""", 0)]
    [InlineData("null", 0)]
    public void A_broken_or_oversized_file_gives_the_defaults_and_a_notice(string text, long padding)
    {
        List<Notice> notices = [];
        Assert.Equal(3, Load(text + new string(' ', (int)padding), notices).Section<Extra>("Extra").Count);
        Assert.Equal(NoticeKind.SettingsBroken, Assert.Single(notices).Kind);
    }

    /// <summary>
    /// A bad Count leaves the Address beside it in force; trailing commas and comments are allowed;
    /// section names are matched by case.
    /// </summary>
    [Theory]
    [InlineData("""{ "Extra": { "Address": "https://example.org", "Count": "many" } }""", "https://example.org", 3)]
    [InlineData("""{ "Extra": { "Count": 5, }, /* as people write it */ }""", "shipped", 5)]
    [InlineData("""{ "Extra": null, "Backend": { "Address": "x" } }""", "shipped", 3)]
    [InlineData("""{ "Extra": [{ "Count": 5 }] }""", "shipped", 3)]
    [InlineData("""{ "extra": { "Count": 5 } }""", "shipped", 3)]
    [InlineData("""{ "Extra": { "Count": 5 }""", "shipped", 3)]
    public void A_section_that_only_the_game_knows_is_read_like_the_rest_and_keeps_what_is_changed(
        string text, string address, int count)
    {
        var settings = Load(text, []);
        var section = settings.Section<Extra>("Extra");

        Assert.Equal((address, count), (section.Address, section.Count));
        // A section asked for again must still hold the change, but another settings object must
        // not share it.
        section.Count = 7;
        Assert.Equal(7, settings.Section<Extra>("Extra").Count);
        Assert.Equal(3, new EndpointSettings().Section<Extra>("Extra").Count);
    }

    [Fact]
    public void Sections_that_cannot_be_read_keep_their_defaults_and_are_told_once_for_the_file()
    {
        List<Notice> notices = [];
        // The escape is half of a surrogate pair, which cannot be turned into text. Two sections
        // fail, yet one notice is given.
        var settings = Load("""{ "Extra": [{ "Count": 5 }], "Other": "\udc00", "Fine": { "Count": 4 } }""", notices);

        Assert.Equal((3, 3, 4), (settings.Section<Extra>("Extra").Count, settings.Section<Extra>("Other").Count,
            settings.Section<Extra>("Fine").Count));
        Assert.Equal(NoticeKind.SettingsBroken, Assert.Single(notices).Kind);
    }

    sealed class Extra
    {
        public string Address = "shipped";
        public int Count = 3;
    }
}
