/*
 * Builds the display's node tree and fills the fields of RunningUIController and RunningStatsUI
 * while doing so; both rely on these fields, so Build comes before their use. Build lays out the
 * vignette, the figures, the ability timer, the message banner and the pause button. Parts that
 * depend on the state of the match start hidden, and the controllers show them when needed.
 */
using com.norvane.tools.vexaextensions;
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>
/// The sky belongs to the player: the display keeps to the top edge, has no plates that could hide an attacker,
/// and only its buttons take clicks.
/// </summary>
static class RunningView
{
    const float Edge = 12;
    const float LineHeight = 44;
    const float AbilitySize = 68;
    const float MissionBarWidth = 340;

    /// <summary>The ability buttons stand as low as they can, where hardly a shot is aimed.</summary>
    const float AboveRoofs = 200;

    public static Node Build(RunningUIController screen) =>
        Screen(screen, Backdrop.None,
            screen.SpecialAbilityActiveImage = Cover("kit/dim").Hidden().Image!,
            Stats(screen.RunningStatsPanel = new()),
            screen.SpecialAbilityTimerSlider = ProgressBar(Palette.Reward, 8).Width(MissionBarWidth)
                .Pin(Anchor.Top, 0, -56).Hidden(),
            Messages(screen),
            IconButton("pause", "pause", LineHeight).With(new BackKey()).Pin(Anchor.TopRight, -Edge, -Edge));

    /// <summary>
    /// Keeps the right-hand figures clear of the pause button by moving them in by its size, the
    /// edge and a normal space. The three ability buttons are stored and laid out in one
    /// expression; RefreshSpecialAbilityIcons goes by the length of that array, so another button
    /// needs only another entry. As puts the stats component on the finished node.
    /// </summary>
    static RunningStatsUI Stats(RunningStatsUI stats) =>
        Layers(
            Row(
                Readout(Label("running/wave"), stats.Waves = Figure()),
                Readout(Icon("clock", 22).Tinted(Palette.TextMuted), stats.ElapsedTime = Figure()))
                .Spacing(Space.Wide).Pin(Anchor.TopLeft, Space.Wide, -Edge),
            MissionProgress(stats).Pin(Anchor.Top, 0, -Edge),
            Row(
                Readout(Icon("credits", 22).Tinted(Palette.Reward), stats.Credits = Figure()),
                Readout(Icon("trophy", 22).Tinted(Palette.Accent), stats.Score = Figure()))
                .Spacing(Space.Wide).Pin(Anchor.TopRight, -Edge - LineHeight - Space.Normal, -Edge),
            Column([.. stats.SpecialAbilityIcons = [AbilityButton(), AbilityButton(), AbilityButton()]])
                .Spacing(Space.Tight).Pin(Anchor.BottomRight, -Edge, AboveRoofs))
            .Fill().As(stats);

    static VexaPanel Readout(Child what, TextWidget figure) => Row(what, figure).Spacing(Space.Tight).Height(LineHeight);

    /// <summary>
    /// Hands out the inner text widget and not the VexaText, since the stats write plain figures
    /// straight into it.
    /// </summary>
    static TextWidget Figure() => Number().FontSize(24).TextComponent;

    static VexaPanel MissionProgress(RunningStatsUI stats)
    {
        // One array serves both the layers and StarMarks, so the stars it is given are the ones on
        // screen. A second call to Stars would give it others.
        var stars = Stars(KestrixHelper.MaxStars, 20);
        var bar = stats.MissionProgressBar = TileBar(Palette.Accent).Width(MissionBarWidth).Pin(Anchor.Bottom, 0, 1);
        // The waves ahead are drawn faintly, and a faint outline could not be seen at all.
        bar.AvailableBlueprint = bar.TileBlueprint;
        return Layers([bar, .. stars]).Size(MissionBarWidth, 34).With(new StarMarks(stars));
    }

    /// <summary>
    /// Starts hidden and without a sprite; Offer later gives it colour, sprite and click handler.
    /// The running screen does not act on the command "ability", so a click works only through the
    /// handler in OnClicked.
    /// </summary>
    static VexaButton AbilityButton()
    {
        var icon = Icon(null, 42);
        var button = BareButton("ability", Plate(Palette.Steel).Fill(), icon).Size(AbilitySize, AbilitySize).Hidden();
        // Names the icon as the button's image, since the plate behind it is an image too and
        // should not receive the ability's sprite.
        button.CustomImage = icon.Image;
        return button;
    }

    /// <summary>
    /// All messages share one banner and start hidden, so a caller shows the banner's background
    /// and just the part it needs. The two star rows stand for the second and third star: the first
    /// has one filled star and one empty, the other two filled and one empty. The repeat text also
    /// starts at alpha 0, because ShowRepeatLastWave fades it in to 1.
    /// </summary>
    static VexaPanel Messages(RunningUIController screen)
    {
        screen.MessagesPanel = Banner(
            screen.WaveStartedPanel = Column(
                screen.WaveStartedTwoStarsPanel = StarGoal(2, screen.WaveStartedTwoStarsIgnoreFade = new()),
                screen.WaveStartedThreeStarsPanel = StarGoal(3, screen.WaveStartedStartedThreeStarsIgnoreFade = new()),
                screen.RemainingWavesText = Subheading().FontSize(32).Wrapping().Width(900)).Spacing(Space.Tight).Hidden(),
            screen.WaveClearPanel = Verdict("running/waveClear", Palette.Accent),
            screen.DefeatedPanel = Verdict("running/defeated", Palette.Threat),
            screen.RepeatWaveText = Heading("running/repeatWave").Tinted(Palette.Repair.WithAlpha(0)).Hidden());
        // The background is the image on the banner's own node, so hiding MessagesPanel hides it
        // too. It can be fetched only after the banner is built.
        screen.MessagesBackground = screen.MessagesPanel.Node.Get<VexaImage>();
        return screen.MessagesPanel.Size(1280, 220).Pin(Anchor.Center, 0, 110).Hidden();
    }

    /// <summary>The stars that the player holds, and the one that is next.</summary>
    static VexaPanel StarGoal(int stars, VexaIgnoreFade ignoreFade) =>
        Row([.. Stars(stars - 1, 40), Icon("star-empty", 40).Tinted(Palette.Reward)])
            .Spacing(Space.Tight).With(ignoreFade).Hidden();

    /// <summary>
    /// The colour goes to the two dividers only; the title between them keeps its own.
    /// ShowWaveMessage fades the hidden column in and hides it again at the end.
    /// </summary>
    static VexaPanel Verdict(string key, Color color) =>
        Column(Divider().Tinted(color), Title(key), Divider().Tinted(color)).MinWidth(760).PopsIn().Hidden();
}
