/*
 * Builds one screen that shows the kit's widgets with fixed sample content, for a host without a
 * window. Show stores the translations, adds a LocalizationManager and then the canvas that Build
 * returns, and steps the host before it hands the sheet back. Build sets three panels side by side
 * on a page, for actions, values and a ranking, and pins a row of chips to the top right.
 * Controller and List stay within a caller's reach afterwards.
 */
using com.norvane.games.veyrion;
using com.norvane.tools.toolkit;
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.testing;

/// <summary>A screen with one of everything in the kit. Its keys are English words, which show as they are.</summary>
public sealed class KitSheet
{
    const string Paragraph = "Click the sky to fire. The nearest loaded turret answers, and its blast takes all it touches.";

    /// <summary>
    /// The English text is also the key, so it must match the string given to a widget letter for
    /// letter: "Launch" here serves the button "Launch" in Actions.
    /// </summary>
    static readonly (string English, string German)[] Translations =
    [
        ("Defence console", "Verteidigungskonsole"),
        ("Launch", "Einsatz beginnen"),
        ("Settings", "Einstellungen"),
        ("Weather effects", "Wettereffekte"),
        ("Friends", "Freunde"),
        ("language/English", "Englisch"),
        ("language/German", "Deutsch"),
        (Paragraph, "Klicke in den Himmel, um zu feuern. Das nächste geladene Geschütz antwortet mit einer großen Explosion."),
    ];

    KitSheet() { }

    public VexaGameMenu Controller { get; } = new();

    /// <summary>
    /// Null until Build has run Ranking, which sets it. The private constructor leaves Show as the
    /// way in, so callers get a sheet with the list filled.
    /// </summary>
    public VexaScrollView List { get; private set; } = null!;

    /// <summary>Wakes the sheet in the host's system language, and lets it come to rest.</summary>
    public static KitSheet Show(WindowlessHost host)
    {
        var sheet = new KitSheet();
        Sounds.Install();
        // The texts go into the store under the manager's default cache name before the manager
        // joins the host, so they are there when it looks for them.
        PreferenceStore.SetText(LocalizationManager.DefaultCacheName, LocalizationManager.ToCacheJson(Texts()));
        host.Add(new LocalizationManager { UseSystemLanguageAsDefault = true });
        host.Add(ScreenCanvas(sheet.Build()).Node);
        host.Step(3);
        return sheet;
    }

    static LocaTable Texts()
    {
        LocaTable table = [];
        // The English text is what follows the last slash: "language/German" gives "German", and
        // "Launch", which has no slash, gives itself.
        foreach (var (key, german) in Translations)
            table[key] = new() { [LanguageId.English] = key.Split('/')[^1], [LanguageId.German] = german };
        return table;
    }

    Node Build() =>
        Screen(Controller, Backdrop.Solid,
            Page("Defence console", "back", Row(Actions().Flex(), Values().Flex(), Ranking().Flex()).Align(Side.Stretch).Flex()),
            Row(
                Chip(Icon("credits", 26).Tinted(Palette.Reward), Number().Showing("12,480")),
                Chip(Label("Wave"), Number().Showing("7")),
                IconButton("settings", "settings")).Pin(Anchor.TopRight));

    static VexaPanel Actions()
    {
        // Kept in a local so that it can be switched off before the panel takes it, which puts a
        // disabled button beside the enabled ones.
        var locked = Button("Locked", "locked", icon: "lock");
        locked.IsEnabled = false;
        return Panel(
            Subheading("Hold the line"),
            Body(Paragraph),
            Spacer(),
            PrimaryButton("Launch", "start", icon: "play"),
            RewardButton("Refill energy", "refill", icon: "energy"),
            Button("Settings", "options"),
            DangerButton("Give up", "quit"),
            locked);
    }

    static VexaPanel Values()
    {
        var (progress, tiles, weather) = (ProgressBar(Palette.Accent), TileBar(Palette.Repair, 14), Switch("weather"));
        var volume = Slider();
        (progress.Value, volume.Value, weather.StartAction) = (0.65f, 0.4f, VexaToggleButton.StartActionEnum.SetDown);
        return Panel(
            Setting("Weather effects", weather),
            Setting("Hints", Switch("hints")),
            volume,
            Dropdown(new VexaLanguageSelectionDropdown()),
            InputField("Player number"),
            Divider(),
            Card(Label("Next rank"), progress, Caption("3,200 points to go"), tiles),
            Row([.. Stars(2, 44), Icon("star-empty", 44).Tinted(Palette.Steel)]).Spacing(Space.Tight));
    }

    VexaPanel Ranking()
    {
        var tabs = Tabs(Tab("World", "world"), Tab("Friends", "friends"));
        tabs.AutoSelectFirst = true;
        // The query is lazy and builds its widgets when the spread below runs through it. A second
        // pass would build 30 new rows.
        var rows = Enumerable.Range(1, 30).Select(place => place == 3 ? RankingRow(place).Lit() : RankingRow(place));
        return Panel(tabs, List = ScrollList(Column([.. rows]).Spacing(Space.Tight)).Flex());
    }

    /// <summary>
    /// Whole-number division makes the scores fall with the place: 93000 for the first, 46500 for
    /// the second, 13285 for the seventh. Even places take the Cyrillic name, so both scripts
    /// appear in the list.
    /// </summary>
    static VexaPanel RankingRow(int place) =>
        ListRow(
            Label().Showing($"{place}").Width(24),
            Body().Showing(place % 2 == 0 ? "Звезда" : "Warden").Left().SingleLine().Flex(),
            Number().FontSize(22).Showing($"{93000 / place}").Tinted(Palette.Reward));
}
