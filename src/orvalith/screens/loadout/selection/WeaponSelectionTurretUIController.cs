/*
 * Joins one turret to its weapon buttons. Init looks up the turret, hands it to the buttons and
 * listens to them; a click then goes out as a pair of turret and weapon. This class mounts nothing
 * itself: the selection screen does that and refreshes all columns.
 */
namespace com.norvane.games.veyrion;

/// <summary>The weapon buttons of one turret.</summary>
public sealed class WeaponSelectionTurretUIController : Component
{
    /// <summary>The position of the turret's mount in the base.</summary>
    public int TurretIndex;

    public WeaponSelectButtonUIController[] WeaponSelectButtons = [];

    public readonly EventAction<(Turret Turret, WeaponData Weapon)> OnWeaponSelected = new();

    public Turret Turret { get; private set; } = null!;

    /// <summary>
    /// Adds a handler to every button, so it is meant to run once.
    /// </summary>
    public void Init()
    {
        Turret = GameController.Singleton.Base.TurretsDefinitions[TurretIndex].Turret;
        foreach (var button in WeaponSelectButtons)
        {
            button.Init(Turret);
            button.OnClicked.Add(Select);
        }
    }

    public void Refresh()
    {
        foreach (var button in WeaponSelectButtons)
            button.Refresh();
    }

    void Select(WeaponData weapon)
    {
        // Fired before the refresh, so that the buttons read the weapon the listener has just
        // mounted.
        OnWeaponSelected.Fire((Turret, weapon));
        Refresh();
    }
}
