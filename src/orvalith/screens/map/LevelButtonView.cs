using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A place's marker on the map: a disc in its colour, the stars above it, its name and records below.</summary>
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
            button.GlowImage = Glow(place.Color, 260).Image!,
            button.AnimatedRingImage = Art("marker/reticle", RingSize + 6, RingSize + 6).Image!.With(button.AnimatedSelectionRing = Turning()),
            button.SelectButton = BareButton("",
                Art("marker/disc", DiscSize, DiscSize).Tinted(place.Color),
                button.SelectButtonImage = Icon(null, 38)).Size(RingSize, RingSize),
            button.Star1Image = StarsAbove(1),
            button.Star2Image = StarsAbove(2),
            button.Star3Image = StarsAbove(3),
            button.NewLevelImage = Icon("new", 30).Pin(Anchor.TopRight, 10, 6).With(new VexaAnimator { DoScale = true }).Image!,
            Below(Card(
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
            Below(button.LockedLevelNameText = Subheading().FontSize(18).Tinted(Palette.TextMuted), gap: -10));

    static VexaAnimator Turning() => new()
    {
        DoRotation = true,
        RotationDegree = new(0, 0, -90),
        RotationDuration = 1.6f,
        RotationLoopType = LoopType.Restart,
        RotationEase = Ease.Linear,
    };

    static ImageWidget StarsAbove(int count) => Art($"icon/stars-{count}", 72, 24).Tinted(Palette.Reward).Pin(Anchor.Top, 0, 28).Image!;

    static VexaPanel Record(string icon, VexaText value) => Row(Icon(icon, 14).Tinted(Palette.TextMuted), value.FontSize(16)).Spacing(3);

    static T Below<T>(T piece, float gap = 6) where T : Component => piece.Pin(Anchor.Top, 0, -RingSize - gap);
}
