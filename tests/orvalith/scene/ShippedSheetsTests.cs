/*
 * Checks the spreadsheets that ship with the game: how a folder of CSV files turns into the
 * connector's reply, how a slip in them is reported, and when a sheet comes from a service or from
 * the shipped copy. The parsing tests write small files into a temporary folder, while the others
 * read the shipped sheets, the readme and the host's settings. Where settings matter, they are
 * filled in before sheets are registered or configs are asked for.
 */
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
        // The remark and the blank line give no row. Quotes keep "7" a text, while bare 0.5 and
        // TRUE become a number and a boolean. In the last row 0;-1;0 stays text, and both the
        // blank Speed and the missing Note leave their keys out.
        Write(
            "1.Spread_2_passive.csv",
            "# A remark\r\nId, Speed, Solo, Note\r\n\r\n\"7\" , 0.5, TRUE, \"a, \"\"b\"\"\"\r\n0;-1;0, , false");

        var reply = Host.Add(new GSheetsConnector()).ProcessResponse(SheetReplies.AllTables(_folder.Root), 0, default).Result;

        // Plain text order would put 10 before 2. The leading "1." serves the order alone and
        // drops out of the name.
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

    /// <summary>
    /// The second case names a service and an id for the texts, yet with the internet out of reach
    /// the shipped rows must still be served, and without a word in the log.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("id-at-the-service")]
    public void The_shipped_texts_serve_a_first_start_without_a_network(string? serviceId)
    {
        Host.IsInternetReachable = false;
        if (serviceId != null)
        {
            var sheets = SpreadsheetSettings.Of(Host.Settings);
            (sheets.Address, sheets.Ids) = ("http://localhost", new() { [ShippedSheets.Texts] = serviceId });
        }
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
    public void An_id_that_no_service_gives_out_is_refused_and_its_sheet_plays_on_the_shipped_copy()
    {
        var settings = SpreadsheetSettings.Of(Host.Settings);
        settings.Address = "https://sheets.example/exec";
        settings.Ids = new()
        {
            ["texts"] = "1AbC-served_id",
            ["survival"] = new string('x', SpreadsheetSettings.LongestId + 1),
            ["waves"] = "id\nwith a line break",
        };

        // ToArray asks for each config once; a lazy query would run again in the assertion and
        // could log the refusals again, upsetting the count of two.
        var configs = new[] { "texts", "survival", "waves" }.Select(ShippedSheets.Config).ToArray();

        Assert.Equal(
            [("1AbC-served_id", "https://sheets.example/exec"), ("survival", ""), ("waves", "")],
            configs.Select(config => (config.spreadsheetId, config.webServiceUrl)));
        Assert.Equal(2, Host.Logged.Count(line => line.Contains("is no id that a service gives out", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_settings_example_of_the_readme_names_only_what_the_game_reads()
    {
        var readme = File.ReadAllText(Repository.PathOf("README.md"));
        var start = readme.IndexOf("```json\n", StringComparison.Ordinal) + "```json\n".Length;
        using var example = JsonDocument.Parse(readme[start..readme.IndexOf("```", start, StringComparison.Ordinal)]);

        var sections = new Dictionary<string, Type>
        {
            [BackendSettings.Section] = typeof(BackendSettings),
            [SpreadsheetSettings.Section] = typeof(SpreadsheetSettings),
            [LinkSettings.Section] = typeof(LinkSettings),
        };
        // Assert.Contains on a dictionary returns the value it finds, so an unknown section fails
        // here and a known one hands on its type.
        Assert.All(example.RootElement.EnumerateObject(), section =>
            AssertNamesFieldsOf(Assert.Contains(section.Name, sections), section.Value));
        var sheets = Directory.EnumerateDirectories(App.AssetPath("sheets")).Select(Path.GetFileName);
        Assert.All(example.RootElement.GetProperty(SpreadsheetSettings.Section).GetProperty("Ids").EnumerateObject(),
            id => Assert.Contains(id.Name, sheets));
    }

    /// <summary>
    /// GetField finds public fields by their exact name. Nested records are checked in turn, but
    /// not fields of a generic type such as a dictionary, whose keys are data.
    /// </summary>
    static void AssertNamesFieldsOf(Type type, JsonElement record)
    {
        foreach (var member in record.EnumerateObject())
        {
            var field = type.GetField(member.Name);
            Assert.True(field != null, $"{type.Name} has no {member.Name}");
            if (member.Value.ValueKind == JsonValueKind.Object && !field.FieldType.IsGenericType)
                AssertNamesFieldsOf(field.FieldType, member.Value);
        }
    }

    void Write(string name, string content) => File.WriteAllText(_folder.PathOf(name), content);
}
