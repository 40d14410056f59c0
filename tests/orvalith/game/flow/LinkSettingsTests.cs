/*
 * Loads a settings file with one unusable and one valid link, and checks that the first reads as
 * an empty string while its neighbour keeps its value.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class LinkSettingsTests
{
    [Fact]
    public void A_link_too_long_to_be_an_address_is_refused_and_the_others_stand()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), $$"""
            { "Links": { "WebsiteUrl": "https://example.org/{{new string('a', 100_000)}}", "TutorialsUrl": "https://example.org/" } }
            """);

        var links = LinkSettings.Of(EndpointSettings.Load(folder.PathOf("settings.json"), _ => { }));

        Assert.Equal(("", "https://example.org/"), (links.WebsiteUrl, links.TutorialsUrl));
    }
}
