/*
 * Works out which upgrades a developer could afford at a typed wave. Buttons change the chosen
 * levels through Choose; Refresh then sets _credits to the wave's earnings less the cost of all
 * choices, and enables the buttons whose next step is allowed. FrameHook refreshes too, which is
 * how a newly typed wave takes effect. FirstFrameHook must fill both stores of levels before any
 * of this runs.
 */
using System.Globalization;

namespace com.norvane.games.veyrion;

/// <summary>Lets a developer see which upgrades the credits earned up to a wave would buy.</summary>
public sealed class DevStartPanelController : VexaBaseUIController
{
    const int CreditsPerWave = 250;

    readonly Dictionary<TurretData.ValueTypesEnum, int> _turretUpgrades = [];
    int[] _weaponUpgrades = [];
    int _credits;

    public InputFieldWidget StartWaveInput { get; set; } = null!;
    public InputFieldWidget? CreditsInput { get; set; }
    public TextWidget AvailableCreditsText { get; set; } = null!;

    // One entry for each available weapon, in their order.
    public TextWidget[] WeaponsNameTexts { get; set; } = [];
    public TextWidget[] WeaponsValueTexts { get; set; } = [];
    public VexaButton[] WeaponUpgradesButtons { get; set; } = [];
    public VexaButton[] WeaponDowngradesButtons { get; set; } = [];

    public TurretUpgrades[] Turrets { get; set; } = [];

    static WeaponData[] Weapons => GameController.Singleton.AvailableWeapons;

    public override void Show()
    {
        // Without this, a Show before the first frame would be undone when FirstFrameHook
        // deactivates the node.
        HideAtStart = false;
        base.Show();
    }

    protected override void ButtonClicked(string actionCommand)
    {
        base.ButtonClicked(actionCommand);
        if (actionCommand == "start")
            Log.Error("needs to be overdone");
        if (actionCommand == "cancelDev")
            Hide();

        foreach (var valueType in Enum.GetValues<TurretData.ValueTypesEnum>())
        {
            // The command contains the enum member's name, so renaming a member also changes the
            // command its button must send.
            if (actionCommand == $"upgradeTurret{valueType}")
                UpgradeTurrets(valueType);
            if (actionCommand == $"downgradeTurret{valueType}")
                DowngradeTurrets(valueType);
        }
    }

    public void UpgradeTurrets(TurretData.ValueTypesEnum valueType) => Choose(() => _turretUpgrades[valueType]++);

    public void DowngradeTurrets(TurretData.ValueTypesEnum valueType) => Choose(() => _turretUpgrades[valueType]--);

    /// <summary>
    /// Each wave before this one adds its number times CreditsPerWave: wave 4 gives (1 + 2 + 3) *
    /// 250 = 1500, and wave 1 gives 0. The halving is exact, as one of two neighbouring numbers is
    /// even.
    /// </summary>
    public int GetCreditsForWave(int wave) => wave * (wave - 1) / 2 * CreditsPerWave;

    /// <summary>
    /// Compares with what is left after the current choices, not with the wave's whole earnings.
    /// </summary>
    public bool CanBuy(int cost) => _credits >= cost;

    public List<WeaponData.WeaponLevel?> GetWeaponUpgrades(WeaponData weapon) => weapon.WeaponLevels;

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        _weaponUpgrades = [.. Weapons.Select(_ => 1)];
        foreach (var (index, weapon) in Weapons.Index())
        {
            WeaponsNameTexts[index].Text = weapon.Name;
            // Each pass of the loop has its own index, so each button's action keeps changing its
            // own weapon.
            Bind(WeaponUpgradesButtons[index], () => _weaponUpgrades[index]++);
            Bind(WeaponDowngradesButtons[index], () => _weaponUpgrades[index]--);
        }
        // Every value type gets an entry at level 1, since raising or reading a missing key would
        // throw.
        foreach (var valueType in Enum.GetValues<TurretData.ValueTypesEnum>())
            _turretUpgrades[valueType] = 1;
        if (HideAtStart)
            Node.Active = false;
    }

    protected override void FrameHook()
    {
        base.FrameHook();
        Refresh();
    }

    void Bind(VexaButton button, Action change)
    {
        // Drops earlier listeners, so that one click changes the level by one step.
        button.OnClicked.RemoveAll();
        button.OnClicked.Add(_ => Choose(change));
    }

    void Choose(Action change)
    {
        change();
        Refresh();
    }

    void Refresh()
    {
        // Text that is no whole number counts as wave 1, which earns nothing.
        var startWave = int.TryParse(StartWaveInput.Text, CultureInfo.InvariantCulture, out var typed) ? typed : 1;
        // Set before the loops, because CanBuy reads it. It turns negative when the wave is
        // lowered below what the choices cost; upgrades with a price are then disabled, while
        // downgrades still work.
        _credits = GetCreditsForWave(startWave) - CostOfChoices();
        AvailableCreditsText.Text = $"{_credits}";

        foreach (var (index, weapon) in Weapons.Index())
        {
            var level = _weaponUpgrades[index];
            WeaponsValueTexts[index].Text = $"{level}";
            // The maximum is tested first, so no price is asked for a level beyond it. Only the
            // next level's price counts here, as the levels already chosen are deducted from
            // _credits.
            WeaponUpgradesButtons[index].Button.Interactable =
                level < weapon.GetMaxUpgradeLevel() && CanBuy(weapon.GetCosts(level + 1));
            WeaponDowngradesButtons[index].Button.Interactable = level > 1;
        }
        foreach (var row in Turrets)
        {
            var level = _turretUpgrades[row.Upgrade];
            row.Value.Text = $"{level}";
            row.UpgradeButton.Button.Interactable =
                level < row.TurretData.MaxUpgradeLevel && CanBuy(row.TurretData.GetCosts(row.Upgrade, level + 1));
            row.DowngradeButton.Button.Interactable = level > 1;
        }
    }

    /// <summary>
    /// A weapon has one chosen level for all its value types, so the costs of each type up to that
    /// level are added together.
    /// </summary>
    int CostOfChoices() =>
        Weapons.Zip(_weaponUpgrades, (weapon, level) =>
            Enum.GetValues<WeaponData.ValueTypesEnum>().Sum(valueType => weapon.GetOverallUpgradeCosts(level, valueType))).Sum()
        + Turrets.Sum(CostOfChoice);

    // A turret's overall costs include its first level, which every match begins with.
    int CostOfChoice(TurretUpgrades row) =>
        row.TurretData.GetOverallUpgradeCosts(row.Upgrade, _turretUpgrades[row.Upgrade])
        - row.TurretData.GetOverallUpgradeCosts(row.Upgrade, 1);

    /// <summary>The row of one turret value.</summary>
    public sealed class TurretUpgrades
    {
        public TurretData.ValueTypesEnum Upgrade;
        public VexaButton UpgradeButton = null!;
        public VexaButton DowngradeButton = null!;
        public TextWidget Value = null!;

        /// <summary>
        /// Rows take their prices and maximum level from the first available turret, so that list
        /// must not be empty.
        /// </summary>
        public TurretData TurretData => GameController.Singleton.AvailableTurrets[0];
    }
}
