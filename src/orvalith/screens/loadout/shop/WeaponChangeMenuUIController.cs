/*
 * Lets the player change the weapon of one turret for credits. Refresh gives a panel the data of
 * the weapon at its index, and the panel hands that data back to Select when clicked. Select fits
 * the weapon, charges its price and refreshes all panels, because the previous weapon has to lose
 * its mark.
 */
namespace com.norvane.games.veyrion;

/// <summary>Sells another weapon for one turret.</summary>
public sealed class WeaponChangeMenuUIController : CreditMenuUIController
{
    public static WeaponChangeMenuUIController Singleton { get; private set; } = null!;

    /// <summary>In the order of the available weapons, which they must not outnumber.</summary>
    public UIBuyAndSelectPanel[] BuyAndSelectPanels { get; private set; } = [];

    public IWeaponChange CurrentTurret { get; private set; } = null!;

    public void Show(IWeaponChange turret)
    {
        Show();
        // Has to be set before Refresh, as Describe compares weapons with the one this turret
        // carries.
        CurrentTurret = turret;
        Refresh();
    }

    protected override void CreationHook()
    {
        SceneSlots.Fill(this, value => Singleton = value);
        // The order of the nodes decides which weapon a panel sells.
        BuyAndSelectPanels = [.. Node.AllBelow<UIBuyAndSelectPanel>()];
    }

    protected override void FrameHook()
    {
        // Credits belong to the level, so without one there is nothing to show.
        if (Game.HasLevel)
            ShowCredits();
    }

    void Refresh()
    {
        foreach (var (index, panel) in BuyAndSelectPanels.Index())
            panel.Refresh(Describe(index), Select);
    }

    UIBuyAndSelectPanel.BuyAndChangeData Describe(int index)
    {
        var weapon = Game.AvailableWeapons[index];
        return new()
        {
            Id = index,
            Title = weapon.Name,
            Icon = weapon.Icon,
            Costs = weapon.GetBuyCosts(),
            Selected = weapon.Name == CurrentTurret.GetWeapon().Name,
        };
    }

    void Select(UIBuyAndSelectPanel.BuyAndChangeData data)
    {
        // Data.Id is the index stored by Describe, not the weapon's own id.
        var weapon = Game.AvailableWeapons[data.Id];
        CurrentTurret.SetWeapon(weapon);
        Game.Level.Credits -= weapon.GetBuyCosts();
        Refresh();
    }
}
