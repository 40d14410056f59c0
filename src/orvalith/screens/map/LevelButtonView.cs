/*
 * Builds the nodes of one level marker and hands them to the LevelSelectionButtonUI that drives
 * them later. Build puts an unlocked and a locked look under one node, and the button's Refresh
 * decides which of them is seen. Widgets are assigned to the button's fields in the middle of the
 * layout expressions, so taking a part out of the layout also leaves its field null, which the
 * button tolerates only for its three record texts.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A place's marker on the map: a disc in its colour, with a label of its stars, name and records.</summary>
static class LevelButtonView
{
    const float DiscSize = 64;
    /// <summary>
    /// Also the distance that Labelling moves a label across the marker: pinned to the left edge
    /// and shifted by 82 + 6, a label starts 6 beyond the right edge of the ring.
    /// </summary>
    const float RingSize = 82;

    public static Node Build(LevelSelectionButtonUI button, LevelPlace place)
    {
        button.SelectedIconColor = Color.White;
        button.SelectedGlowColor = Color.Mix(place.Color, Color.White, 0.2f);
        button.EnabledColor = place.Color;
        // The static ring lies outside the two looks, so hiding either of them does not hide it
        // and the button has to switch it separately.
        return Layers(
            button.StaticRingImage = Art("marker/ring", RingSize, RingSize).Image!,
            button.LevelUnlockedPanel = Unlocked(button, place).Fill(),
            button.LevelLockedPanel = Locked(button, place).Fill())
            .Size(RingSize, RingSize).Pin(Anchor.Center, place.MapPosition.X, place.MapPosition.Y)
            .Named($"Level {place.Index}").With(button).Node;
    }

    /// <summary>
    /// The turning ring's animator is kept in a field of its own, because the button restarts it
    /// when the level is selected.
    /// </summary>
    static VexaPanel Unlocked(LevelSelectionButtonUI button, LevelPlace place) =>
        Layers(
            button.GlowImage = Glow(place.Color, 260).Softened().Image!,
            button.AnimatedRingImage = Art("marker/reticle", RingSize + 6, RingSize + 6).Image!
                .With(button.AnimatedSelectionRing = Turning()),
            button.SelectButton = BareButton("",
                Art("marker/disc", DiscSize, DiscSize).Tinted(place.Color),
                button.SelectButtonImage = Icon(null, 38)).Size(RingSize, RingSize),
            button.NewLevelImage = Icon("new", 30).Pin(Anchor.TopRight, 22, 14).With(new VexaAnimator { DoScale = true }).Image!,
            Labelling(place, Card(
                button.Star1Image = Earned(stars: 1),
                button.Star2Image = Earned(stars: 2),
                button.Star3Image = Earned(stars: 3),
                button.UnlockedLevelNameText = Subheading().FontSize(18),
                Row(
                    Record("trophy", button.UnlockedScoreText = Number().Tinted(Palette.Reward)),
                    Record("wave", button.UnlockedMaxWaveText = Number()),
                    Record("flag", button.UnlockedTargetWaveText = Number())).Spacing(Space.Tight))
                .Spacing(0).Padding(10, 5)));

    /// <summary>
    /// The static ring is off while a level is locked, so the label may come closer. The disc of 52
    /// ends at 67 in the box of 82, and the gap of -8 puts the label at 74, which leaves 7 between
    /// them.
    /// </summary>
    static VexaPanel Locked(LevelSelectionButtonUI button, LevelPlace place) =>
        Layers(
            Art("marker/disc", 52, 52).Tinted(Palette.Steel),
            Icon("lock", 24).Tinted(Palette.TextMuted),
            Labelling(place,
                Card(button.LockedLevelNameText = Subheading().FontSize(18).Tinted(Palette.TextMuted)).Padding(10, 4),
                gap: -8));

    /// <summary>
    /// Makes a quarter turn in 1.6 seconds at constant speed and then starts again from the first
    /// angle. The loop looks unbroken only if the picture looks the same after 90 degrees.
    /// </summary>
    static VexaAnimator Turning() => new()
    {
        DoRotation = true,
        RotationDegree = new(0, 0, -90),
        RotationDuration = 1.6f,
        RotationLoopType = LoopType.Restart,
        RotationEase = Ease.Linear,
    };

    /// <summary>
    /// One picture stands for a whole count of stars, so the button shows at most one of the three
    /// at a time.
    /// </summary>
    static ImageWidget Earned(int stars) => Art($"icon/stars-{stars}", 60, 20).Tinted(Palette.Reward).Image!;

    static VexaPanel Record(string icon, VexaText value) =>
        Row(Icon(icon, 14).Tinted(Palette.TextMuted), value.FontSize(16)).Spacing(3);

    /// <summary>Puts a label on a side of its place where the route does not run.</summary>
    static VexaPanel Labelling(LevelPlace place, VexaPanel label, float gap = 6) => place.Index switch
    {
        1 => label.Pin(Anchor.Top, 28, -RingSize - gap),
        2 => label.Pin(Anchor.Bottom, 0, RingSize + gap),
        3 or 5 => label.Pin(Anchor.Left, RingSize + gap, 0),
        6 => label.Pin(Anchor.Right, -RingSize - gap, -12),
        _ => label.Pin(Anchor.Top, 0, -RingSize - gap),
    };
}
