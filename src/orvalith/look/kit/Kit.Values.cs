namespace com.norvane.games.veyrion;

// Bars that show an amount, and sliders that set one.
public static partial class Kit
{
    const float BarLength = 240;

    /// <summary>A bar that only shows its value, from 0 to 1.</summary>
    public static SliderWidget ProgressBar(Color color, float height = 12)
    {
        var fill = Shape("tile").Tinted(color).Fill();
        var bar = Piece("Progress bar", new SliderWidget { Interactable = false, Filling = fill.RectTransform });
        return bar.Height(height).MinWidth(BarLength).Holding(Shape("tile-empty").Tinted(Palette.Steel).Fill(), fill);
    }

    public static SliderWidget Slider()
    {
        const float KnobSize = 26;
        const float TrackHeight = 8;

        var knob = Shape("knob").Tinted(Palette.Text).Size(KnobSize, KnobSize).Pin(Anchor.Center);
        var light = Glow(Palette.Accent, 3 * KnobSize).ExemptFromFades().As(new CanvasGroup { Alpha = 0 });
        var fill = Shape("tile").Tinted(Palette.Accent).Fill();
        var track = Shape("tile-empty").Tinted(Palette.Steel).Height(TrackHeight).Across(Anchor.Center, KnobSize / 2);
        return Piece("Slider", new SliderWidget { Filling = fill.RectTransform, Handle = knob.RectTransform })
            .Backed("clear", Color.White).TakingPointer()
            .With(new ControlFeedback { Highlight = light }).With(new VexaSliderValueReleasedEvent())
            .Height(40).MinWidth(BarLength)
            .Holding(track.Holding(fill, knob.Holding(light)));
    }

    /// <summary>The credits that there are to spend.</summary>
    public static VexaPanel CreditsChip(VexaText amount) =>
        Chip(Icon("credits", 28).Tinted(Palette.Reward), amount.Tinted(Palette.Reward));

    /// <summary>The seconds that are left, in a glowing ring.</summary>
    public static VexaPanel CountdownRing(VexaText seconds, Color color) =>
        Layers(Glow(color.WithAlpha(0.25f), 220), Art("effect/ring", 150, 150).Tinted(color), seconds);

    /// <summary>A count as a row of tiles that share its width.</summary>
    public static VexaTiledProgressBar TileBar(Color color, float height = 10) =>
        Tiles(color, new VexaHorizontalLayout { Spacing = height / 4 }).Height(height).MinWidth(BarLength);

    /// <summary>A count as a stack of tiles that share its height, filled from the top.</summary>
    public static VexaTiledProgressBar TileStack(Color color, float width) =>
        Tiles(color, new VexaVerticalLayout { Spacing = 2 }).Width(width);

    static VexaTiledProgressBar Tiles(Color color, VexaFlowLayoutBase layout)
    {
        var bar = new VexaTiledProgressBar
        {
            TileBlueprint = Tile("tile", color),
            AvailableBlueprint = Tile("tile-empty", color),
            UnavailableBlueprint = Tile("tile-empty", Color.Mix(Palette.Steel, Palette.Night, 0.4f)),
            HighlightedBlueprint = Tile("tile", Palette.Reward),
        };
        return Piece("Tile bar", bar).With(new VexaPanel()).With(layout).ExemptFromFades();
    }

    static Node Tile(string shape, Color color) => Blueprint.Of(() =>
    {
        var tile = Shape(shape).Tinted(color);
        VexaLayoutBase.SetAnchorAndPivotToTopLeft(tile.RectTransform);
        return tile.Node;
    });
}
