/*
 * Builds four loadout screens as node trees and stores in each controller the widgets that it
 * later changes. A builder creates the widgets, assigns them to the controller's fields, lays them
 * out with Screen and returns the node inactive, so nothing shows until other code opens it. Texts
 * that depend on game data are left blank here and written by the controllers. Buttons either
 * carry a command for ButtonClicked or close their screen through Doing.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The free weapon selection and the small announcements that a scene may use.</summary>
public static class LoadoutViews
{
    /// <summary>
    /// Each turret index from 0 to turretCount - 1 becomes a column and is later used to look up a
    /// mount in the base, so turretCount must not exceed the number of mounts.
    /// </summary>
    public static Node WeaponSelection(WeaponSelectionUIController screen, int turretCount, IReadOnlyList<WeaponData> weapons)
    {
        // Stored as an array before the layout, so that the controller refreshes the very columns
        // that are on screen.
        screen.TurretUIs = [.. Enumerable.Range(0, turretCount).Select(index => TurretColumn(index, weapons))];
        return Screen(screen, Backdrop.Dimmed,
            Dialog("loadout/weaponSelection", Row([.. screen.TurretUIs]), Row(CloseButton(screen)))).Inactive();
    }

    public static Node ChosenUpgrade(ChosenUpgradePanelUIController panel)
    {
        // Kept in locals because the layout needs the widgets themselves, while the panel stores
        // only their text components.
        var (title, valueType, increase) = (Heading(), Subheading(), Title().Tinted(Palette.Reward));
        var (oldValue, newValue) = (Body().Tinted(Palette.TextMuted), Body());
        (panel.Title, panel.ValueType) = (title.TextComponent, valueType.TextComponent);
        panel.IncreaseValue = increase.TextComponent;
        (panel.OldValue, panel.NewValue) = (oldValue.TextComponent, newValue.TextComponent);
        // The panel is a plain Component and not a screen controller, so the button switches its
        // node off directly.
        panel.ProceedButton = ContinueButton("proceed").Doing(() => panel.Node.Active = false);
        return Screen(panel, Backdrop.Dimmed,
            Dialog(null,
                Header(title),
                Column(valueType, increase).Spacing(Space.Tight),
                Row(oldValue, Icon("arrow-right", 24).Tinted(Palette.Accent), newValue),
                Row(panel.ProceedButton))).Inactive();
    }

    public static Node NewStartPosition(NewStartPositionUIController screen)
    {
        // The controller keeps this button inactive until the last line has had its time.
        screen.ResumeButton = ContinueButton().Doing(screen.Hide);
        // Title and value have fixed text keys; the third line has none, because the controller
        // writes it from the next locked start, or hides it.
        return Screen(screen, Backdrop.Dimmed,
            Column(
                screen.TitleAnimation = Title("waveclear/newstartposition/title").Tinted(Palette.Reward).As(new TextAnimation()),
                screen.ValueAnimation = Subheading("waveclear/newstartposition/value").As(new TextAnimation()),
                screen.NextAnimation = Body().Tinted(Palette.TextMuted).As(new TextAnimation())),
            ButtonRow(screen.ResumeButton)).Inactive();
    }

    public static Node TutorialPages(TutorialPagesUIController screen)
    {
        // The array order is the reading order, since the controller queues the pages as they
        // stand here.
        screen.Pages =
        [
            TutorialPage("pointer", "loadout/pages/aim"),
            TutorialPage("ammo", "loadout/pages/reload"),
            TutorialPage("building", "loadout/pages/defend"),
        ];
        // All pages share one column and the controller keeps one visible. The command "next" is
        // the only one it reacts to.
        return Screen(screen, Backdrop.Dimmed,
            Dialog("loadout/pages/title",
                Column([.. screen.Pages]),
                Row(ContinueButton("next")))).Inactive();
    }

    /// <summary>These screens know no way out of their own, so the button hides its screen directly.</summary>
    internal static VexaButton CloseButton(VexaBaseUIController screen) =>
        DismissButton("loadout/close", "close").Doing(screen.Hide);

    /// <summary>
    /// The fixed text size keeps the dialog from changing with the length of a page's text.
    /// </summary>
    static VexaPanel TutorialPage(string icon, string textKey) =>
        Column(Icon(icon, 88).Tinted(Palette.Accent), Body(textKey).Size(500, 90));

    static WeaponSelectionTurretUIController TurretColumn(int index, IEnumerable<WeaponData> weapons)
    {
        // The index stays zero-based for the lookup, while the label adds one: index 0 is shown as
        // turret 1.
        var turret = new WeaponSelectionTurretUIController { TurretIndex = index };
        // Every turret gets its own button for every weapon, so 3 turrets and 4 weapons make 12
        // buttons.
        turret.WeaponSelectButtons = [.. weapons.Select(WeaponButton)];
        return Card(Row(Icon("turret", 40).Tinted(Palette.Accent), Number().Showing($"{index + 1}")))
            .Holding([.. turret.WeaponSelectButtons]).Width(280).As(turret);
    }

    static WeaponSelectButtonUIController WeaponButton(WeaponData weapon)
    {
        // Icon and name start empty; the button controller fills them from the weapon data in its
        // first frame.
        var (plate, icon, name) = (Plate(Palette.Steel), Icon(null), Subheading().Left());
        var (button, mark) = (CardButton(weapon.Id), Icon("check", 26).Tinted(Palette.Reward));
        // Later layers lie on top: the plate, whose colour tells availability, then the clickable
        // area, then icon, name and check mark.
        return Layers(plate.Fill(), button.Fill(), Row(icon, name.Flex(), mark).Fill(Space.Normal)).Height(64)
            .As(new WeaponSelectButtonUIController
            {
                WeaponData = weapon,
                SelectButton = button,
                BackgroundImage = plate.Image!,
                IconImage = icon.Image!,
                NameText = name.TextComponent,
                MountedImage = mark.Image!,
                AvailableColor = Palette.Accent,
            });
    }
}
