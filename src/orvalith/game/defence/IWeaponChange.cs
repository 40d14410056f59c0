namespace com.norvane.games.veyrion;

/// <summary>How the weapon menus swap what a turret carries.</summary>
public interface IWeaponChange
{
    void SetWeapon(WeaponData weaponData);

    WeaponData GetWeapon();
}
