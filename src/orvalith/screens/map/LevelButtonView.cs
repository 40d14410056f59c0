using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A place's marker on the map: a disc in its colour, with its stars, name and records below.</summary>
static class LevelButtonView
{
    const float DiscSize = 64;
    const float RingSize = 82;

    public static Node Build(LevelSelectionButtonUI button, LevelPlace place)
    {
        button.SelectedIconColor = Color.White;
        button.SelectedGlowColor = Color.Mix(place.Color, Color.White, 0.2f);
        button.EnabledColor = place.Color;
        return Layers(
            button.StaticRingImage = Art("marker/ring", RingSize, RingSize).Image!,
            button.LevelUnlockedPanel = Unlocked(button, place).Fill(),
            button.LevelLockedPanel = Locked(button).Fill())
            .Size(RingSize, RingSize).Pin(Anchor.Center, place.MapPosition.X, place.MapPosition.Y)
            .Named($"Level {place.Index}").With(button).Node;
    }

    static VexaPanel Unlocked(LevelSelectionButtonUI button, LevelPlace place) =>
        Layers(
            button.GlowImage = Glow(place.Color, 260).Softened().Image!,
            button.AnimatedRingImage = Art("marker/reticle", RingSize + 6, RingSize + 6).Image!
                .With(button.AnimatedSelectionRing = Turning()),
            button.SelectButton = BareButton("",
                Art("marker/disc", DiscSize, DiscSize).Tinted(place.Color),
                button.SelectButtonImage = Icon(null, 38)).Size(RingSize, RingSize),
            button.NewLevelImage = Icon("new", 30).Pin(Anchor.TopRight, 22, 14).With(new VexaAnimator { DoScale = true }).Image!,
            Below(Card(
                button.Star1Image = Earned(stars: 1),
                button.Star2Image = Earned(stars: 2),
                button.Star3Image = Earned(stars: 3),
                button.UnlockedLevelNameText = Subheading().FontSize(18),
                Row(
                    Record("trophy", button.UnlockedScoreText = Number().Tinted(Palette.Reward)),
                    Record("wave", button.UnlockedMaxWaveText = Number()),
                    Record("flag", button.UnlockedTargetWaveText = Number())).Spacing(Space.Tight))
                .Spacing(0).Padding(10, 5)));

    static VexaPanel Locked(LevelSelectionButtonUI button) =>
        Layers(
            Art("marker/disc", 52, 52).Tinted(Palette.Steel),
            Icon("lock", 24).Tinted(Palette.TextMuted),
            Below(
                Card(button.LockedLevelNameText = Subheading().FontSize(18).Tinted(Palette.TextMuted)).Padding(10, 4),
                gap: -8));

    static VexaAnimator Turning() => new()
    {
        DoRotation = true,
        RotationDegree = new(0, 0, -90),
        RotationDuration = 1.6f,
        RotationLoopType = LoopType.Restart,
        RotationEase = Ease.Linear,
    };

    static ImageWidget Earned(int stars) => Art($"icon/stars-{stars}", 60, 20).Tinted(Palette.Reward).Image!;

    static VexaPanel Record(string icon, VexaText value) =>
        Row(Icon(icon, 14).Tinted(Palette.TextMuted), value.FontSize(16)).Spacing(3);

    static T Below<T>(T piece, float gap = 6) where T : Component => piece.Pin(Anchor.Top, 0, -RingSize - gap);
}
