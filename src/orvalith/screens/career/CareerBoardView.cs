/*
 * Builds the career page and hands its widgets to CareerBoardUI. Pictures and changing texts start
 * empty, and the screen's Refresh fills them when the board is shown. The badges are created
 * before the layout, because Achievements arranges whatever LevelBadges holds at that moment.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The rank on the left; the badges of the levels and the two master ladders on the right.</summary>
static class CareerBoardView
{
    const int BadgesInRow = 4;

    public static Node Build(CareerBoardUI screen)
    {
        // The first badge is for ordinary premium and the last for unlimited, so the list needs at
        // least one entry; with just one, both look the same.
        screen.PremiumSprite = Tuning.Globals.PremiumBadges[0];
        screen.PremiumSpriteUnlimited = Tuning.Globals.PremiumBadges[^1];
        // One badge is made for each career level in the same order, since Refresh uses the
        // position as the level index.
        screen.LevelBadges = [.. Career.Levels.Select(_ => Badge(new()))];
        return Screen(screen, Backdrop.Solid,
            Page("career/title", "back",
                Row(Rank(screen).Width(360), Achievements(screen).Flex()).Align(Side.Stretch).Width(PageWidth).PopsIn(),
                screen.BottomPanel = Row(
                    Button("career/achievements", "showGameServiceAchievement", icon: "trophy"),
                    PrimaryButton("share/button", "share", icon: "share")).Justify(Side.End).Width(PageWidth))).Inactive();
    }

    static VexaPanel Rank(CareerBoardUI screen) =>
        Panel(
            Layers(Glow(Palette.Accent.WithAlpha(0.35f), 380), screen.RankImage = Art(null, 230, 230)),
            Label("ladder/rank"),
            screen.RankText = Heading().FontSize(30).Tinted(Palette.Reward),
            Divider(),
            Row(screen.PremiumImage = Art(null, 44, 44), screen.PlayerNameText = Subheading().SingleLine()).Spacing(Space.Tight))
            .Justify(Side.Center).Spacing(12);

    /// <summary>
    /// Chunk cuts the badges into rows of BadgesInRow, and the last row takes the rest: ten levels
    /// give rows of 4, 4 and 2.
    /// </summary>
    static VexaPanel Achievements(CareerBoardUI screen) =>
        Column(
            Panel([.. screen.LevelBadges.Chunk(BadgesInRow).Select(badges => Row([.. badges]))]),
            Row(
                Ladder("ladder/waveMaster",
                    screen.WaveMasterImage = Art(null, 96, 96),
                    screen.WaveMasterText = Subheading()),
                Ladder("ladder/levelMaster",
                    screen.LevelMasterImage = Art(null, 96, 96),
                    screen.LevelMasterText = Subheading())));

    /// <summary>
    /// The picture and the name are stored in the badge while the column is built, so that
    /// LevelBadgeUI.Init can fill them later.
    /// </summary>
    static LevelBadgeUI Badge(LevelBadgeUI badge) =>
        Column(badge.BadgeImage = Art(null, 118, 118), badge.LevelNameText = Body().FontSize(20).SingleLine())
            .Spacing(4).Flex().As(badge);

    static VexaPanel Ladder(string nameKey, VexaImage emblem, VexaText step) =>
        Panel(Row(emblem, Column(Label(nameKey).Left(), step.Left()).Spacing(4).Flex())).Padding(Space.Wide, Space.Normal).Flex();
}
