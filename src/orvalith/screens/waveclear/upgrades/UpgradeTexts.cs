/*
 * Builds the name key and the one-line description of an upgrade offer by switching on its
 * subtype. Describe hands weapon and turret offers to their own helpers, which look the figures up
 * anew at each call. An offer of another type gets a null key and an empty description, which
 * callers must allow for.
 */
using static com.norvane.games.veyrion.SurvivalWaveController;
using TurretValue = com.norvane.games.veyrion.TurretData.ValueTypesEnum;
using WeaponValue = com.norvane.games.veyrion.WeaponData.ValueTypesEnum;

namespace com.norvane.games.veyrion;

/// <summary>The words for a weapon or turret offer.</summary>
public static class UpgradeTexts
{
    const int MetresPerUnit = 1000;

    /// <summary>The key of the name of the value that the offer raises; none for a repair.</summary>
    public static string? NameKey(SurvivalUpgrade upgrade) => upgrade switch
    {
        SurvivalWeaponUpgrade weapon => $"upgrades/name/{weapon.ValueType}",
        SurvivalTurretUpgrade turret => $"upgrades/name/{turret.ValueType}",
        _ => null,
    };

    /// <summary>The value and what the offer adds to it.</summary>
    public static string Describe(SurvivalUpgrade upgrade) => upgrade switch
    {
        SurvivalWeaponUpgrade weapon => DescribeWeapon(weapon),
        SurvivalTurretUpgrade turret => DescribeTurret(turret),
        _ => "",
    };

    static string DescribeTurret(SurvivalTurretUpgrade upgrade)
    {
        // Needs a running game: the figures come from the singleton's base, not from the offer.
        var turret = GameController.Singleton.Base.TurretData;
        var nextLevel = GameController.Singleton.Base.GetCurrentTurretUpgradeLevel(turret, upgrade.ValueType) + 1;
        var value = turret.GetValue(upgrade.ValueType, upgrade.Level);
        var increase = turret.GetValueIncrease(upgrade.ValueType, nextLevel);
        // The cooldown pattern writes its own sign, so 4.5 with a change of -0.5 reads "4.5s
        // (-0.5s)"; the other two put a fixed plus before the number.
        return upgrade.ValueType switch
        {
            TurretValue.Hitpoints => Line("weaponupgrade/turret/upgrade/hitpoints", $"{value} (+{increase})"),
            TurretValue.Cooldown => Line("weaponupgrade/turret/upgrade/cooldown", $"{value:#0.#}s ({increase:+#0.#;-#0.#}s)"),
            TurretValue.Capacity => Line("weaponupgrade/turret/upgrade/capacity", $"{value} (+{increase})"),
            _ => "",
        };

        static string Line(string key, FormattableString figures) => $"{key.Localize()}: {Figures.In(figures)}";
    }

    static string DescribeWeapon(SurvivalWeaponUpgrade upgrade)
    {
        var increase = upgrade.Weapon.GetValueIncrease(upgrade.ValueType, upgrade.Level);
        // An offer that adds nothing gets no text, whatever its value type.
        return increase <= 0 ? "" : upgrade.ValueType switch
        {
            WeaponValue.Damage => Line("weaponupgrade/damage"),
            WeaponValue.Speed => Line("weaponupgrade/speed", MetresPerUnit, "m/s"),
            WeaponValue.Radius => Line("weaponupgrade/radius", MetresPerUnit, "m"),
            WeaponValue.Number => Line("weaponupgrade/number"),
            _ => "",
        };

        string Line(string key, int factor = 1, string unit = "")
        {
            var value = upgrade.Weapon.GetValue(upgrade.ValueType);
            // Scaling comes before rounding, or small fractions would be lost: a speed of 0.012
            // with an increase of 0.003 reads "12m/s (+3m/s)".
            return $"{key.Localize()}: {Maths.Round(value * factor)}{unit} (+{Maths.Round(increase * factor)}{unit})";
        }
    }
}
