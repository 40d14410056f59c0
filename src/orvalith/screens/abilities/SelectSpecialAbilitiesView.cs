/*
 * Lays out the ability screen and its offer dialog, and fills in the fields that the two screen
 * classes work with. Build assigns most of those fields inside the layout expression itself, so
 * each control is created, stored and placed in one step, and all of it must have run before the
 * screen is shown. The action names given to the buttons have to match the cases in the
 * ButtonClicked methods of the screens.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The level's abilities as a hand of cards, and the offer of a larger allowance.</summary>
static class SelectSpecialAbilitiesView
{
    /// <summary>
    /// Everything in the emblem scales with this: the glow is twice as wide at 328, the icon half
    /// at 82.
    /// </summary>
    const float EmblemSize = 164;
    const float EmblemMargin = 20;

    public static Node Build(SelectSpecialAbilitiesUI screen)
    {
        // The screen's Init instantiates this once for each ability of the level.
        screen.Blueprint = Blueprint.Of<SelectSpecialAbilityPanelUI>(() => AbilityCard(new()));
        screen.DoubleTouchItem = StoredItems.DoubleTouch;
        return Screen(screen, Backdrop.Solid,
            Column(
                Heading("selectSpecialAbilities/title"),
                screen.AbilitiesListPanel = Row(),
                Row(
                    screen.FreeSelectionsText = Subheading().Tinted(Palette.Accent),
                    screen.GetMoreButton = Button("selectSpecialAbilities/getMore", "getMore", icon: "advert"),
                    screen.StartButton = PrimaryButton("selectSpecialAbilities/start", "start", icon: "play").MinWidth(260))
                        .Height(ButtonHeight),
                Row(
                    Icon("swipe-up").Tinted(Palette.TextMuted),
                    screen.ActivateTipText = Caption().SingleLine()).Spacing(Space.Tight))
                .Spacing(Space.Margin).PopsIn(),
            Offer(screen.GetMorePanel = new()),
            screen.HintPopup = HintView.Of("abilityChoice", icon: "ability-time-bomb"));
    }

    /// <summary>
    /// The toggle has two faces, a plain one and a lit one with the check mark and a stronger glow.
    /// The text column lies over both, so it exists only once. Its leading gap keeps the emblem's
    /// space free: 164 + 20 = 184 from the card's top, less the Space.Normal by which the column is
    /// already inset.
    /// </summary>
    static Node AbilityCard(SelectSpecialAbilityPanelUI card)
    {
        var check = Icon("check", 28).Tinted(Palette.Accent).Pin(Anchor.TopRight, -12, -12);
        return Layers(
            card.SelectedButton = Toggle("select",
                CardButton("", Emblem(card, light: 0.3f)),
                CardButton("", Emblem(card, light: 0.75f), check).Lit()).Fill(),
            Column(
                Gap(EmblemSize + EmblemMargin - Space.Normal),
                card.NameText = Subheading().FontSize(22).Wrapping().Height(40),
                card.DescriptionText = Caption().FontSize(20).Tinted(Palette.Text))
                .Spacing(4).Justify(Side.Start).Fill(Space.Normal))
            .Size(226, 370).With(card).Node;
    }

    /// <summary>
    /// Runs twice for each card, once for each face, so it appends to the card's arrays: after both
    /// calls they have gained 2 icon images and 4 accents. Plain assignment would lose the first
    /// face's images. The icon is created without a picture, and the card reaches it through
    /// IconImages.
    /// </summary>
    static VexaPanel Emblem(SelectSpecialAbilityPanelUI card, float light)
    {
        var (glow, icon) = (Glow(Color.White.WithAlpha(light), 2 * EmblemSize), Icon(null, EmblemSize / 2));
        card.IconImages = [.. card.IconImages, icon.Image!];
        card.Accents = [.. card.Accents, glow.Image!, icon.Image!];
        return Layers(glow, Art("reward/medallion", EmblemSize, EmblemSize), icon).Pin(Anchor.Top, 0, -EmblemMargin);
    }

    /// <summary>
    /// Starts inactive, so that it does not cover the cards before ShowGetMore shows it. Its
    /// message text is set by ShowGetMorePanel each time, since the number on offer depends on the
    /// level.
    /// </summary>
    static Node Offer(SelectSpecialAbilitiesGetMoreUI offer) =>
        Screen(offer, Backdrop.Solid,
            Dialog("selectSpecialAbilities/offer/title",
                Row(
                    Icon("ability-shield-overload", 72).Tinted(Glows.Player),
                    Icon("ability-time-bomb", 72).Tinted(Glows.Stasis),
                    Icon("ability-weapon-overload", 72).Tinted(Glows.Overload)).Spacing(Space.Margin),
                offer.MessageText = Body().Width(520),
                Row(
                    DismissButton("common/cancel", "cancel").Flex(),
                    RewardButton("selectSpecialAbilities/offer/accept", "showAd", icon: "advert").Flex()))).Inactive();
}
