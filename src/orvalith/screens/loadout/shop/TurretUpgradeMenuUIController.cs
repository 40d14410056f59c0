/*
 * Runs the shop menu that raises turret values, with one panel for each entry of UpgradePanels.
 * Show stores the turret whose interface supplies levels and prices; this has to happen before a
 * refresh or a purchase, since both read UpgradeInterface. A click goes to Buy, which takes the
 * credits and raises the level, and Refresh then rebuilds the panels through Describe and
 * ValueLine.
 */
using TurretValue = com.norvane.games.veyrion.TurretData.ValueTypesEnum;

namespace com.norvane.games.veyrion;

/// <summary>Sells the turrets' hit points, cooldown and capacity, one level at a time.</summary>
public sealed class TurretUpgradeMenuUIController : CreditMenuUIController
{
    public UpgradePanelDefinition[] UpgradePanels = [];

    public static TurretUpgradeMenuUIController Singleton { get; private set; } = null!;

    public ITurretUpgrade UpgradeInterface { get; private set; } = null!;

    public void Show(ITurretUpgrade turret)
    {
        UpgradeInterface = turret;
        Refresh(turret.TurretData);
        Show();
    }

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        foreach (var definition in UpgradePanels)
        {
            // The handler captures its own definition, so a click buys the value type of that
            // panel; the command string it receives is not used.
            definition.Panel.OnClicked.Add(_ =>
            {
                var turret = Game.AvailableTurrets[0];
                Buy(turret, definition.UpgradeType);
                Refresh(turret);
            });
        }
    }

    Turret.TurretUpgradeStateEnum Buy(TurretData turret, TurretValue type)
    {
        // The price has to be read before the level goes up: at level 2 this charges for level 3.
        // After the increase LevelOf would already count the new level, and the charge would be
        // for the one above.
        Game.Level.Credits -= UpgradeInterface.TurretData.GetCosts(type, LevelOf(turret, type) + 1);
        UpgradeInterface.IncreaseTurretLevel(turret, type);
        return Turret.TurretUpgradeStateEnum.Bought;
    }

    void Refresh(TurretData turret)
    {
        ShowCredits();
        foreach (var definition in UpgradePanels)
            definition.Panel.Refresh(Describe(turret, definition.UpgradeType));
    }

    /// <summary>
    /// Level and price belong to the given turret, while the two texts list the available turrets.
    /// Both texts walk the same list in the same order, which keeps a label beside its value.
    /// </summary>
    UIUpgradePanel.UpgradePanelData Describe(TurretData turret, TurretValue type)
    {
        var level = LevelOf(turret, type);
        // The value's own highest level: beyond it a purchase would cost credits and change nothing.
        var maxLevel = UpgradeInterface.TurretData.GetMaxUpgradeLevel(type);
        return new()
        {
            Title = $"turretUpgrade{type}".Localize(),
            CurrentLevel = level,
            MaxLevel = maxLevel,
            UpgradeCosts = level < maxLevel ? UpgradeInterface.TurretData.GetCosts(type, level + 1) : 0,
            UpgradeDescription = string.Concat(Game.AvailableTurrets.Select(each => $"turret{each.Id}".Localize() + "\n")),
            UpgradeValue = string.Concat(Game.AvailableTurrets.Select(each => ValueLine(each, type, level < maxLevel) + "\n")),
        };
    }

    /// <summary>
    /// The caller decides hasNextLevel for the turret it describes, whereas the level used for the
    /// figures is this turret's own.
    /// </summary>
    string ValueLine(TurretData turret, TurretValue type, bool hasNextLevel)
    {
        var level = LevelOf(turret, type);
        var current = turret.GetValue(type, level);
        // A cooldown that falls from 2 to 1.8 gives -0.2 and so brings its own sign, which is why
        // only the other two values get a plus in their text.
        var increase = turret.GetValue(type, level + 1) - current;
        return type switch
        {
            TurretValue.Hitpoints or TurretValue.Capacity => $"{Maths.Round(current)} (+{OrMax($"{Maths.Round(increase)}")})",
            TurretValue.Cooldown => Figures.In($"{current:#.#}s ({OrMax(Figures.In($"{increase:0.#}"))}s)"),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

        string OrMax(string step) => hasNextLevel ? step : "MAX";
    }

    int LevelOf(TurretData turret, TurretValue type) => UpgradeInterface.GetCurrentTurretUpgradeLevel(turret, type);

    public sealed class UpgradePanelDefinition
    {
        public UIUpgradePanel Panel = null!;
        public TurretValue UpgradeType;
    }
}
