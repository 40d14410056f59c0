namespace com.norvane.games.veyrion;

/// <summary>Makes a turret's figure act out what the turret does.</summary>
sealed class TurretPortrayal(Turret turret, TurretFigure figure) : Component
{
    int _shots;
    int? _hitpoints;

    protected override void CreationHook() => turret.OnFired.Add(weapon => figure.FireAt(weapon.LastTarget));

    protected override void AfterUpdateHook()
    {
        figure.Wrecked = turret.Dead;

        // Only the shot that ends an empty magazine is heard.
        if (_shots == 0 && turret.CurrentAmmoStock == 1)
            Audio.Play(Sounds.Reload);
        _shots = turret.CurrentAmmoStock;

        Audio.Play((_hitpoints, turret.Hitpoints) switch
        {
            ( <= 0, > 0) => Sounds.ShieldUp,
            ( > 1, 1) => Sounds.ShieldDown,
            (var before, > 1 and var now) when now < before => Sounds.TurretHit,
            _ => null,
        });
        _hitpoints = turret.Hitpoints;
    }
}
