/*
 * Checks which text table the localization managers use and which language they show. A table can
 * come from the preferences, from the shipped resource or from a spreadsheet, whose rows are read
 * from a registered tab or from SheetServer. The tests prepare these sources, add the manager and
 * step the host, since loading goes on during the steps. Then they compare texts, stored table and
 * language, events and log.
 */
using static com.norvane.tools.toolkit.LanguageId;

namespace com.norvane.tools.toolkit.tests;

public class LocalizationTests : ToolkitTest
{
    const string Kept = """{"Keys":[{"Key":"hi","Translations":[{"Language":"English","Text":"Hi"},"""
        + """{"Language":"German","Text":"Hallo"}]}]}""";

    [Fact]
    public void A_text_falls_back_to_the_default_language_and_then_to_its_key()
    {
        var manager = Host.Add(new LocalizationManager());
        // Asked before there is a table, and answered once SetLocaTable brings one.
        var awaited = manager.GetTextWhenLoaded("both");
        manager.SetLanguage(German);
        manager.SetLocaTable(new()
        {
            ["both"] = new() { [English] = "One", [German] = "Eins\\nZwei" },
            ["english"] = new() { [English] = "Only" },
            ["french"] = new() { [French] = "Seul" },
        });

        // "english" has no German text and falls back to English; "french" has neither, so its key
        // shows, as for "none". The backslash and n in the table become a line break.
        string[] keys = ["both", "english", "french", "none"];
        Assert.Equal(["Eins\nZwei", "Only", "french", "none"], keys.Select(key => key.Localize()));
        Assert.Equal("Eins\nZwei", awaited.Result);
    }

    /// <summary>
    /// The table holds English and German. A stored name must match in case, though "15" also gives
    /// German. With the system language in use the stored one does not count: "Klingon" leads to
    /// English in spite of the stored German.
    /// </summary>
    [Theory]
    [InlineData("German", null, German)]
    [InlineData("15", null, German)]
    [InlineData("german", null, English)]
    [InlineData("French", null, English)]
    [InlineData("English, German", null, English)]
    [InlineData("English", "German", German)]
    [InlineData("German", "Klingon", English)]
    public void The_start_chooses_a_language_that_the_table_has_and_stores_it(string stored, string? system, LanguageId expected)
    {
        Resources.Register("LocaCache/LocaCache", Kept);
        PreferenceStore.SetText("LocaLanguage", stored);
        Host.SystemLanguage = system ?? "French";

        var manager = Host.Add(new LocalizationManager { UseSystemLanguageAsDefault = system != null });
        Host.Step();

        Assert.Equal((expected, $"{expected}"), (manager.CurrentLanguage, PreferenceStore.GetText("LocaLanguage")));
        Assert.Equal(Kept, PreferenceStore.GetText("LocaCache"));
    }

    /// <summary>
    /// A cut-off text, a key that occurs twice and an unknown language name each make the kept
    /// table unreadable.
    /// </summary>
    [Theory]
    [InlineData("{\"Keys\":[")]
    [InlineData("""{"Keys":[{"Key":"a"},{"Key":"a"}]}""")]
    [InlineData("""{"Keys":[{"Key":"a","Translations":[{"Language":"Elvish"}]}]}""")]
    public void An_unreadable_kept_table_is_replaced_from_the_spreadsheet(string kept)
    {
        PreferenceStore.SetText("LocaCache", kept);

        StartWithTab("""[{"Row":["key","English","German"]},{"Row":["hi","Hi","Hallo"]}]""");
        Host.Step();

        Assert.Contains("### LocaManager - LoadLocaTableFromCache failed!", Host.Logged);
        Assert.Equal(Kept, PreferenceStore.GetText("LocaCache"));
    }

    [Fact]
    public void A_refresh_replaces_the_kept_table_and_skips_columns_that_name_no_language()
    {
        PreferenceStore.SetText("LocaCache", Kept);
        var manager = StartWithTab("""[{"Row":["key","french","German","English"]},{"Row":["bye","Salut","Tschüss",5]}]""");
        List<string> events = [];
        manager.OnLocaTableChanged.Add(() => events.Add("table"));
        manager.OnLanguageChanged.Add(_ => events.Add("language"));
        manager.OnLoadedFromCache.Add(() => events.Add("kept"));
        manager.OnLoaded.Add(() => events.Add("loaded"));

        Host.Step();

        // The kept table is announced in full before the refresh, so listeners hear of a table and
        // a language twice.
        Assert.Equal(["table", "language", "kept", "table", "language", "loaded"], events);
        Assert.Equal([German, English], manager.GetAvailableLanguages());
        // The new table replaces the old one instead of joining it, so "hi" falls back to its key.
        // The number 5 is read as text.
        Assert.Equal(("hi", "5", "Tschüss"), ("hi".Localize(), "bye".Localize(), manager.GetText(German, "bye")));
    }

    /// <summary>
    /// The cases are no rows, no column that names a language, and no tab at all. IsLoaded stays
    /// false because a kept table alone does not set it.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""[{"Row":["key","notes"]},{"Row":["hi","?"]}]""")]
    [InlineData(null)]
    public void A_failed_refresh_leaves_the_kept_table_in_use(string? tab)
    {
        PreferenceStore.SetText("LocaCache", Kept);
        var manager = StartWithTab(tab);
        Host.Step();

        Assert.NotNull(manager.RefreshLocaTable(force: true).Error);
        Assert.Equal(("Hi", false), ("hi".Localize(), manager.IsLoaded));
    }

    /// <summary>
    /// Placeholders may change places or repeat, but a new index, a format or an open brace is
    /// refused, and so is an added line break. Length counts too: against the 15 characters of the
    /// shipped English text, 35 pass and 73 do not.
    /// </summary>
    [Theory]
    [InlineData("Rank {7}", "Rank 3 of 9")]
    [InlineData("Rank {0} of {1} {2}", "Rank 3 of 9")]
    [InlineData("Rank {0:N0} of {1}", "Rank 3 of 9")]
    [InlineData("Rank {0 of {1}", "Rank 3 of 9")]
    [InlineData("{1}: rank {0}, {{not}} {0}", "9: rank 3, {not} 3")]
    [InlineData("Rank {0}\\nof {1}", "Rank 3 of 9")]
    [InlineData("Rank {0} of {1}\\u2028", "Rank 3 of 9")]
    [InlineData("Rank {0} of {1}, a rank that goes on and on, and on and on, and on and on", "Rank 3 of 9")]
    [InlineData("Your rank is {0} of all {1} players", "Your rank is 3 of all 9 players")]
    public void A_served_text_with_other_placeholders_more_lines_or_far_more_length_than_the_shipped_one_gives_way_to_the_shipped_texts(
        string served, string shown)
    {
        using var server = new SheetServer
        {
            Reply = "TBL_DATA_ROWS\nLoca_ENDTYPE\n"
                + $$"""[{"Row":["key","English","German"]},{"Row":["rank","{{served}}","Rang {0} von {1}!"]},{"Row":["hi","Hey","Na"]}]""",
        };
        ShipRankTexts();
        Host.Add(new GSheetsConnector());
        var manager = Host.Add(new GSheetsLocalizationManager
        {
            GSheetsConfig = new() { spreadsheetId = "texts", webServiceUrl = server.Address },
        });

        Host.StepUntilAnswered(() => manager.IsLoaded);

        Assert.Equal((shown, "Hey"), ("rank".Localize(3, 9), "hi".Localize()));
        var refused = shown == "Rank 3 of 9";
        // A refused text takes its whole key with it: the German one with "!" could be filled, yet
        // gives way too, while "hi" still comes from the server.
        Assert.Equal(refused ? "Rang 3 von 9" : "Rang 3 von 9!", TextTemplate.Fill("rank", manager.GetText(German, "rank"), [3, 9]));
        Assert.Equal(refused, Host.Logged.Any(line => line.Contains("'rank'")));
    }

    /// <summary>
    /// The start puts the shipped text in place of the kept one and also writes it back, so the bad
    /// text does not return from the preferences.
    /// </summary>
    [Fact]
    public void A_kept_table_holding_a_text_that_cannot_be_filled_is_healed_at_start()
    {
        ShipRankTexts();
        PreferenceStore.SetText(
            "LocaCache", """{"Keys":[{"Key":"rank","Translations":[{"Language":"English","Text":"Rank {7}"}]}]}""");

        Host.Add(new LocalizationManager());
        Host.Step();

        Assert.Equal("Rank 3 of 9", "rank".Localize(3, 9));
        Assert.DoesNotContain("{7}", PreferenceStore.GetText("LocaCache"));
    }

    [Fact]
    public void Filling_a_text_never_throws()
    {
        var manager = Host.Add(new LocalizationManager());
        manager.SetLocaTable(new() { ["more"] = new() { [English] = "Choose {3} more" }, ["odd"] = new() { [English] = "a } b" } });

        // With too few values or a stray brace the text comes back unfilled.
        Assert.Equal(("Choose {3} more", "a } b"), ("more".Localize(1), "odd".Localize(1)));
        Assert.Contains(Host.Logged, line => line.Contains("'more'"));
    }

    static void ShipRankTexts() => Resources.Register(
        "LocaCache/LocaCache",
        """{"Keys":[{"Key":"rank","Translations":[{"Language":"English","Text":"Rank {0} of {1}"},"""
        + """{"Language":"German","Text":"Rang {0} von {1}"}]},{"Key":"hi","Translations":[{"Language":"English","Text":"Hi"}]}]}""");

    /// <summary>
    /// Null registers no tab, which leaves the refresh nothing to read. The caller still has to
    /// step the host, and can add its listeners before that.
    /// </summary>
    GSheetsLocalizationManager StartWithTab(string? rows)
    {
        if (rows != null)
            Resources.Register("GSheets/Cache/texts", $"TBL_DATA_ROWS\nLoca_ENDTYPE\n{rows}");
        Host.Add(new GSheetsConnector());
        return Host.Add(new GSheetsLocalizationManager { GSheetsConfig = new() { spreadsheetId = "texts" } });
    }
}
