namespace com.norvane.games.veyrion;

// What makes a reward look like one.
public static partial class Kit
{
    /// <summary>The size of the reward in a <see cref="Showcase"/>, and of the rays behind it.</summary>
    public const float HeroSize = 260, RaysSize = 760;

    /// <summary>A title over the reward and the words about it, with room for the buttons below.</summary>
    public static VexaPanel Showcase(string titleKey, VexaPanel reward, params ReadOnlySpan<Child> words) =>
        Column(
            reward.Height(HeroSize + Space.Margin),
            Column(words).Spacing(Space.Tight).Align(Side.Center),
            // Pinned above the column and listed last, so that the rays pass behind it.
            AnimatedTitle(titleKey).Tinted(Palette.Reward).Pin(Anchor.Top, 0, 92))
            .Pin(Anchor.Center, 0, 6);

    /// <summary>A plate for a white icon, which springs up when it is shown.</summary>
    public static VexaPanel Medallion(VexaImage icon, string sound) =>
        Layers(Art("reward/medallion", HeroSize, HeroSize), icon).SpringsUp(sound);

    /// <summary>Slowly turning rays around the middle of its parent; list it before what it lights.</summary>
    public static VexaImage Rays(Color color, float size) =>
        Art("effect/rays", size, size).Tinted(color).Shining().Pin(Anchor.Center).With(new VexaAnimator
        {
            DoRotation = true,
            RotationDegree = new(0, 0, -90),
            RotationDuration = 12,
            RotationLoopType = LoopType.Incremental,
            RotationEase = Ease.Linear,
        });

    /// <summary>One of a level's three stars, at its place in an arch around the middle of its parent.</summary>
    public static VexaImage ArchedStar(string sprite, int index, float size)
    {
        const float Tilt = 12;

        var side = index - 1;
        var width = side == 0 ? size : 0.8f * size;
        var star = Art(sprite, width, width).Pin(Anchor.Center, 0.82f * side * size, -0.12f * Math.Abs(side) * size);
        star.Transform.LocalEulers = new(0, 0, -side * Tilt);
        return star;
    }

    /// <summary>The sockets of a level's three stars; won stars go on top of them as <see cref="ArchedStar"/>s.</summary>
    public static VexaPanel StarArch(float size, params ReadOnlySpan<Child> stars) =>
        Layers([.. Enumerable.Range(0, KestrixHelper.MaxStars).Select(index => ArchedStar("reward/star-empty", index, size))])
            .Holding(stars).Size(2.5f * size, size).Named("Stars");

    /// <summary>Springs up from nothing, with a sound, a moment after each time it is shown.</summary>
    public static T SpringsUp<T>(this T piece, string? sound = null) where T : Component =>
        piece.With(new SpringUp { Sound = sound });
}
