using System.Text.Json;

namespace com.norvane.games.veyrion.tests;

public sealed class ShippedSheetsTests : EngineTest
{
    readonly TemporaryFolder _folder = new();

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_folder_becomes_a_reply_with_its_tables_in_natural_order_and_typed_cells()
    {
        Write("10.csv", "Id");
        Write("2.csv", "Id");
        Write(
            "1.Spread_2_passive.csv",
            "# A remark\r\nId, Speed, Solo, Note\r\n\r\n\"7\" , 0.5, TRUE, \"a, \"\"b\"\"\"\r\n0;-1;0, , false");

        var reply = Host.Add(new GSheetsConnector()).ProcessResponse(SheetReplies.AllTables(_folder.Root), 0, default).Result;

        Assert.Equal(["Spread_2_passive", "2", "10"], reply.TableNames);
        Assert.Equal(
            """[{"Id":"7","Speed":0.5,"Solo":true,"Note":"a, \"b\""},{"Id":"0;-1;0","Solo":false}]""",
            reply.TableData[0]);
    }

    [Theory]
    [InlineData("key,English\nhello,Hello, you", "b.csv:2")]
    [InlineData("key,English\n\nhello, \"Hello", "b.csv:3")]
    [InlineData("key,German\nhello,Hallo", "b.csv")]
    public void A_slip_in_a_file_is_reported_with_its_place(string content, string place)
    {
        Write("a.csv", "key,English");
        Write("b.csv", content);

        Assert.Contains(place, Assert.Throws<FormatException>(() => SheetReplies.JoinedRows(_folder.Root)).Message);
    }

    [Fact]
    public void No_shipped_text_key_occurs_twice() =>
        Assert.Empty(ShippedSheets.ReadTextRows().CountBy(row => row[0]).Where(key => key.Value > 1).ToArray());

    [Theory]
    [InlineData(null)]
    [InlineData("id-at-the-service")]
    public void The_shipped_texts_serve_a_first_start_without_a_network(string? serviceId)
    {
        Host.IsInternetReachable = false;
        if (serviceId != null)
            Host.Settings.Spreadsheets = new() { Address = "http://localhost", Ids = { [ShippedSheets.Texts] = serviceId } };
        ShippedSheets.Register();
        Host.Add(new GSheetsConnector());
        var config = ShippedSheets.Config(ShippedSheets.Texts);
        var texts = Host.Add(new GSheetsLocalizationManager { GSheetsConfig = config, LineBreak = "" });

        Host.Step();

        Assert.Empty(Host.Logged);
        Assert.True(texts.IsLoaded);
        Assert.All(ShippedSheets.ReadTextRows().Skip(1), row => Assert.Equal(row[2], texts.GetText(LanguageId.German, row[0])));
        Assert.NotEqual(DateTime.MinValue, EngineTools.BuildDate);
    }

    [Fact]
    public void The_settings_example_of_the_readme_names_only_what_the_game_reads()
    {
        var readme = File.ReadAllText(Repository.PathOf("README.md"));
        var start = readme.IndexOf("```json\n", StringComparison.Ordinal) + "```json\n".Length;
        using var example = JsonDocument.Parse(readme[start..readme.IndexOf("```", start, StringComparison.Ordinal)]);

        AssertNamesFieldsOf(typeof(EndpointSettings), example.RootElement, LinkSettings.Section);
        AssertNamesFieldsOf(typeof(LinkSettings), example.RootElement.GetProperty(LinkSettings.Section));
        var sheets = Directory.EnumerateDirectories(App.AssetPath("sheets")).Select(Path.GetFileName);
        Assert.All(example.RootElement.GetProperty("Spreadsheets").GetProperty("Ids").EnumerateObject(),
            id => Assert.Contains(id.Name, sheets));
    }

    static void AssertNamesFieldsOf(Type type, JsonElement record, string? gameSection = null)
    {
        foreach (var member in record.EnumerateObject().Where(member => member.Name != gameSection))
        {
            var field = type.GetField(member.Name);
            Assert.True(field != null, $"{type.Name} has no {member.Name}");
            if (member.Value.ValueKind == JsonValueKind.Object && !field.FieldType.IsGenericType)
                AssertNamesFieldsOf(field.FieldType, member.Value);
        }
    }

    void Write(string name, string content) => File.WriteAllText(_folder.PathOf(name), content);
}
