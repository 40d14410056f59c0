/*
 * Builds the depot's panel and, in the same overlay, the credit menus and the chosen-upgrade panel
 * that it opens. Build hands the widgets to the DepotUI as it goes, so the controller is complete
 * once Build returns. The depot itself starts inactive.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The depot keeps to the sky, so that the buttons over the turrets and buildings stay in reach.</summary>
static class DepotView
{
    /// <summary>
    /// Equals the number of turret mounts in BaseBlueprint, so a change there has to be made here
    /// too.
    /// </summary>
    const int Turrets = 3;

    public static VexaPanel Build(DepotUI screen)
    {
        var credits = Number();
        screen.Credits = credits.TextComponent;
        // Kept as a blueprint and left out of the overlay below, because DepotUI instantiates a
        // selection for each click and destroys it afterwards.
        screen.WeaponSelection = Blueprint.Of<WeaponSelectionUIController>(() =>
            LoadoutViews.WeaponSelection(new(), Turrets, FiringRange.Weapons));
        // The commands given to the buttons here, such as addCredits and start, have to match the
        // cases in DepotUI.ButtonClicked.
        var depot = Screen(screen, Backdrop.None,
            Panel(
                Row(
                    Heading("developer/depot/title").Left().Flex(),
                    CreditsChip(credits),
                    IconButton("plus", "addCredits", 44)),
                Row(
                    Counter("turretUpgrades", "turret", "loadout/turretUpgrades"),
                    Counter("weaponUpgrades", "ammo", "loadout/weaponUpgrades"),
                    Counter("weaponSelection", "upgrade-spread", "loadout/weaponSelection"),
                    Counter("freeUpgrade", "upgrade-damage", "developer/depot/freeUpgrade")),
                Row(
                    Caption("developer/depot/changeWeapon").Left().Flex(),
                    PrimaryButton("developer/depot/nextWave", "start", icon: "play")))
            .PopsIn().Pin(Anchor.Center, 0, 110));

        // The credit menus publish themselves when they wake, and hide by themselves after their first frame.
        return Overlay(Backdrop.None,
            depot.Inactive(),
            CreditMenuViews.TurretUpgrades(new()),
            CreditMenuViews.WeaponUpgrades(new(), FiringRange.Weapons),
            CreditMenuViews.WeaponChange(new(), FiringRange.Weapons),
            LoadoutViews.ChosenUpgrade(screen.ChosenUpgrade = new()));
    }

    /// <summary>
    /// The fixed width and text height keep the four cards the same size, however long their texts
    /// are.
    /// </summary>
    static VexaButton Counter(string command, string icon, string key) =>
        CardButton(command, Icon(icon, 56).Tinted(Palette.Accent), Body(key).Height(60)).Width(210);
}
