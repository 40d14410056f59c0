using System.Reflection;
using System.Text.RegularExpressions;
using com.norvane.tools.vexa;

namespace com.norvane.games.veyrion.tests;

/// <summary>Holds the texts, sprites and sounds against the code and the scenes that use them, both ways round.</summary>
public sealed class ContentTests(BuiltContent built) : IClassFixture<BuiltContent>, IDisposable
{
    // Names that look like a text's or a sprite's, but are those of advertisement units and of files, or a speed's unit.
    static readonly string[] OtherGroups = ["android", "apple", "atlases", "sheets", "m"];

    static readonly Regex OtherwiseHandled = new(string.Join('|',
        "changeWeapon$", // hidden in the career; the firing range gives it a listener
        "InfoPopupUI/.* close$", // that popup closes on any command
        "RateUsUI/.* [1-5]$", // a star is told by its digit
        "^Button (dot|file)$|specimen/.* (colors|touch)$")); // wired by the framework's effects and lists, when they wake

    readonly WindowlessHost _host = new();

    static IEnumerable<string[]> Texts => ShippedSheets.ReadTextRows().Skip(1);

    static IEnumerable<string> Keys => Texts.Select(row => row[0]);

    IEnumerable<string> HeldNames => built.Fields.Select(held => held.Value).OfType<string>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_text_is_in_both_languages_with_the_same_placeholders()
    {
        AssertNone(Texts
            .Where(row => row is not [_, [_, ..] english, [_, ..] german]
                || !PlaceholdersIn(english).SetEquals(PlaceholdersIn(german)))
            .Select(row => row[0]));

        static HashSet<string> PlaceholdersIn(string text) =>
            [.. Regex.Matches(text, @"\{\d+|#\d+#").Select(match => match.Value)];
    }

    [Fact]
    public void Every_text_and_sprite_that_the_code_or_a_view_names_exists()
    {
        HashSet<string> shipped = [.. Keys, .. Sprites.Names];
        string[] named =
        [
            .. GameSources.Literals.Concat(HeldNames).Where(IsKeyOrSprite),
            .. GameSources.Captures(new("\"([\\w/]+)\"\\.Localize")),
            .. GameSources.Captures(new("(?:\\bIcon\\(|IconButton\\(|icon: )\"([\\w-]+)\"")).Select(icon => $"icon/{icon}"),
            .. built.Fields.Where(held => held.Field.Name == "LocaKey").Select(held => held.Value).OfType<string>().Except([""]),
            .. Enumerable.Range(0, Tuning.Globals.NumberOfTips).Select(tip => $"initiator/tips/{tip}"),
        ];

        // A ladder's name is only the stem of the keys of its steps.
        AssertNone(named.Where(name => !shipped.Contains(name) && !shipped.Contains($"{name}/0")));
        AssertNone(GameSources.Templates.Where(IsKeyOrSprite)
            .Where(template => !shipped.Any(name => GameSources.Gives(template, name))));

        static bool IsKeyOrSprite(string name) =>
            Regex.Match(name, @"^([a-z][\w{}-]*)/\S*[^/\s]$") is { Success: true } match
            && !OtherGroups.Contains(match.Groups[1].Value);
    }

    [Fact]
    public void Every_text_and_sprite_that_ships_is_used()
    {
        // The mouse pointer is drawn from this one when the art is built.
        const string Pointer = "brand/sight";

        var prefix = new VexaLanguageSelectionDropdown().LanguagesLocaPrefix;
        string[] used = [Pointer, .. HeldNames, .. ShippedSheets.ReadTextRows()[0].Select(language => prefix + language)];

        AssertNone(Keys.Concat(Sprites.Names).Except(used).Where(name => !GameSources.CanName(name)));
    }

    [Fact]
    public void Every_sound_group_that_is_named_exists_and_every_one_is_played()
    {
        var groups = Sounds.Groups.Select(group => group.Name).ToList();
        var outsideTheBank = string.Concat(GameSources.Code.Where(file => file.Key != nameof(Sounds)).SelectMany(file => file));
        string[] named =
        [
            .. typeof(Sounds).GetFields().Where(constant => Regex.IsMatch(outsideTheBank, $@"\bSounds\.{constant.Name}\b"))
                .Select(constant => (string)constant.GetValue(null)!)
                .Except([Sounds.EffectsBus, Sounds.MusicController, .. Sounds.Playlists]),
            .. GameSources.Captures(new("Audio\\.Play\\(\"([^\"]+)\"")),
            .. built.Fields.Where(held => Regex.IsMatch(held.Field.Name, "AudioGroup|Sound"))
                .Select(held => held.Value).OfType<string>().Except([""]),
            .. Career.Levels.Select(level => Sounds.Ambience(level.LevelIndex)),
        ];

        AssertNone(named.Except(groups));
        AssertNone(groups.Except(named));
    }

    [Fact]
    public void Every_reference_that_a_component_needs_is_set()
    {
        var nullability = new NullabilityInfoContext();

        AssertNone(built.Fields
            .Where(held => held is { Owner: Component, Field.IsPublic: true, Value: null })
            .Where(held => nullability.Create(held.Field).ReadState == NullabilityState.NotNull)
            .Select(held => $"{held.Owner.GetType().Name}.{held.Field.Name}"));
    }

    [Fact]
    public void Every_buttons_command_is_handled()
    {
        Assert.NotEmpty(built.Buttons);
        AssertNone(built.Buttons.Where(button => !button.IsHandled).Select(button => button.Path)
            .Where(path => !OtherwiseHandled.IsMatch(path)));
    }

    // Unlike the usual assertions, this names all of them.
    static void AssertNone(IEnumerable<string> faults)
    {
        var list = string.Join('\n', faults.Distinct().Order(StringComparer.Ordinal));
        Assert.True(list == "", list);
    }
}
