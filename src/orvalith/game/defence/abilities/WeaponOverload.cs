namespace com.norvane.games.veyrion;

public sealed class WeaponOverloadData : SpecialAbilityData<WeaponOverload>
{
    /// <summary>The factor on the turrets' reload speed.</summary>
    public float OverloadFactor = 2;
}

/// <summary>Makes every turret reload faster.</summary>
public sealed class WeaponOverload : LastingAbility
{
    public WeaponOverloadData WeaponOverloadData => (WeaponOverloadData)Data;

    public override void Activate() => Level.WeaponReloadTimeScale = WeaponOverloadData.OverloadFactor;

    protected override void Undo() => Level.WeaponReloadTimeScale = 1;
}
