namespace com.norvane.games.veyrion;

/// <summary>How the upgrade menus raise a weapon in the running match.</summary>
public interface IWeaponUpgrade
{
    /// <summary>Raises every value that is below its highest level, and returns the highest level among them.</summary>
    int IncreaseWeaponLevel(WeaponData weapon);

    /// <summary>Raises a value together with its link group, and returns its new level.</summary>
    int IncreaseWeaponLevel(WeaponData weapon, WeaponData.ValueTypesEnum valueType);

    int GetCurrentWeaponLevel(WeaponData weapon, WeaponData.ValueTypesEnum valueType);

    /// <summary>The highest level among the weapon's values.</summary>
    int GetCurrentWeaponLevel(WeaponData weapon);
}
