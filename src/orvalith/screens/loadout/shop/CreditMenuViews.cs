/*
 * Builds the three credit menus from one frame and one card layout. Each public method turns its
 * items into priced panels and passes them to Menu, which adds title, credits and a close button.
 * UpgradePanel and WeaponPanel create the texts that are special to their kind, and OnCard adds
 * what all priced panels share. Prices, names and levels stay blank here, for the menus and panels
 * to fill in while the level runs.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The menus that sell upgrades and weapons for credits.</summary>
public static class CreditMenuViews
{
    const float CardWidth = 330;

    public static Node TurretUpgrades(TurretUpgradeMenuUIController menu)
    {
        // Each definition pairs a value type with its panel, so the menu can tell which upgrade a
        // panel sells. The same panels are then laid out in this order.
        menu.UpgradePanels =
        [
            Selling(TurretData.ValueTypesEnum.Hitpoints, "upgrade-hitpoints"),
            Selling(TurretData.ValueTypesEnum.Cooldown, "upgrade-cooldown"),
            Selling(TurretData.ValueTypesEnum.Capacity, "upgrade-capacity"),
        ];
        return Menu(menu, "loadout/turretUpgrades", menu.UpgradePanels.Select(definition => definition.Panel));

        // The enum name doubles as the button's command: Hitpoints gives "Hitpoints".
        static TurretUpgradeMenuUIController.UpgradePanelDefinition Selling(TurretData.ValueTypesEnum type, string icon) =>
            new() { UpgradeType = type, Panel = UpgradePanel($"{type}", icon) };
    }

    /// <param name="weapons">In the order of the game's available weapons.</param>
    public static Node WeaponUpgrades(WeaponUpgradeMenuUIController menu, IEnumerable<WeaponData> weapons) =>
        Menu(menu, "loadout/weaponUpgrades", weapons.Select(weapon => UpgradePanel(weapon.Id, "ammo")));

    /// <inheritdoc cref="WeaponUpgrades"/>
    public static Node WeaponChange(WeaponChangeMenuUIController menu, IEnumerable<WeaponData> weapons) =>
        Menu(menu, "loadout/weaponChange", weapons.Select(weapon => WeaponPanel(weapon.Id)));

    /// <summary>
    /// The panels arrive as a lazy query and are created while it is enumerated, so enumerate it
    /// only once; a second pass would build other panels than those on screen.
    /// </summary>
    static Node Menu(CreditMenuUIController menu, string titleKey, IEnumerable<PricedPanel> panels)
    {
        var (title, credits) = (Heading(titleKey).Left(), Number());
        (menu.Title, menu.Credits) = (title.TextComponent, credits.TextComponent);
        // Not made inactive here, because CreditMenuUIController hides itself after its first
        // frame.
        return Screen(menu, Backdrop.Dimmed,
            Dialog(null,
                Row(title.Flex(), CreditsChip(credits)),
                Row([.. panels]),
                Row(LoadoutViews.CloseButton(menu))));
    }

    /// <summary>
    /// The command is an enum name for turret upgrades and a weapon's Id for weapon upgrades.
    /// </summary>
    static UIUpgradePanel UpgradePanel(string command, string icon)
    {
        // Level and maximum are separate texts with a fixed "/" between them, so the panel can
        // write and colour each on its own.
        var (level, maxLevel) = (Label().Tinted(Palette.Text), Label());
        var (names, values) = (Caption().Left(), Caption().Right().Tinted(Palette.Text));
        var price = Number();
        var panel = new UIUpgradePanel
        {
            UpgradeButton = CardButton(command),
            CurrentUpgradeLevel = level.TextComponent,
            MaxUpgradeLevel = maxLevel.TextComponent,
            NextUpgradeDesciption = names.TextComponent,
            NextUpgradeValue = values.TextComponent,
            UpgradeCosts = price.TextComponent,
            MaxUpgradeLevelColor = (ByteColor)Palette.Reward,
        };
        // Names and values are two text blocks side by side; line n of one belongs to line n of
        // the other, so both need the same number of lines.
        return OnCard(panel, icon, panel.UpgradeButton, price,
            Row(Label("waveclear/upgrade/level"), level, Label().Showing("/"), maxLevel).Spacing(Space.Tight),
            Row(names, values.Flex()).Align(Side.Start));
    }

    /// <summary>
    /// Has no detail rows: the card shows just icon, name and the price on its button.
    /// </summary>
    static UIBuyAndSelectPanel WeaponPanel(string command)
    {
        var price = Number();
        var panel = new UIBuyAndSelectPanel
        {
            BuyAndChangeButton = CardButton(command),
            Costs = price.TextComponent,
            SelectedBackgroundColor = (ByteColor)Palette.Accent,
        };
        return OnCard(panel, "ammo", panel.BuyAndChangeButton, price);
    }

    /// <summary>
    /// Fills the fields that PricedPanel declares, so a new kind of panel has only to set its own
    /// before the call. The price must be the text that the panel already holds as its own, or the
    /// card would show one that is never written.
    /// </summary>
    static T OnCard<T>(T panel, string iconName, VexaButton button, VexaText price, params ReadOnlySpan<Child> details)
        where T : PricedPanel
    {
        var (icon, title) = (Icon(iconName, 72), Subheading());
        // The price lies on the button, not in it, so that it keeps its own colour while the button is disabled.
        var priceTag = Layers(button.Fill(), price.FontSize(22).Tinted(Palette.Reward)).Height(ButtonHeight);
        // The price is tinted above and the card gets its look here, before the panel first runs:
        // PricedPanel remembers both colours then and returns to them for every affordable offer.
        var card = Card(icon, title).Holding(details).Holding(priceTag).Spacing(12).Padding(Space.Wide).Width(CardWidth);
        (panel.Icon, panel.Title) = (icon.Image!, title.TextComponent);
        (panel.Background, panel.ButtonPanel) = (card.Node.Get<ImageWidget>(), button.Node.Get<ImageWidget>());
        panel.NotEnoughMoneyColor = (ByteColor)Palette.Threat;
        // Puts the panel on the finished card and returns it as T, so callers keep the concrete
        // type.
        return card.As(panel);
    }
}
