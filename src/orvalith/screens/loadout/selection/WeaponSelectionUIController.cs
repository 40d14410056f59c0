namespace com.norvane.games.veyrion;

/// <summary>Lets every turret take any weapon for free, as far as the weapon's number allows. It needs a running level.</summary>
public sealed class WeaponSelectionUIController : VexaBaseUIController
{
    public WeaponSelectionTurretUIController[] TurretUIs = [];

    protected override void FirstFrameHook()
    {
        foreach (var turretUI in TurretUIs)
        {
            turretUI.Init();
            turretUI.OnWeaponSelected.Add(Mount);
        }
    }

    void Mount((Turret Turret, WeaponData Weapon) choice)
    {
        choice.Turret.SetWeapon(choice.Weapon);
        foreach (var turretUI in TurretUIs)
            turretUI.Refresh();
    }
}
