using static com.norvane.games.veyrion.Particles;

namespace com.norvane.games.veyrion;

/// <summary>The one-shot effects. Each plays when it becomes active, and has an emitter on its top node.</summary>
public static class EffectArt
{
    static readonly Color Rubble = Color.Hex(0x56688F);

    // Nearly without red, so that the blasts of a salvo add up to cyan and not to white.
    static readonly Color BlastFire = Color.Hex(0x1478FF);

    /// <summary>How long an effect has to stay before its last particle is gone.</summary>
    public static float SecondsOf(Node effect) =>
        effect.AllBelow<ParticleEmitter>(includeInactive: true).Max(part => part.Delay + part.Duration + part.Lifetime.Max);

    /// <summary>The fire of a blast of radius 1; <see cref="BlastRings"/> draws its ring.</summary>
    public static Node Blast() => new Node("Blast",
        Flash(Glows.Player, 1.5f),
        Glow(BlastFire.WithAlpha(0.5f), 2.8f, 0.45f),
        Fireball(BlastFire.WithAlpha(0.4f), 7, 0.7f, 0.5f),
        Shockwave(Glows.Player.WithAlpha(0.55f), 2, 0.22f),
        Sparks(Glows.Player, 12, 4.2f),
        Smoke(3, 0.9f, 1).After(0.15f),
        new EffectSound(Sounds.Blast, Sounds.BlastHeavy)).BehindAttackers();

    /// <summary>A hit that an attacker survives: hard, white and small.</summary>
    public static Node Hit() => new("Hit",
        Flash(Color.White, 0.9f),
        Light("effect/hex", Glows.Fast.WithAlpha(0.8f), 0.9f, 0.25f).Tuned(plate => plate.SizeOverLife = Swell),
        Sparks(Glows.Fast, 8, 4),
        Debris(Color.Hex(0xE8BFAE), 4, 2.2f),
        new EffectSound(Sounds.Hit));

    /// <summary>The end of a missile or a bomb: a kill in its own colour, or an impact when it reached the ground.</summary>
    public static Node AttackerDeath(Color color) => Death("Attacker death", color, Kill(color), GroundImpact());

    /// <summary>The end of a vessel: a chain of bursts in the air, and the crash when the wreck comes down.</summary>
    public static Node VesselDeath() => Death("Vessel death", Glows.Vessel, VesselKill(), VesselCrash());

    /// <summary>The flare of a turret's shield, centred on the turret.</summary>
    public static Node ShieldFlare() => new("Shield flare",
        Light("base/shield", Glows.Player.Core(), Sprites.Named("base/shield").Size.X, 0.55f).InLayer(DrawOrder.Shields),
        Glow(Glows.Player.WithAlpha(0.6f), 2.2f, 0.35f),
        Sparks(Glows.Player, 10, 3).Upwards(80).Tuned(sparks => sparks.Radius = BaseArt.ShieldRadius),
        new EffectSound(Sounds.ShieldHit));

    public static Node TurretLost() => new("Turret lost",
        Flash(Glows.Player, 3.4f),
        Light("effect/hex", Glows.Player, (0.12f, 0.24f), (0.5f, 0.9f)).Upwards(100)
            .Tuned(shards => (shards.Burst, shards.Radius) = (22, BaseArt.ShieldRadius))
            .Tuned(shards => (shards.Speed, shards.Spin) = ((0.4f, 1.8f), 200)),
        Fireball(Glows.Fire, 9, 0.8f, 0.8f),
        Debris(Rubble, 14, 5).Upwards(60),
        Smoke(6, 1.1f, 1.8f).Upwards(50),
        new EffectSound(Sounds.TurretLost));

    /// <summary>The parts of a building's collapse; they wait for their cue.</summary>
    internal static ParticleEmitter[] Collapse() =>
    [
        Glow(Glows.Fire, 3, 0.6f).OnCue(),
        Fireball(Glows.Fire, 6, 0.6f, 0.7f).Across(0.6f, 0.6f).OnCue(),
        Debris(Rubble, 18, 3.6f).Upwards(75).Across(0.8f, 0.6f).OnCue(),
        Smoke(8, 1, 2).Across(1, 0.3f).OnCue(),
    ];

    static Node Death(string name, Color color, Node air, Node ground) =>
        new Node(name, Flash(color, 1.4f), new AirOrGround(air, ground))
            .With(air.BehindAttackers().Inactive(), ground.Inactive());

    /// <summary>What is still to be shot must never be hidden by what has been.</summary>
    static Node BehindAttackers(this Node effect)
    {
        foreach (var part in effect.AllBelow<ParticleEmitter>(includeInactive: true))
            part.InLayer(part.SortingOrder == DrawOrder.Smoke ? DrawOrder.BlastSmoke : DrawOrder.Blasts);
        return effect;
    }

    static Node Kill(Color color) => new("Kill",
        Glow(color.WithAlpha(0.6f), 2.6f, 0.45f),
        Fireball(color.WithAlpha(0.55f), 7, 0.58f, 0.6f),
        Sparks(color, 14, 6.5f),
        Debris(color.Core(), 6, 2.6f),
        Smoke(3, 0.7f, 1.1f).After(0.1f));

    static Node GroundImpact() => new("Ground impact",
        Glow(Glows.Fire, 2.6f, 0.6f),
        Light("effect/pillar", Glows.Fire.Core(), 0.7f, 0.4f).Tuned(pillar => pillar.SizeOverLife = Swell),
        Light("effect/mist", Glows.Fire, 3.2f, 0.6f).Tuned(dust => (dust.Burst, dust.SizeOverLife) = (2, Swell)),
        Fireball(Glows.Fire, 7, 0.45f, 0.7f).Upwards(25).Tuned(plume => plume.Speed = (1, 6)),
        Sparks(Glows.Fire, 14, 7).Upwards(45),
        Debris(Rubble, 9, 4.2f).Upwards(45),
        Smoke(5, 0.8f, 1.7f).Upwards(25).After(0.1f),
        new EffectSound(Sounds.GroundImpact));

    static Node VesselKill() => new("Vessel kill",
        Glow(Glows.Vessel, 4.5f, 0.7f),
        Light("effect/shock-disc", Glows.Vessel, 6, 0.7f).Tuned(disc => (disc.SizeOverLife, disc.Angle) = (Swell, (-14, 14))),
        Fireball(Glows.Fire, 7, 0.7f, 0.7f).Across(1, 0.2f),
        Flash(Glows.Fire, 1.6f).Across(1.4f, 0.5f).Tuned(chain => (chain.Rate, chain.Duration) = (12, 0.5f)),
        Sparks(Glows.Vessel, 26, 8),
        Debris(Glows.Vessel, 14, 3.6f).Across(1),
        Smoke(6, 1.3f, 1.6f).Across(1));

    static Node VesselCrash() => new("Vessel crash",
        Glow(Glows.Fire, 6.5f, 1.2f),
        Shockwave(Glows.Fire, 5.5f, 0.7f).InLayer(DrawOrder.Trails),
        Light("effect/mist", Glows.Fire, 7, 1).Tuned(dust => (dust.Burst, dust.SizeOverLife) = (2, Swell)),
        Fireball(Glows.Fire, 12, 0.95f, 1.2f).Upwards(70),
        Fireball(Glows.Fire, 0, 0.45f, 0.7f).Upwards(20).Across(1.1f).Tuned(blaze => (blaze.Rate, blaze.Duration) = (22, 2)),
        Sparks(Glows.Fire, 34, 11).Upwards(75),
        Debris(Glows.Vessel, 22, 6.5f).Upwards(60),
        Smoke(6, 1.5f, 2).Upwards(30).Tuned(pall => (pall.Rate, pall.Duration) = (5, 1.5f)),
        new EffectSound(Sounds.VesselCrash));
}
