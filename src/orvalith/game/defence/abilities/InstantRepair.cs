/*
 * Passes the repair to the Base, then gives each turret a timed shield.
 */
namespace com.norvane.games.veyrion;

public sealed class InstantRepairData : SpecialAbilityData<InstantRepair>
{
    public int Hitpoints = 2;
    public float InvincibleDuration = 2;
}

/// <summary>Repairs every turret and shields it for a moment.</summary>
public sealed class InstantRepair : SpecialAbility
{
    public InstantRepairData InstantRepairData => (InstantRepairData)Data;

    public override void Activate()
    {
        Level.Base.RepairAllTurrets(InstantRepairData.Hitpoints);
        foreach (var turret in Level.Turrets)
            turret.SetInvincible(InstantRepairData.InvincibleDuration);
        // Duration only decides when the ability finishes; the shields run out by their own timer,
        // InvincibleDuration.
        StartRoutine(CountDown());
    }
}
