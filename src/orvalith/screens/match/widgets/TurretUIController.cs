/*
 * Copies a turret's state into its gauges every frame and sells repairs for it. Init must bind the
 * turret before the first frame, as the frame hook reads it without a check. The base class
 * switches the upgrade part on when a wave is cleared, and only then are prices and buttons
 * refreshed. Repairs reported through Repaired are summed up and announced once the wave runs.
 */
using static com.norvane.games.veyrion.TurretData;

namespace com.norvane.games.veyrion;

/// <summary>The widget at a turret's foot: its hit points, its magazine and the reload.</summary>
public sealed class TurretUIController : BaseWidgetUI
{
    public RectTransform TurretUpgradeUI = null!;
    public TurretRepairDisplayUI RepairDisplay = null!;
    public VexaTiledProgressBar MagazineSlider = null!;
    public SliderWidget CooldownSlider = null!;
    public TextWidget CapacityText = null!;
    public bool ShowWeaponIcon;
    public ImageWidget WeaponIcon = null!;
    public ImageWidget WeaponIconDisabled = null!;
    public Color DisabledWeaponIconColor;
    public VexaButton ChangeWeaponButton = null!;
    public bool ShowUpgradeAndRepair;

    /// <summary>Hit points that were repaired, and are announced when the wave runs.</summary>
    int _showRepair;

    ShownNumber _rounds;
    ShownNumber _repairCosts;

    public Turret Turret { get; private set; } = null!;

    protected override Node UpgradePart => TurretUpgradeUI.Node;
    protected override bool OffersUpgradePart => ShowUpgradeAndRepair;

    public void Init(Turret turret)
    {
        Turret = turret;
        // The bars start with the tile counts of the highest upgrade level; RefreshBars then sets
        // them to the turret's current values every frame.
        HitpointsSlider.Tiles = Maths.Round(turret.Data.GetValue(ValueTypesEnum.Hitpoints, turret.Data.MaxUpgradeLevel));
        MagazineSlider.Tiles = Maths.Round(turret.Data.GetValue(ValueTypesEnum.Capacity, turret.Data.MaxUpgradeLevel));
        // The icons are set by hand for the present weapon, and by the event for each later one.
        ShowIconsOf(turret.Weapon);
        WeaponIconDisabled.Color = DisabledWeaponIconColor;
        turret.OnWeaponChanged.Add(ShowIconsOf);
        _showRepair = 0;
        Show();
    }

    /// <summary>
    /// Repairs of 2 and 3 points between waves add up to a single "+ 5".
    /// </summary>
    public void Repaired(int repairedHitpoints) => _showRepair += repairedHitpoints;

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        RepairDisplay.Init();
    }

    protected override void FrameHook()
    {
        RefreshBars();
        _rounds.Write(CapacityText, Turret.CurrentAmmoStock);
        WeaponIcon.Node.Active = ShowWeaponIcon && !Turret.Dead;
        WeaponIconDisabled.Node.Active = ShowWeaponIcon && Turret.Dead;
        if (Turret.Dead)
            WeaponIconDisabled.Color = DisabledWeaponIconColor;
        if (UpgradePart.Active)
            RefreshUpgradePart();

        if (_showRepair > 0 && KestrixHelper.GameState == GameController.GameStateEnum.Running)
        {
            RepairDisplay.ShowRepair(_showRepair);
            // Resetting the sum keeps the announcement from starting again in the next frame.
            _showRepair = 0;
        }
    }

    protected override void ButtonClicked(string actionCommand)
    {
        base.ButtonClicked(actionCommand);
        if (actionCommand == "repair")
            Level.Base.BuyRepair(Turret);
    }

    /// <summary>
    /// Without a weapon both sprites become null.
    /// </summary>
    void ShowIconsOf(Weapon? weapon) =>
        (WeaponIcon.Sprite, WeaponIconDisabled.Sprite) = (weapon?.Data.Icon, weapon?.Data.IconDisabled);

    void RefreshBars()
    {
        CooldownSlider.Value = Turret.RelativeCooldown;

        HitpointsSlider.AvailableValue = HitpointsSlider.Tiles = Turret.MaxHitpoints;
        HitpointsSlider.Value = Turret.Hitpoints;
        // TurretView turns this bar by 90 degrees, so the height set here is its length on screen:
        // 4 tiles give 48, 5 give 40 and 6 give 44.
        var height = HitpointsSlider.Tiles switch { < 5 => 48, 5 => 40, _ => 44 };
        HitpointsSlider.RectTransform.SizeDelta = HitpointsSlider.RectTransform.SizeDelta.SetY(height);

        MagazineSlider.AvailableValue = MagazineSlider.Tiles = Turret.Capacity;
        // A dead turret shows an empty magazine whatever its stock, and TurretView's EmptyWarning
        // reads this value to redden the count of rounds.
        MagazineSlider.Value = Turret.Dead ? 0 : Turret.CurrentAmmoStock;
    }

    void RefreshUpgradePart()
    {
        // With nothing to repair the price shown is 0.
        var costs = Turret.RepairDemand > 0 ? Base.RepairPrice(Turret.Data) : 0;
        // The quotes in the format mark literal text, so 150 reads "150 Cr.".
        _repairCosts.Write(RepairCosts, costs, "0' Cr.'");
        KeepEnabled(RepairButton, Level.Base.CanBuyRepair(Turret));
        KeepEnabled(ChangeWeaponButton, CanAffordAnotherWeapon());
    }

    /// <summary>
    /// Tells whether the change button is worth enabling: one weapon other than the present one has
    /// to be within the credits.
    /// </summary>
    bool CanAffordAnotherWeapon()
    {
        foreach (var weapon in Game.AvailableWeapons)
        {
            // An exact match is enough, so 200 credits buy a weapon for 200. An unarmed turret has
            // no weapon to exclude, and every available one counts.
            if (weapon != Turret.Weapon?.Data && Level.Credits >= weapon.GetCosts(1))
                return true;
        }
        return false;
    }
}
