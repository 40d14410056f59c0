/*
 * Fills the upgrade panel from a chosen survival upgrade. Refresh writes the weapon's name first,
 * then the kind of value, and for damage also the old value, the new value and the gain. It only
 * writes texts: opening the panel is up to the caller, and the button closes it.
 */
using static com.norvane.games.veyrion.SurvivalWaveController;
using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion;

/// <summary>Reports a weapon upgrade that was chosen between two waves.</summary>
public sealed class ChosenUpgradePanelUIController : Component
{
    public TextWidget Title = null!;
    public TextWidget ValueType = null!;
    public TextWidget OldValue = null!;
    public TextWidget NewValue = null!;
    public TextWidget IncreaseValue = null!;
    public VexaButton ProceedButton = null!;

    /// <summary>Only damage comes with figures; any offer but a weapon's leaves the panel as it is.</summary>
    public void Refresh(SurvivalUpgrade upgrade)
    {
        if (upgrade is not SurvivalWeaponUpgrade { Weapon: var weapon, ValueType: var type })
            return;

        Title.Text = weapon.Name.Localize();
        // The text key is made from the enum name, so Damage reads "weaponUpgradeDamage"; renaming
        // a member changes the key.
        if (type is WeaponValue.Damage or WeaponValue.Speed or WeaponValue.Radius or WeaponValue.Number)
            ValueType.Text = $"weaponUpgrade{type}".Localize();
        if (type != WeaponValue.Damage)
            return;

        // The old value is read one level below the upgrade's: for level 3, that of level 2.
        OldValue.Text = Current(weapon.GetValue(type, upgrade.Level - 1));
        NewValue.Text = Current(weapon.GetValue(type));
        IncreaseValue.Text = $"+{Maths.Round(weapon.GetValueIncrease(type, upgrade.Level))}";
    }

    static string Current(float value) => $"{"current".Localize()}: {Maths.Round(value)}";
}
