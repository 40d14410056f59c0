using com.norvane.games.veyrion;

namespace com.norvane.testing;

/// <summary>A match that stands still, with a second weapon and the screens that the career does not offer.</summary>
public sealed class LoadoutBench
{
    /// <param name="game">A session whose host was given to <see cref="AddSecondWeapon"/> before the game started.</param>
    public LoadoutBench(GameSession game)
    {
        var weapons = game.Controller.AvailableWeapons;
        Mortar.Levels = Armoury.Flak.Levels;
        game.StartLevel();
        game.Controller.LiveTimeScale = 0;

        Node[] screens =
        [
            CreditMenuViews.TurretUpgrades(TurretUpgrades),
            CreditMenuViews.WeaponUpgrades(WeaponUpgrades, weapons),
            CreditMenuViews.WeaponChange(WeaponChange, weapons),
            LoadoutViews.WeaponSelection(WeaponSelection, game.Level.Turrets.Count, weapons),
            LoadoutViews.ChosenUpgrade(ChosenUpgrade),
            LoadoutViews.NewStartPosition(NewStartPosition),
            LoadoutViews.TutorialPages(TutorialPages),
        ];
        foreach (var screen in screens)
            screen.SetParent(game.Screens.RunningUI.Node.Parent);
        game.Host.Step(2);
    }

    /// <summary>The flak under another name, of which the base may carry two.</summary>
    public static ProjectileWeaponData Mortar => Resources.GetOrRegister("Weapons/Mortar", () => new ProjectileWeaponData
    {
        Id = "mortar",
        Name = "Mortar",
        Icon = Sprites.Named("icon/upgrade-radius"),
        WeaponBlueprint = Armoury.Flak.WeaponBlueprint,
        ProjectileBlueprint = Armoury.Projectile,
    });

    public TurretUpgradeMenuUIController TurretUpgrades { get; } = new();
    public WeaponUpgradeMenuUIController WeaponUpgrades { get; } = new();
    public WeaponChangeMenuUIController WeaponChange { get; } = new();
    public WeaponSelectionUIController WeaponSelection { get; } = new();
    public ChosenUpgradePanelUIController ChosenUpgrade { get; } = new();
    public NewStartPositionUIController NewStartPosition { get; } = new();
    public TutorialPagesUIController TutorialPages { get; } = new();

    public static void AddSecondWeapon(WindowlessHost host) => _ = Mortar;

    /// <summary>Gives the announcement a next start position to tell of.</summary>
    public static void LockLastLevel(int neededWaves)
    {
        Career.Levels[^2].NeededWaveForStars = [neededWaves, neededWaves + 1, neededWaves + 2];
        Career.Levels[^1].NeededWaveDefeated = neededWaves;
    }
}
