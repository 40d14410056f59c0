using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The level's abilities as a hand of cards, and the offer of a larger allowance.</summary>
static class SelectSpecialAbilitiesView
{
    const float IconSize = 96;
    const float IconMargin = 36;

    public static Node Build(SelectSpecialAbilitiesUI screen)
    {
        screen.Blueprint = Blueprint.Of<SelectSpecialAbilityPanelUI>(() => AbilityCard(new()));
        screen.DoubleTouchItem = StoredItems.DoubleTouch;
        return Screen(screen, Backdrop.Dimmed,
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

    static Node AbilityCard(SelectSpecialAbilityPanelUI card)
    {
        var (idle, chosen) = (Icon(null, IconSize).Tinted(Palette.TextMuted), Icon(null, IconSize));
        card.IconImages = [idle.Image!, chosen.Image!];
        var check = Icon("check", 28).Tinted(Palette.Accent).Pin(Anchor.TopRight, -14, -14);
        return Layers(
            card.SelectedButton = Toggle("select",
                CardButton("", AtTop(idle)),
                CardButton("", AtTop(Layers(Glow(Palette.Accent, 220).Softened(), chosen)), check).Lit()).Fill(),
            Column(
                Gap(IconSize + IconMargin - Space.Tight),
                card.NameText = Subheading().FontSize(22).Wrapping().Height(56),
                card.DescriptionText = Caption().FontSize(20).Tinted(Palette.Text))
                .Spacing(Space.Tight).Justify(Side.Start).Fill(Space.Normal))
            .Size(226, 360).With(card).Node;

        static T AtTop<T>(T piece) where T : Component => piece.Pin(Anchor.Top, 0, -IconMargin);
    }

    static Node Offer(SelectSpecialAbilitiesGetMoreUI offer) =>
        Screen(offer, Backdrop.Solid,
            Dialog("selectSpecialAbilities/offer/title",
                Row(
                    Icon("ability-shield-overload", 72).Tinted(Palette.Reward),
                    Icon("ability-time-bomb", 72).Tinted(Palette.Reward),
                    Icon("ability-weapon-overload", 72).Tinted(Palette.Reward)).Spacing(Space.Margin),
                Body("selectSpecialAbilities/offer/message").Width(520),
                Row(
                    DismissButton("common/cancel", "cancel").Flex(),
                    RewardButton("selectSpecialAbilities/offer/accept", "showAd", icon: "advert").Flex()))).Inactive();
}
