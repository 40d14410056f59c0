using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The player's card: who they are, how to find them, and what they have won.</summary>
static class ShareGameView
{
    // The ribbons of all places but the last, side by side, fill the card's width.
    const float RibbonSize = 120;

    public static Node Build(ShareGameUI screen)
    {
        screen.RibbonImages = [.. LevelPlaces.All.SkipLast(1).Select(_ => Art(null, RibbonSize, RibbonSize))];
        return Screen(screen, Backdrop.Solid,
            Column(
                Art("brand/logo", 540, 132),
                Panel(
                    Row(
                        Layers(Glow(Palette.Reward.WithAlpha(0.3f), 340), screen.Chevron = ChevronView.Of(210)),
                        Column(
                            screen.PlayerNameText = Subheading().FontSize(44).Left().SingleLine(),
                            screen.RankText = Subheading().Tinted(Palette.Reward).Left(),
                            Gap(Space.Tight),
                            Label("share/card/number").Left(),
                            screen.ZELKNumberText = Number().FontSize(32).Tinted(Palette.Accent).Left().SingleLine())
                            .Spacing(Space.Tight).Flex(),
                        screen.ServiceMedalImage = Art(null, 150, 150),
                        screen.CombatActionMedalImage = Art(null, 150, 150)),
                    Divider(),
                    Row([.. screen.RibbonImages]).Spacing(Space.Wide)).Width(1060))).Inactive();
    }
}
