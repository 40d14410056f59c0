/*
 * Checks how the settings entries in a node tree take their values from one JSON text in the
 * preferences, and write them back to it. Stored text and listeners are put in place before Start,
 * because the settings load while it builds the tree and steps a frame. The tests then compare
 * values, stored text and logged errors.
 */
namespace com.norvane.tools.toolkit.tests;

public class AppConfigTests : ToolkitTest
{
    readonly AppConfig _config = new();
    readonly AppConfigBooleanEntry _music = new() { Id = "music", DefaultValue = true };
    readonly AppConfigFloatEntry _volume = new() { Id = "volume", DefaultValue = 0.5f };
    readonly AppConfigStringEntry _language = new() { Id = "language", DefaultValue = "English" };

    [Fact]
    public void Every_change_stores_all_active_entries()
    {
        Start();

        _music.Value = false;

        // The inactive integer entry is left out, and 0.5 keeps its point although the current
        // culture writes a comma.
        Assert.Equal(
            Stored(("music", "{'Value':false}"), ("volume", "{'Value':0.5}"), ("language", "{'Value':'English'}")),
            PreferenceStore.GetText("appConfig"));
    }

    [Fact]
    public void Stored_values_are_applied_and_unusable_records_are_passed_over()
    {
        // The last usable record of an id wins: 0.25 replaces 0.1, and 'loud' does not undo it.
        // The empty and the cut-off record leave music at its default, true.
        PreferenceStore.SetText("appConfig", Stored(
            ("gone", "{'Value':1}"),
            ("volume", "{'Value':0.1}"),
            ("volume", "{'Value':0.25}"),
            ("volume", "{'Value':'loud'}"),
            ("music", "{}"),
            ("music", "{'Val"),
            ("language", "{'Value':'German'}")));
        var language = _config.GetLanguage();

        Start();

        Assert.Equal((true, 0.25f, LanguageId.German), (_music.Value, _volume.Value, language.Result));
        Assert.Equal(["AppconfigEntry with id not found: gone"], Host.Errors);
        Assert.DoesNotContain("gone", PreferenceStore.GetText("appConfig"));
    }

    [Fact]
    public void A_damaged_record_starts_with_the_defaults()
    {
        PreferenceStore.SetText("appConfig", "{\"Values\":[{");

        Start();

        Assert.Equal((true, 0.5f), (_config.IsLoaded, _volume.Value));
    }

    [Fact]
    public void Listeners_triggers_and_conditions_follow_an_entry_of_their_type()
    {
        List<bool> heard = [];
        _config.AddValueChanged<bool>("music", heard.Add);
        // A listener for int does not fit the bool entry and is refused with the one error
        // expected below. If it were called, it would empty the list.
        _config.AddValueChanged<int>("music", _ => heard.Clear());
        Start();
        var switchedOff = Host.Add(new AppConfigBoolEntryChangedTrigger
        {
            Entity = _music,
            Mode = AppConfigBoolEntryChangedTrigger.ModeEnum.FireIfFalse,
        });
        var isOff = Host.Add(new AppConfigBooleanEntryCondition { Entity = _music, InvertCondition = true });
        Host.Step();

        _music.Value = true;
        Assert.Equal((false, false), (switchedOff.HasBeenTriggered, isOff.Fullfilled));
        _music.Value = false;

        Assert.Equal((true, true), (switchedOff.HasBeenTriggered, isOff.Fullfilled));
        Assert.Equal([true, false], heard);
        Assert.Equal(["Try to register wrong type of call to entry in AppConfig: music"], Host.Errors);
    }

    /// <summary>
    /// JsonValue is JSON inside a JSON string, so the quotes that stand for 'Value' must reach the
    /// store with a backslash before them.
    /// </summary>
    static string Stored(params (string Id, string Json)[] records) => "{\"Values\":[" + string.Join(',', records.Select(record =>
        $$"""{"Id":"{{record.Id}}","JsonValue":"{{record.Json.Replace("'", "\\\"")}}"}""")) + "]}";

    void Start()
    {
        Host.Add(new Node("settings", _config, _music).With(
            new Node("sound", _volume),
            new Node("unused", new AppConfigIntegerEntry { Id = "unused" }).Inactive(),
            new Node("texts", _language)));
        Host.Step();
    }
}
