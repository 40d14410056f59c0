namespace com.norvane.engine.tests;

public class EndpointSettingsTests
{
    static EndpointSettings Load(string text, List<Notice> notices)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), text);
        return EndpointSettings.Load(folder.PathOf("settings.json"), notices.Add);
    }

    [Fact]
    public void A_hosted_backend_gets_a_save_of_its_own_whatever_its_title_holds()
    {
        var settings = Load("""{ "Backend": { "TitleId": "../A1" }, "Spreadsheets": { "Ids": { "Loca": "x" } } }""", []);

        Assert.Matches(@"^save-[0-9a-f]+\.db$", settings.SaveFileName);
        Assert.Equal("x", settings.Spreadsheets.Ids["Loca"]);
    }

    [Fact]
    public void A_link_too_long_to_be_an_address_is_refused_and_the_others_stand()
    {
        var settings = Load($$"""
            { "Links": { "WebsiteUrl": "https://example.org/{{new string('a', 100_000)}}", "TutorialsUrl": "https://example.org/" } }
            """, []);

        Assert.Equal(("", "https://example.org/"), (settings.Links.WebsiteUrl, settings.Links.TutorialsUrl));
    }

    [Theory]
    [InlineData("""{ "Backend": { "TitleId": "A1" """, 0)]
    [InlineData("""{ "Backend": { "TitleId": "A1" } }""", EndpointSettings.LargestFile)]
    public void A_broken_or_oversized_file_gives_the_defaults_and_a_notice(string text, long padding)
    {
        List<Notice> notices = [];
        Assert.Equal("save.db", Load(text + new string(' ', (int)padding), notices).SaveFileName);
        Assert.Equal(NoticeKind.SettingsBroken, Assert.Single(notices).Kind);
    }
}
