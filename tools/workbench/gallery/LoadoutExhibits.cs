/*
 * Opens the credit menus, weapon screens and announcements on a LoadoutBench that is built on a
 * running session. OnBench prepares host, session, bench and credits in that order, lets the entry
 * open one screen and gives it four seconds.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>The credit menus, the weapon screens and the announcements that the career does not offer.</summary>
sealed class LoadoutExhibits : IExhibitGroup
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        OnBench("turret-upgrades", (bench, level) =>
        {
            level.Base.SetTurretUpgradeLevels(Armoury.Turret, new()
            {
                [TurretData.ValueTypesEnum.Cooldown] = 3,
                [TurretData.ValueTypesEnum.Capacity] = Armoury.Turret.GetMaxUpgradeLevel(TurretData.ValueTypesEnum.Capacity),
            });
            // Replaces the 12,500 credits from OnBench, and comes before Show so that the menu
            // opens with the lower sum.
            level.Credits = 1000;
            bench.TurretUpgrades.Show(level.Base);
        }),
        OnBench("weapon-upgrades", (bench, _) => bench.WeaponUpgrades.Show()),
        OnBench("weapon-change", (bench, level) => bench.WeaponChange.Show(level.Turrets[0])),
        OnBench("weapon-selection", (bench, _) => bench.WeaponSelection.Show()),
        OnBench("chosen-upgrade", (bench, level) =>
        {
            // Needs at least one available upgrade of tier 0, or the index throws. The weapon is
            // raised first and the screen is then filled with the same offer.
            var offer = KestrixHelper.GetAvailableWeaponUpgrades(maxTier: 0)[0];
            level.Base.IncreaseWeaponLevel(offer.Weapon, offer.ValueType);
            bench.ChosenUpgrade.Node.Active = true;
            bench.ChosenUpgrade.Refresh(offer);
        }),
        OnBench("start-position", (bench, _) =>
        {
            LoadoutBench.LockLastLevel(neededWaves: 20);
            bench.NewStartPosition.Show();
        }),
        OnBench("pages", (bench, _) => bench.TutorialPages.ShowWithPromise()),
    ];

    static Exhibit OnBench(string name, Action<LoadoutBench, Level> show) => new($"loadout-{name}", host =>
    {
        // Works on the host before the session exists, so that the session starts with the weapon
        // in place.
        LoadoutBench.AddSecondWeapon(host);
        var game = new GameSession(host);
        var bench = new LoadoutBench(game);
        game.Level.Credits = 12_500;
        show(bench, game.Level);
        host.StepSeconds(4);
    });
}
