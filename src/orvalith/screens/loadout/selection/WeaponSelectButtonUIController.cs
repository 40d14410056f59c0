/*
 * Shows whether one turret can take one weapon, and reports clicks. Init binds the turret and must
 * run before Refresh, which reads it. The owner calls Refresh after each change of weapon, because
 * a change on one turret can free or use up a weapon for the others.
 */
namespace com.norvane.games.veyrion;

/// <summary>One weapon as a choice for one turret.</summary>
public sealed class WeaponSelectButtonUIController : Component
{
    public ImageWidget BackgroundImage = null!;
    public WeaponData WeaponData = null!;
    public VexaButton SelectButton = null!;
    public TextWidget NameText = null!;
    public ImageWidget IconImage = null!;

    /// <summary>Marks the weapon that the turret carries.</summary>
    public ImageWidget MountedImage = null!;

    public Color AvailableColor = Color.White;
    public Color DisabledColor = new(0.2f, 0.2f, 0.2f);

    public readonly EventAction<WeaponData> OnClicked = new();

    public Turret Turret { get; private set; } = null!;

    public void Init(Turret turret)
    {
        Turret = turret;
        Refresh();
    }

    public void Refresh()
    {
        // Counts across all turrets of the base, this one included.
        var carriers = GameController.Singleton.Base.TurretsDefinitions.Count(mount => mount.Turret.GetWeapon() == WeaponData);
        var isMounted = Turret.GetWeapon() == WeaponData;
        // With MaxNumber 2 and two carriers, 2 < 2 fails and the weapon is barred for the rest; a
        // turret's own weapon is barred even below the limit.
        var isAvailable = carriers < WeaponData.MaxNumber && !isMounted;
        SelectButton.SetEnabled(isAvailable);
        MountedImage.Enabled = isMounted;
        BackgroundImage.Color = isAvailable ? AvailableColor : DisabledColor;
    }

    protected override void FirstFrameHook()
    {
        IconImage.Sprite = WeaponData.Icon;
        NameText.Text = WeaponData.Name;
        SelectButton.ActionCommand = WeaponData.Id;
        // Drops only the inner button's handlers; those that Init's caller added to this class's
        // OnClicked stay.
        SelectButton.OnClicked.RemoveAll();
        SelectButton.OnClicked.Add(_ => OnClicked.Fire(WeaponData));
    }
}
