/*
 * Builds the second-chance screen and hands its parts to the controller. Both dialogs always
 * exist; on each offer the controller shows one of them by premium status. The hint is placed
 * last, beside the dialogs, and is opened by the controller's Show.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The offer to fight on, over the ruins of the base.</summary>
static class SecondChanceView
{
    public static Node Build(SecondChanceUIController screen)
    {
        // It has to wake once, to publish itself.
        screen.HideAtStart = true;
        // Made first because the ring and the CountdownUI need the same text instance.
        var seconds = Title();
        return Screen(screen, Backdrop.Dimmed,
            screen.OfferPanel = Dialog("secondChance/title",
                Layers(
                    Glow(Palette.Reward.WithAlpha(0.4f), 260),
                    Icon("heart", 104).Tinted(Palette.Reward).With(new VexaBumper { EffectDuration = 0.6f })).Height(120),
                Body("secondChance/offer").MaxWidth(520),
                Row(SurrenderButton(), RewardButton("secondChance/showAd", "showAd", icon: "advert"))),
            screen.PremiumPanel = Dialog("secondChance/title",
                screen.Countdown = CountdownRing(seconds, Palette.Reward).As(new CountdownUI { CountdownText = seconds }),
                Body("secondChance/premium").MaxWidth(520),
                Row(SurrenderButton())),
            screen.TutorialSecondChance = HintView.Of("secondChance", icon: "heart"));
    }

    /// <summary>
    /// Makes a new button per call, as each dialog needs its own; ButtonClicked matches the command
    /// "surrender".
    /// </summary>
    static VexaButton SurrenderButton() => DangerButton("secondChance/surrender", "surrender", icon: "flag");
}
