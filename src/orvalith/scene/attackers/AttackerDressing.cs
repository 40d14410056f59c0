namespace com.norvane.games.veyrion;

/// <summary>Fits an attacker's damage sprites to its hit points from the tables, and lets its releases be heard.</summary>
public sealed class AttackerDressing(EnemyData kind, AttackerLook look) : Component
{
    static readonly Action<WaveController.MultiSpawnDefinition> SoundRelease = _ => Audio.Play(Sounds.Release);
    static readonly Action<WaveController.MultiSpawnDefinition> SoundSplit = _ => Audio.Play(Sounds.Split);

    int _fittedHitpoints;

    // Not at creation: the pools may be filled before the tables have arrived.
    protected override void EnableHook()
    {
        var enemy = Node.Get<Enemy>();
        enemy.OnSpawnChild.Add(enemy is EnemyVessel ? SoundRelease : SoundSplit);
        if (_fittedHitpoints == kind.Hitpoints)
            return;

        _fittedHitpoints = kind.Hitpoints;
        enemy.HitpointIndicators =
        [
            .. look.StatesFor(kind.Hitpoints).Select(state =>
                new Enemy.HitpointsIndicatorDefinition { MinHitpoints = state.MinHitpoints, Sprite = state.Sprite }),
        ];
    }
}
