/*
 * Builds the upgrade choice: a panel in the upper part of the screen with the header and credits,
 * a row of options, and below them the state bars beside the next-wave button. Build creates the
 * option controllers and the bar blueprint first, since the tree and the screen rely on them. The
 * fields of the screen are filled while the tree is put together.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The upgrade choice. It keeps to the sky, so that the base and its repair buttons stay in view and in reach.</summary>
static class ChooseUpgradeView
{
    /// <summary>
    /// The screen fills just these slots, so offers beyond the fourth would not be seen. Raise it
    /// along with the number of available upgrades.
    /// </summary>
    const int OptionSlots = 4;
    /// <summary>
    /// Four bars take 760 and the button 260, which leaves 156 of the panel's 1176 for gaps and
    /// padding.
    /// </summary>
    const float BarWidth = 190;

    /// <summary>Up to the top of the repair buttons.</summary>
    const float BaseShareOfScreen = 0.3f;

    public static Node Build(ChooseUpgradeUIController screen)
    {
        screen.SurvivalUpgradeUI = [.. Enumerable.Range(0, OptionSlots).Select(Option)];
        // The bar's controller is created inside the lambda, so that each run makes a bar with its
        // own.
        screen.UpgradeStateUIBlueprint = Blueprint.Of<UpgradeStateUI>(() => StateBar(new()));
        var credits = Number();
        // The prompt and the next-wave button share one place of fixed size, so the row does not
        // shift when the button comes or goes.
        var sky = Layers(
            Panel(
                Row(
                    screen.OptionsText = Heading().FontSize(32).Left().Flex(),
                    CreditsChip(credits.With(new CreditsReadout { Text = credits }))),
                Row([.. screen.SurvivalUpgradeUI]),
                Divider(),
                Row(
                    Column(
                        screen.UpgradeStatesPanel = Row().Justify(Side.Start),
                        screen.UpgradeStatesPanel2 = Row().Justify(Side.Start)).Spacing(Space.Tight).Flex(),
                    Layers(
                        Caption("waveclear/upgrade/prompt").MaxWidth(200),
                        screen.NextWaveButton = PrimaryButton("waveclear/upgrade/nextWave", "nextWave", icon: "play").Width(260))
                        .Size(260, ButtonHeight)))
                .Spacing(12).Padding(Space.Margin, 20).Width(1176).PopsIn()).Fill().Named("Sky");
        // Raises the lower edge to 30 percent of the height, so the panel has the upper 70 percent
        // and the base keeps the rest.
        sky.RectTransform.AnchorMin = new(0, BaseShareOfScreen);
        return Screen(screen, Backdrop.None, sky, screen.HintPopup = HintView.Of("upgrade", icon: "arrow-up")).Inactive();
    }

    static SurvivalUpgradeUIController Option(int slot)
    {
        var option = new SurvivalUpgradeUIController();
        var icon = Icon(null, 70);
        // A repair sets no level text, and the whole row with its label then hides through
        // ShownWhile below.
        var level = Row(Label("waveclear/upgrade/level"), option.LevelText = Label().Tinted(Palette.Reward)).Spacing(Space.Tight);
        option.Icons = [icon.Image!];
        // The toggle has two faces, and the one with the check mark is lit. The optional
        // current-value text is left unset here, which Init allows for.
        return Layers(
            option.SelectionButton = Toggle($"option{slot}",
                CardButton(""),
                CardButton("", Icon("check", 28).Tinted(Palette.Reward).Pin(Anchor.TopRight, -14, -14)).Lit()).Fill(),
            Column(
                Layers(Glow(Palette.Accent.WithAlpha(0.35f), 190), icon).Height(78),
                option.TitleText = Subheading(),
                ShownWhile(() => option.LevelText.Text != "", level).Height(24),
                option.DescriptionText = Caption().FontSize(19).Tinted(Palette.Text).Height(50))
                .Spacing(Space.Tight / 2).Fill(14))
            .Height(228).Flex().Named($"Option {slot}").As(option);
    }

    /// <summary>
    /// The minimum width of 0 lets the tiles shrink to fit the fixed width of the bar, however many
    /// there are.
    /// </summary>
    static Node StateBar(UpgradeStateUI bar) =>
        Row(
            bar.Icon = Icon(null, 30).Tinted(Palette.Accent),
            Column(
                bar.NameText = Caption().SingleLine().Left(),
                bar.UpgradeProgressBar = TileBar(Palette.Accent, height: 9).MinWidth(0)).Spacing(3).Flex())
            .Spacing(10).Width(BarWidth).Named("Upgrade state").With(bar).Node;
}
