/*
 * Switches the invincible flag of the level's turrets on in Activate, which LastingAbility calls
 * from Init, and off in Undo, which it calls from Finish.
 */
namespace com.norvane.games.veyrion;

public sealed class ShieldOverloadData : SpecialAbilityData<ShieldOverload>;

/// <summary>Makes every turret invincible.</summary>
public sealed class ShieldOverload : LastingAbility
{
    public ShieldOverloadData ShieldOverloadData => (ShieldOverloadData)Data;

    public override void Activate() => SetShields(true);

    protected override void Undo() => SetShields(false);

    void SetShields(bool invincible)
    {
        foreach (var turret in Level.Turrets)
            turret.SetInvincible(invincible);
    }
}
