/*
 * Builds the node tree for restoring an ability and fills the fields of its screen on the way, so
 * Build must run before the screen is shown. Both the offer and the confirmation are built here;
 * the screen later decides which one is visible.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The offer of a used-up ability, and the ability that came back.</summary>
static class RestoreSpecialsView
{
    public static Node Build(RestoreSpecialsUI screen)
    {
        // Made ahead of the tree because it is needed twice: as the countdown's text and as a node
        // of the screen.
        var seconds = Number().Hidden();
        screen.Countdown = seconds.As(new CountdownUI { CountdownText = seconds });
        // The skip button sends "start", so declining takes the same way out as continuing. The
        // check icon only holds the place until Restore sets the ability's own.
        return Screen(screen, Backdrop.Solid,
            screen.OfferRestorePanel = Dialog("restore/offer",
                Layers(Glow(Palette.Reward.WithAlpha(0.35f), 240), Icon("refresh", 96).Tinted(Palette.Reward)),
                Body("restore/offerText").MaxWidth(500),
                Row(
                    screen.SkipButton = Button("restore/skip", "start"),
                    RewardButton("restore/showAd", "showAd", icon: "advert"))),
            screen.ConfirmRestorePanel = Showcase("restore/done",
                Layers(
                    Rays(Palette.Accent.WithAlpha(0.25f), RaysSize),
                    Glow(Palette.Accent.WithAlpha(0.6f), 420),
                    Medallion(screen.SpecialIcon = Icon("check", 130).Tinted(Palette.Accent), Sounds.Reward)),
                screen.SpecialName = Heading(),
                screen.ThanksForSupportText = Body("restore/thanksForSupport").Tinted(Palette.TextMuted),
                screen.ThanksForPremiumPanel = Row(
                    Icon("premium", 28).Tinted(Palette.Reward),
                    Body("restore/thanksForPremium").Tinted(Palette.TextMuted)).Spacing(Space.Tight)),
            ButtonRow(screen.StartButton = ContinueButton()),
            seconds,
            screen.TutorialSpecialReload = HintView.Of("specialReload", icon: "refresh")).Inactive();
    }
}
