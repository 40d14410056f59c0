/*
 * Builds both energy gauges, the chip on the map and the gate that fills the screen, around the
 * same row of units. Units creates the icons and glows and stores them in the gauge's arrays,
 * which ShowUnits in EnergyGaugeUI later walks by index to light them. HollowWhenSpent watches the
 * resulting colour of an icon and swaps its picture to match.
 */
using static com.norvane.games.veyrion.Kit;
using static com.norvane.tools.vexa.VexaColorTheme;

namespace com.norvane.games.veyrion;

/// <summary>The energy gauge: small on the map, and filling the screen as the gate before a level.</summary>
static class EnergyView
{
    public static Node Display(EnergyDisplayUI screen) =>
        Chip(screen.RemainingTimeText = Body().SingleLine().Tinted(Palette.TextMuted), Units(screen, size: 32).Spacing(2))
            .Height(ButtonHeight).With(screen).Node;

    /// <summary>
    /// The gate is built inactive and appears only when the map sends the player through it.
    /// </summary>
    public static Node Gate(EnergyViewUI screen) =>
        Screen(screen, Backdrop.Solid,
            Column(
                screen.TitleText = Title().FontSize(48),
                Units(screen, size: 140).Spacing(56).Padding(0, Space.Normal),
                screen.NextEnergyReloadText = Subheading().Tinted(Palette.TextMuted),
                screen.ThanksForPremiumPanel = Row(Icon("premium").Tinted(Palette.Reward), Subheading("energyView/premium")),
                screen.OfferRegainPanel = Panel(
                    Body("energyView/offer"),
                    RewardButton("energyView/refill", "showAd", icon: "advert")).Width(520).PopsIn()).Spacing(Space.Wide),
            screen.BackButton = IconButton("back", "back").With(new BackKey()).Pin(Anchor.TopLeft),
            screen.HintPopup = HintView.Of("energy", icon: "energy")).Inactive();

    static VexaPanel Units(EnergyGaugeUI gauge, float size)
    {
        var units = Enumerable.Range(0, Tuning.Globals.MaxEnergy).ToList();
        // Needs as many glows as there are icons, because ShowUnits uses the index of an icon for
        // its glow as well. A glow is 1.7 times as wide as its icon, so an icon of 32 gets one of
        // 54.4.
        gauge.EnergyIconsGlow = [.. units.Select(_ => Glow(Palette.Reward, 1.7f * size).Softened().Image!)];
        gauge.EnergyIcons =
            [.. units.Select(_ => Icon("energy", size).Themed(ThemeColorEnum.Secondary).Node.Get<VexaThemeElement>())];
        foreach (var icon in gauge.EnergyIcons)
            icon.With(new HollowWhenSpent());
        return Row([.. units.Select(unit => Layers(gauge.EnergyIconsGlow[unit], gauge.EnergyIcons[unit]))]);
    }

    /// <summary>A gauge only recolours a spent unit, and a solid blue bolt would pass for a full one.</summary>
    sealed class HollowWhenSpent : Component
    {
        /// <summary>
        /// The green of a full unit must differ from that of Palette.Steel by at least this much,
        /// or full units would turn hollow too.
        /// </summary>
        const float Tolerance = 0.02f;

        readonly Sprite _full = Sprites.Named("icon/energy"), _hollow = Sprites.Named("icon/energy-empty");

        /// <summary>
        /// Looked up on first use and then kept, since the component has no node yet while it is
        /// being constructed.
        /// </summary>
        ImageWidget Bolt => field ??= Node.Get<ImageWidget>();

        /// <summary>
        /// ShowUnits changes only the theme colour, so the state is read back from the bolt's
        /// colour: a green close to that of Palette.Steel means spent. A change to either colour
        /// has to keep the two apart.
        /// </summary>
        protected override void AfterUpdateHook() =>
            Bolt.Sprite = MathF.Abs(Bolt.Color.G - Palette.Steel.G) < Tolerance ? _hollow : _full;
    }
}
