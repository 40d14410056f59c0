/*
 * Carries out the commands of the depot's buttons on the current level and keeps the credit
 * display up to date. DepotView assigns the widgets and the selection blueprint while it builds
 * the screen, which has to happen before the first frame, and it also names the commands that
 * ButtonClicked tells apart. A command without a case here does nothing.
 */
namespace com.norvane.games.veyrion;

/// <summary>Between two waves on the firing range: the way to the credit menus and the weapon screens.</summary>
public sealed class DepotUI : GameScreenUI
{
    public ChosenUpgradePanelUIController ChosenUpgrade = null!;

    /// <summary>A blueprint: a weapon selection belongs to the turrets that it finds on its first frame.</summary>
    public WeaponSelectionUIController WeaponSelection = null!;

    public TextWidget Credits = null!;

    ShownNumber _credits;

    /// <summary>
    /// Looked up on each use, so the screen follows a change of level without being told.
    /// </summary>
    static Level Level => KestrixHelper.CurrentLevel;

    public override void Show()
    {
        base.Show();
        Screens.FadeIn();
    }

    protected override void FrameHook() => _credits.WriteGrouped(Credits, Level.Credits);

    protected override void ButtonClicked(string actionCommand)
    {
        switch (actionCommand)
        {
            case "turretUpgrades":
                TurretUpgradeMenuUIController.Singleton.Show(Level.Base);
                break;
            case "weaponUpgrades":
                WeaponUpgradeMenuUIController.Singleton.Show();
                break;
            case "weaponSelection":
                var selection = WeaponSelection.Instantiate(Node.Parent);
                // A selection lives for one visit: it is created beside this screen and destroyed
                // once its promise resolves.
                selection.ShowWithPromise().Then(selection.Node.Destroy);
                break;
            case "freeUpgrade":
                GrantDamageUpgrade();
                break;
            case "addCredits":
                Level.AddCredits = true;
                break;
            case "start":
                Hide();
                break;
        }
    }

    void GrantDamageUpgrade()
    {
        const WeaponData.ValueTypesEnum Damage = WeaponData.ValueTypesEnum.Damage;
        var weapon = Armoury.Flak;
        // Capped at the highest level: with a maximum of 5, level 4 becomes 5 and level 5 stays 5.
        var level = Math.Min(Level.Base.GetCurrentWeaponLevel(weapon, Damage) + 1, weapon.GetMaxUpgradeLevel(Damage));
        Level.Base.SetWeaponUpgrade(weapon, Damage, level);
        // Refreshed before it is activated, so that the panel does not appear with the previous
        // upgrade.
        ChosenUpgrade.Refresh(
            new SurvivalWaveController.SurvivalWeaponUpgrade { Weapon = weapon, ValueType = Damage, Level = level });
        ChosenUpgrade.Node.Active = true;
    }
}
