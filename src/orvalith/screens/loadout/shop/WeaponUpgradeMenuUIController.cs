/*
 * Sells weapon upgrades that apply through Game.Base. Refresh fills the panels from Describe,
 * which takes the level from the base and the prices and values from the weapon. A click sends the
 * button's command to Buy, which finds the weapon, raises its level, charges for it and refreshes.
 * Panels are matched to weapons by index for display but by id for buying, so a button's command
 * must name the weapon at its panel's index.
 */
using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion;

/// <summary>Sells the next level of each weapon. A panel's command is the id of its weapon.</summary>
public sealed class WeaponUpgradeMenuUIController : CreditMenuUIController
{
    /// <summary>
    /// Turns stored distances into shown ones: a radius of 0.25 reads as 25 m.
    /// </summary>
    const int MetresPerUnit = 100;

    public static WeaponUpgradeMenuUIController Singleton { get; private set; } = null!;

    /// <summary>In the order of the available weapons, which they must not outnumber.</summary>
    public UIUpgradePanel[] UpgradePanels { get; private set; } = [];

    static IWeaponUpgrade Upgrades => Game.Base;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    protected override void CreationHook()
    {
        SceneSlots.Fill(this, value => Singleton = value);
        UpgradePanels = [.. Node.AllBelow<UIUpgradePanel>()];
    }

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        foreach (var panel in UpgradePanels)
            panel.OnClicked.Add(Buy);
    }

    /// <summary>
    /// Entry n holds the price of rising from level n to n + 1. At the top the index stays on the
    /// last entry: with 5 entries, level 5 reads entry 4 instead of running off the end. The list
    /// must not be empty.
    /// </summary>
    static int PriceAbove(WeaponData weapon, int level) => weapon.Levels[Math.Min(level, weapon.Levels.Count - 1)].Costs;

    static UIUpgradePanel.UpgradePanelData Describe(int index)
    {
        var weapon = Game.AvailableWeapons[index];
        var (level, maxLevel) = (Upgrades.GetCurrentWeaponLevel(weapon), weapon.GetMaxUpgradeLevel());
        return new()
        {
            Id = index,
            Title = weapon.Name,
            Icon = weapon.Icon,
            CurrentLevel = level,
            MaxLevel = maxLevel,
            UpgradeCosts = PriceAbove(weapon, level),
            UpgradeDescription = "NUMBER\nSPLASH\nSPEED\n",
            UpgradeValue = $"{weapon.GetValue(WeaponValue.Number, level):#} {Step($"{Increase(WeaponValue.Number)}")}\n"
                + Measure(WeaponValue.Radius, "m")
                + Measure(WeaponValue.Speed, "m/s"),
        };

        // Value and increase are scaled alike, so the step in brackets is in the same unit as the
        // figure before it.
        string Measure(WeaponValue type, string unit) =>
            Figures.In($"{weapon.GetValue(type, level) * MetresPerUnit:0.#} {unit} ")
            + Step($"{Increase(type) * MetresPerUnit:#.#}") + "\n";

        // Evaluated before Step makes its choice, so the weapon is asked about level + 1 even at
        // the highest level, where the answer is dropped.
        float Increase(WeaponValue type) => weapon.GetValueIncrease(type, level + 1);

        string Step(FormattableString increase) => level < maxLevel ? $"(+{Figures.In(increase)})" : "(MAX)";
    }

    void Buy(string weaponId)
    {
        // An unknown id leaves here, before levels or credits change.
        if (Array.Find(Game.AvailableWeapons, weapon => weapon.Id == weaponId) is not { } bought)
        {
            Log.Error($"WeaponData not found: {weaponId}");
            return;
        }

        var newLevel = Upgrades.IncreaseWeaponLevel(bought);
        // The result is used as the level just reached, so one less is the level the player came
        // from: after a rise from 2 to 3 this reads entry 2, the price the panel showed.
        Game.Level.Credits -= PriceAbove(bought, newLevel - 1);
        Refresh();
    }

    void Refresh()
    {
        ShowCredits();
        foreach (var (index, panel) in UpgradePanels.Index())
            panel.Refresh(Describe(index));
    }
}
