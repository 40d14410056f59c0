/*
 * Lays out the level map screen and assigns its parts to the LevelSelectionUI while building them.
 * Map stacks the painting, the lines and the level buttons in one panel that MapFit scales as a
 * whole, so the places stay on their spots in the painting at any scale. The title row, legend,
 * play button, energy gate and hints lie outside that panel and are not scaled with it.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The painted map with the route through its places, the energy gauge and the way into the chosen level.</summary>
static class LevelSelectionView
{
    const float GapAroundPlaces = 46;
    const float RoomForTitle = 22;

    public static Node Build(LevelSelectionUI screen)
    {
        // Replaces the screen's default of 10, so that the unlocked route ends its legs at the
        // same points as the whole route beneath it.
        screen.LevelButtonRadius = GapAroundPlaces;
        // The template is kept apart from the list, and ShowDevMap makes an item from it for each
        // development level.
        screen.DevMapItemTemplate = Blueprint.Of<VexaPanel>(DevMapEntry);
        return Screen(screen, Backdrop.Solid,
            Map(screen),
            Row(
                PageHead("map/title", "back").Flex(),
                screen.DevMapButton = IconButton("code", "showDevMap"),
                EnergyView.Display(screen.EnergyDisplay = new())).Across(Anchor.Top, Space.Margin),
            Chip(Legend("trophy", "map/highscore"), Legend("wave", "map/bestWave"), Legend("flag", "map/goal"))
                .Spacing(Space.Wide).Pin(Anchor.BottomLeft),
            PlayButton("map/start", "start").Pin(Anchor.BottomRight),
            screen.DevMap = Panel(screen.DevMapContent = Column(Label("development/levels")).Spacing(Space.Tight))
                .Pin(Anchor.TopRight, -Space.Margin, -104).Hidden(),
            EnergyView.Gate(screen.EnergyView = new()),
            screen.TutorialLevelSelection = HintView.Of("levelMap", icon: "map"),
            screen.TutorialNewLevelUnlocked = HintView.Of("newLevel", icon: "new"));
    }

    static VexaPanel Map(LevelSelectionUI screen)
    {
        // A dark edge for the lines above it: at a thickness of 11 it shows 4 on each side of the
        // whole route and 3 on each side of the unlocked one.
        var casing = Route(Palette.Night.WithAlpha(0.6f), thickness: 11);
        var wholeRoute = screen.LockedLevelsLineRenderer = Route(Palette.Steel, thickness: 3);
        // These points cover all places, locked ones too, and are set once here. Those of the
        // unlocked route depend on progress and come from DrawLinesBetweenLevelButtons.
        casing.Points = wholeRoute.Points =
            LevelSelectionUI.Route([.. LevelPlaces.All.Select(place => place.MapPosition)], GapAroundPlaces);
        // The order is from back to front, so the unlocked route covers the whole route and the
        // buttons lie over the lines.
        return Layers(
            Cover("map/world"),
            casing,
            wholeRoute,
            screen.UnlockedLevelsLineRenderer = Route(Palette.Accent, thickness: 5),
            screen.LevelButtons = Layers([.. LevelPlaces.All.Select(place => LevelButtonView.Build(new(), place))]).Fill())
            .Size(MapFit.PaintingSize.X, MapFit.PaintingSize.Y).Pin(Anchor.Center, 0, -RoomForTitle).With(new MapFit());
    }

    /// <summary>
    /// The points come in pairs, one pair for each leg. Without separate segments the line would
    /// also run from the end of one leg to the start of the next, straight across the place between
    /// them. Ignoring the pointer keeps the lines from catching clicks.
    /// </summary>
    static UILineRenderer Route(Color color, float thickness) =>
        Layers().As(new UILineRenderer { Color = color, Thickness = thickness, SeparateSegments = true, TakesPointer = false });

    static VexaPanel Legend(string icon, string key) =>
        Row(Icon(icon, 20).Tinted(Palette.TextMuted), Caption(key).SingleLine()).Spacing(Space.Tight);

    static Node DevMapEntry()
    {
        var item = new DevMapItem { SelectedButton = Button("", "").Height(44) };
        // The title is the button's own text, so whatever the item writes there appears on the
        // button.
        item.Title = item.SelectedButton.VexaText!;
        return Column(item.SelectedButton).With(item).Node;
    }
}
