/*
 * Builds the data object of each kind of attacker and registers it under its id. Missiles and
 * bombs go through Falling, which draws them from pools, while Vessel uses a plain blueprint; both
 * finish in Armed, which turns the drawn body into a working enemy. The factories capture the data
 * object itself, and AttackerDressing reads the hit points from it only when an attacker is
 * enabled. The registered object and the captured one therefore have to remain the same.
 */
namespace com.norvane.games.veyrion;

/// <summary>Every kind of attacker: its look, its effects and its sounds. Its numbers come from the tables, by its id.</summary>
public static class AttackerAssets
{
    // Long enough to slip out of the blast that freed it, and no longer: it may be freed just above the ground.
    const float FragmentProtection = 0.15f;
    const float SmallestHeavyRadius = 0.25f;

    public static void Register(string folder)
    {
        EnemyData[] kinds =
        [
            Missile("missile_111", AttackerArt.Dart, prepared: 16),
            Missile("missile_221", AttackerArt.Hammer),
            Missile("missile_112", AttackerArt.Needle),
            Missile("missile_113", AttackerArt.Lance),
            Missile("missile_ram", AttackerArt.Ram),
            Missile("missile_meteor", AttackerArt.Meteor),
            Missile("missile_fork", AttackerArt.Fork),
            Missile("missile_hydra", AttackerArt.Hydra),
            Fragment(Missile("missile_shard", AttackerArt.Shard, prepared: 9)),
            Bomb("bomb", AttackerArt.Bomb),
            Bomb("bomb_cluster", AttackerArt.Cluster),
            Bomb("bomb_anvil", AttackerArt.Anvil),
            Fragment(Bomb("bomb_bomblet", AttackerArt.Bomblet, prepared: 8)),
            Vessel("vessel_scout", AttackerArt.Scout),
            Vessel("vessel_bomber", AttackerArt.Bomber),
            Vessel("vessel_carrier", AttackerArt.Carrier),
            Vessel("vessel_dreadnought", AttackerArt.Dreadnought),
        ];
        foreach (var kind in kinds)
            Resources.Register($"{folder}/{kind.Id}", kind);
    }

    /// <summary>
    /// The type has to be set here, because Falling reads it to tell bombs from missiles.
    /// </summary>
    static EnemyData Missile(string id, AttackerLook look, int prepared = 4) =>
        Falling<EnemyMissle>(new EnemyMissleData { Id = id, Type = EnemyData.EnemyTypeEnum.Missle }, look, prepared);

    static EnemyData Bomb(string id, AttackerLook look, int prepared = 4) =>
        Falling<EnemyBomb>(new EnemyBombData { Id = id, Type = EnemyData.EnemyTypeEnum.Bomb }, look, prepared);

    static EnemyData Fragment(EnemyData kind)
    {
        // Changes the object in place, since the blueprint made in Falling already refers to it; a
        // copy would part the registered data from what the dressing reads.
        kind.SpawnInvincibility = FragmentProtection;
        return kind;
    }

    static EnemyData Falling<TEnemy>(EnemyData kind, AttackerLook look, int prepared) where TEnemy : Enemy, new()
    {
        // Only a bomb's trail is laid in world space.
        var isBomb = kind.Type == EnemyData.EnemyTypeEnum.Bomb;
        kind.Blueprint = Pools.Of(kind.Id, prepared, () =>
            Armed(look.Falling(trailInWorldSpace: isBomb), new TEnemy(), kind, look));

        // The effect also plays at a death, and would give armour to those that have none.
        kind.HitEffect = look.States.Length > 1 ? HitEffect() : null;
        kind.Explosion = Effects.Of($"Death in {look.Color}", prepared: 4, () => EffectArt.AttackerDeath(look.Color));
        kind.ExplosionScale = ScaleBeside(AttackerArt.Dart, look);
        // A radius of exactly 0.25 already counts as heavy.
        kind.ExplosionAudioGroup = look.Radius < SmallestHeavyRadius ? Sounds.Kill : Sounds.KillHeavy;
        return kind;
    }

    static EnemyData Vessel(string id, AttackerLook look)
    {
        var kind = new EnemyVesselData
        {
            Id = id,
            Type = EnemyData.EnemyTypeEnum.Vessel,
            HitEffect = HitEffect(),
            HitEffectScale = 1.4f,
            Explosion = Effects.Of("Vessel death", prepared: 1, EffectArt.VesselDeath),
            ExplosionScale = ScaleBeside(AttackerArt.Carrier, look),
            ExplosionAudioGroup = Sounds.KillVessel,
            CameraShakeWhenDestroyed = true,
        };
        // Assigned after the object exists, because the factory passes the kind on to Armed.
        kind.Blueprint = Blueprint.Of(() =>
        {
            // Drawn first, since it also yields the damage effects that the vessel needs. Both
            // come from the same run of the factory, so the effects belong to this body.
            var body = look.Cruising(out var mediumDamage, out var heavyDamage);
            var vessel = new EnemyVessel
            {
                FlightAnimationOnChild = true,
                FlightAnimationRollAxis = EnemyVessel.AxisEnum.z,
                FlightAnimationMaxAngle = 6,
                MediumDamageEffects = mediumDamage,
                HeavyDamageEffects = heavyDamage,
            };
            // Plays on enabling, so the arrival is heard each time a vessel appears.
            return Armed(body, vessel, kind, look).With(new EffectSound(Sounds.VesselArrive));
        });
        return kind;
    }

    static Node Armed(Node body, Enemy enemy, EnemyData kind, AttackerLook look)
    {
        body.Layer = Enemy.Layer;
        // The renderer comes from the drawn body; the sprites that go with each level of damage
        // are supplied by AttackerDressing.
        enemy.HitpointsIndicatorReplaceImage = body.FindBelow<SpriteRenderer>();
        return body.With(new Collider2D { Radius = look.Radius }, enemy, new AttackerDressing(kind, look));
    }

    static FXObject HitEffect() => Effects.Of("Hit", prepared: 6, EffectArt.Hit, Effects.Rank.Detail);

    /// <summary>
    /// The root softens the difference in size: four times the usual radius gives a scale of 2, and
    /// the usual radius itself gives 1.
    /// </summary>
    static float ScaleBeside(AttackerLook usual, AttackerLook look) => MathF.Sqrt(look.Radius / usual.Radius);
}
