/*
 * Writes a settings file, loads it and checks the save name that follows from the backend's title:
 * none or an empty one gives save.db, while any other here gives eight hex digits, so that "../A1"
 * brings no path into the name.
 */
namespace com.norvane.platform.tests;

public sealed class BackendSettingsTests
{
    // The names are those of saves that players already have: a change would leave their hosted progress behind.
    [Theory]
    [InlineData("""{ "Backend": { "TitleId": "A1B2", "Address": "https://backend.example" } }""", "save-b7e9e16e.db")]
    [InlineData("""{ "Backend": { "TitleId": "../A1" }, "Spreadsheets": { "Ids": { "texts": "x" } } }""", "save-ec6906a5.db")]
    [InlineData("""{ "Backend": { "TitleId": "" } }""", "save.db")]
    [InlineData("""{ "Spreadsheets": { "Ids": { "texts": "x" } } }""", "save.db")]
    public void A_hosted_backend_gets_a_save_of_its_own_whatever_its_title_holds(string text, string saveName)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), text);

        // Any complaint fails the test.
        var settings = EndpointSettings.Load(folder.PathOf("settings.json"), _ => Assert.Fail("The settings are sound."));

        Assert.Equal(saveName, BackendSettings.Of(settings).SaveFileName);
    }
}
