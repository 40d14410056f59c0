/*
 * Builds the node trees of the four reward screens and hands each screen the nodes it will fill
 * in. Pictures and names without a value here are set when the screen is shown. All the screens
 * start inactive, and Build of the wave-clear view puts them side by side. The sharable ones also
 * get a bottom panel, which is left out of a shared picture.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The good news after a wave: a star, a level, badges, a rank.</summary>
static class RewardViews
{
    static Color GoldenLight => Palette.Reward.WithAlpha(0.3f);

    /// <summary>
    /// All three panels are built up front, and the screen makes only the matching one visible.
    /// </summary>
    public static Node MissionState(MissionStateUI screen) =>
        Screen(screen, Backdrop.Solid,
            screen.Stage1Panel = Stage(1, "waveclear/star/first", "waveclear/star/firstText"),
            screen.Stage2Panel = Stage(2, "waveclear/star/second", "waveclear/star/secondText"),
            screen.Stage3Panel = Stage(3, "waveclear/star/third", "waveclear/star/thirdText"),
            ButtonRow(ContinueButton())).Inactive();

    /// <summary>
    /// The glow starts white because the screen gives it the level's color on showing.
    /// </summary>
    public static Node LevelUnlocked(LevelUnlockedUI screen) =>
        Screen(screen, Backdrop.Solid,
            Showcase("waveclear/levelUnlocked",
                Layers(
                    Rays(Palette.Accent.WithAlpha(0.22f), RaysSize),
                    screen.GlowImage = Glow(Color.White, 420),
                    Medallion(screen.LevelImage = Icon(null, 140), Sounds.Unlock)),
                screen.UnlockedLevelName = Heading(),
                Body("waveclear/levelUnlockedText").Tinted(Palette.TextMuted)),
            screen.BottomPanel = ButtonRow(ShareButton(), ContinueButton())).Inactive();

    public static Node Rank(NewRankUI screen)
    {
        // Built ahead of the tree because it is needed twice: its image for the screen's field,
        // and the node itself as the top layer.
        var emblem = Art(null, HeroSize, HeroSize).Holding(Twinkles(HeroSize)).SpringsUp(Sounds.RankUp);
        screen.RankImage = emblem.Image!;
        return Screen(screen, Backdrop.Solid,
            Showcase("waveclear/newRank",
                Layers(Rays(GoldenLight, RaysSize), Glow(GoldenLight, 520), emblem),
                screen.RankText = Heading(),
                Body("waveclear/newRankText").Tinted(Palette.TextMuted)),
            screen.BottomPanel = ButtonRow(ShareButton(), ContinueButton())).Inactive();
    }

    public static Node Achievements(NewAchievementsUI screen)
    {
        const float PositionSpacing = 170;
        // Badges shown together are two places apart, which is 340. Taking one gap off that keeps
        // neighboring names from touching.
        const float NameWidth = 2 * PositionSpacing - Space.Normal;

        // The five places lie at -340, -170, 0, 170 and 340, so place 2 is the middle.
        var offsets = Enumerable.Range(0, NewAchievementsUI.Positions)
            .Select(position => (position - NewAchievementsUI.Positions / 2) * PositionSpacing).ToList();
        screen.AchievementImageList = [.. offsets.Select(x => Art(null, HeroSize, HeroSize).Pin(Anchor.Center, x, 0))];
        // Uses the same offsets as the images, so that a name stands in line with the badge of the
        // same index.
        screen.AchievementNameList = [.. offsets.Select(x => Subheading().Width(NameWidth).Pin(Anchor.Center, x, 0))];
        // Replaces the slower default. It stays above the half second a badge needs to grow, so
        // each name is out before the next badge comes.
        screen.ShowAchievementDuration = 0.8f;
        return Screen(screen, Backdrop.Solid,
            Showcase("waveclear/newAchievements",
                Layers(Rays(GoldenLight, RaysSize)).Holding([.. screen.AchievementImageList]),
                Layers([.. screen.AchievementNameList]).Height(60)),
            screen.BottomPanel = ButtonRow(screen.ShareButton = ShareButton(), screen.StartButton = ContinueButton())).Inactive();
    }

    static VexaPanel Stage(int stars, string titleKey, string textKey)
    {
        const float StarSize = 250;

        var won = Enumerable.Range(0, stars).Select(index => ArchedStar("reward/star-gold", index, StarSize)).ToArray();
        // Only the last star springs up with a sound, as it is the one just won. For the third
        // star, two stand still and one springs. This needs at least one star.
        won[^1].SpringsUp(Sounds.Star);
        return Showcase(titleKey, Layers(Rays(GoldenLight, RaysSize), StarArch(StarSize, [.. won])), Body(textKey).FontSize(26));
    }
}
