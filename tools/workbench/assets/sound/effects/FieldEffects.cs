/*
 * Holds the recipes for sounds of the play field, from shots and explosions to thunder, under the
 * names that the game's sound bank uses. SoundStep merges this table with others, looks up one
 * recipe for each group of clips and calls it once for each clip in the group. It seeds Chance
 * with the clip's file name before each call, so the random draws in Around, Between and Wander
 * belong inside the lambdas: a value drawn while the table is built would be shared by every
 * variation. A key that is also in another merged table makes the merge throw, and a group without
 * a recipe fails at the lookup.
 */
using com.norvane.games.veyrion;
using static com.norvane.workbench.sound.Chance;
using static com.norvane.workbench.sound.Curve;
using static com.norvane.workbench.sound.Ingredients;
using static com.norvane.workbench.sound.Oscillators;

namespace com.norvane.workbench.sound;

/// <summary>What is heard on the play field: weapons and attackers, the base that they fight over, and the weather.</summary>
static class FieldEffects
{
    /// <summary>
    /// The first argument of Effect sets the level of the finished clip, while the factors inside a
    /// recipe balance its parts against each other. Levels run from -13.5 for VesselCrash down to
    /// -32 for Meteor, and the scenery stays at -24 or lower with a hall of 0.5 or more, which
    /// keeps it distant. KillVessel goes off in stages: one fireball at once, a second near 0.13
    /// seconds and the main explosion near 0.28. VesselArrive slides two voices from 98 and 147
    /// hertz to 73.4 and 110, so they stay a fifth apart as they sink.
    /// </summary>
    public static Dictionary<string, Func<Track>> All { get; } = new()
    {
        // Weapons and attackers. A blast is round and soft; a kill cracks and rings, so they are told apart.
        [Sounds.Shot] = Effect(-20.5, 0.2, () =>
            Zap(0.26, 1900, 260) * 0.7 + Thump(0.16, 95) * 0.5 + Snap(3200) * 0.4 + Whoosh(0.3, 2600, 900, 0.1) * 0.25),
        [Sounds.ShotHeavy] = Effect(-18.5, 0.25, () =>
            Zap(0.42, 950, 110) * 0.7 + Thump(0.35, 62) * 0.8 + Snap(1600) * 0.6 + Fireball(0.35, 2500) * 0.4),
        [Sounds.ShotRapid] = Effect(-22, 0.15, () => Zap(0.14, 2700, 520) * 0.7 + Thump(0.08, 140) * 0.35 + Snap(4500) * 0.4),
        [Sounds.Launch] = Effect(-27, 0.15, () => Whoosh(0.3, 1100, 3400, 0.1) + Zap(0.1, 1300, 500) * 0.3),
        [Sounds.Blast] = Effect(-19.5, 0.3, () =>
            Fireball(0.75, 2400) + Thump(0.4, 66) * 0.7 + Whoosh(0.45, 3200, 700, 0.08) * 0.2),
        [Sounds.BlastHeavy] = Effect(-17.5, 0.35, () =>
            Fireball(1.3, 2000) + Thump(0.7, 48) * 0.9 + Snap(1200) * 0.5 + Debris(0.8, 1800) * 0.3),
        [Sounds.Reload] = Effect(-31, 0.1, () =>
            Snap(1500, 0.025) * 0.6 + (Snap(2800, 0.025) + Metal(0.08, Around(1100)) * 0.6).After(0.055)),
        [Sounds.Empty] = Effect(-24, 0.08, () =>
            Snap(1900, 0.02) + Metal(0.06, 620) + (Snap(900, 0.03) + Blip(170, 0.12) * 0.7).After(0.07)),

        [Sounds.Hit] = Effect(-22, 0.2, () => Metal(0.28, Around(760)) + Snap(2800) * 0.6 + Thump(0.1, 150) * 0.3),
        [Sounds.Kill] = Effect(-19, 0.3, () =>
            Snap(3400, 0.07) + Fireball(0.45, 6500) * 0.7 + Zap(0.2, 900, 140) * 0.4 + Metal(0.4, Around(1250)) * 0.35
            + Debris(0.5, 4200) * 0.6),
        [Sounds.KillHeavy] = Effect(-16, 0.35, () =>
            Snap(2200, 0.09) + Fireball(1, 5000) + Thump(0.5, 58) * 0.8 + Metal(0.7, Around(430)) * 0.5
            + Debris(0.9, 2800) * 0.7),
        [Sounds.KillVessel] = Effect(-14.5, 0.4, () =>
            Snap(2600, 0.1) + Fireball(0.5, 6000) * 0.7 + Fireball(0.5, 4000).After(Around(0.13)) * 0.7
            + (Fireball(1.6, 4200) + Thump(0.9, 46) + Debris(1.4, 2400) * 0.7).After(Around(0.28))
            + Ensemble(1.3, Sweep(520, 70, 1.3), 0.02).LowPass(1500).Struck() * 0.6),
        [Sounds.Split] = Effect(-22, 0.3, () =>
            Snap(2400) + Wave.Layer(Enumerable.Range(0, 3).Select(i => Zap(0.14, 500, 1100 + 350 * i).After(0.045 * i) * 0.5))),
        [Sounds.Release] = Effect(-25, 0.3, () =>
            Metal(0.15, Around(260)) + Snap(800) * 0.5 + Sine(0.55, Sweep(Around(1300), 650, 0.55)).Swell(0.2).After(0.05) * 0.2),
        [Sounds.VesselArrive] = Effect(-22, 0.5, () =>
            ((Ensemble(2, Settle(98, 73.4, 0.4), 0.012) + Ensemble(2, Settle(147, 110, 0.4), 0.012))
                .LowPass(Wobble(0.35, 0.7) * 520, 2.5) * Wobble(9, 0.35)).Swell(0.3)),
        [Sounds.VesselCrash] = Effect(-13.5, 0.45, () =>
            Snap(1100, 0.12) + Fireball(2.4, 3200) + Thump(1.2, 40) + Metal(1.5, Around(170)) * 0.8 + Debris(2, 1500) * 0.8
            + Fireball(1.2, 2000).After(Around(0.35)) * 0.6),
        [Sounds.GroundImpact] = Effect(-17, 0.25, () =>
            Thump(0.6, 46) + Fireball(1, 1000) + Snap(600, 0.08) * 0.8 + Debris(0.9, 950).After(0.08) * 0.8),

        // The base. Buildings are stone and glass, turrets are metal, shields hum.
        [Sounds.BuildingHit] = Effect(-16.5, 0.3, () =>
            Thump(0.4, 62) + Fireball(0.6, 1700) * 0.8 + Snap(900, 0.08) + Debris(0.7, 1300) * 0.7 + Glass(0.35)),
        [Sounds.BuildingLost] = Effect(-14, 0.4, () =>
            Thump(0.9, 44) + Fireball(1.2, 2600) + Snap(800, 0.1) + Glass(0.8) + Debris(2.1, 900).After(0.2) * 1.2
            + (Noise(2.2).LowPass(Sweep(520, 110, 2.2)) * Wander(16, 0.8)).Swell(0.2) * 4
            + Thump(0.5, 52).After(Around(0.55)) * 0.5),
        [Sounds.TurretHit] = Effect(-17, 0.3, () =>
            Metal(0.6, Around(290)).Drive(2) + Thump(0.3, 72) * 0.7 + Snap(1800) + Fireball(0.4, 2200) * 0.5),
        [Sounds.TurretLost] = Effect(-14.5, 0.4, () =>
            Metal(1, Around(200)).Drive(2) * 0.7 + Thump(0.7, 50) + Fireball(1.2, 3800) + Debris(1.3, 3600) * 0.6
            + Square(1.2, Sweep(620, 45, 1.2) * Wobble(17, 0.06)).LowPass(1600).Held(0.05, 0.8).After(0.15) * 0.25),
        [Sounds.ShieldHit] = Effect(-19, 0.4, () =>
            (Bent(0.55, Settle(Around(620), Around(330), 0.05), 1.41, Settle(4, 0.6, 0.12)) * Wobble(31, 0.5)).Struck()
            + Thump(0.2, 100) * 0.4 + Debris(0.3, 5200) * 0.4),
        [Sounds.ShieldDown] = Effect(-18, 0.4, () =>
            (Bent(0.9, Sweep(880, 80, 0.8), 1.41, 2) * Wobble(22, 0.6)).Held(release: 0.7) * 0.5 + Glass(0.4) + Snap(4200)),
        [Sounds.ShieldUp] = Effect(-23, 0.4, () =>
            (Bent(0.6, Settle(147, 587, 0.15), 2, 1) * Wobble(22, 0.3)).Swell(0.6) * 0.5
            + Chime(Pitch.Hertz("D6")).After(0.35) * 0.3),
        [Sounds.Repair] = Effect(-20, 0.25, () =>
            Run("A4 C5 D5 E5", 0.06, hertz => Metal(0.09, hertz) + Snap(hertz * 4, 0.02) * 0.5)
            + Run("G5 C6", 0.09, hertz => Chime(hertz, 0.6)).After(0.27) * 0.5),

        // Things that happen in the scenery. They are far away, and must not be taken for the battle.
        [Sounds.Thunder] = Effect(-24, 0.7, () =>
            Crackle(0.7, Settle(5000, 100, 0.2)).LowPass(1800).Held(0.04, 0.6) * 0.4
            + (Noise(4).LowPass(Settle(900, 130, 0.7)) * Wander(11, 0.8) * Wander(2.5, 0.6)).Held(0.12, 3.4) * 3),
        [Sounds.Gust] = Effect(-30, 0.5, () => Noise(3).BandPass(Wander(1.2, 0.45) * Around(620), 4).Swell(0.4)),
        [Sounds.Meteor] = Effect(-32, 0.8, () =>
            Whoosh(1.6, 4200, 700, 0.25) + Crackle(1.4, 90).BandPass(3800, 3).Swell(0.3) * 0.5),
        [Sounds.Rumble] = Effect(-26, 0.5, () =>
            (Noise(3.5).LowPass(Around(130), 1.5) * Wander(9, 0.7)).Swell(0.25) * 6 + Debris(2.2, 600).After(0.6) * 0.3),
    };

    /// <summary>
    /// Breaking glass is a cloud of tiny struck plates, not one long sound. Their number follows
    /// the length, 20 for each second with the fraction dropped, so 0.8 gives 16 shards and 0.4
    /// gives 8; below 0.05 there would be none. Each shard draws its own pitch, start and loudness,
    /// which is why two clips of one group shatter differently. Starts are spread between 0.02 and
    /// the given length, and a shard rings for up to 0.16 seconds, so the result can outlast that
    /// length a little. The low factors, 0.08 to 0.25, keep many overlapping shards from drowning
    /// the blast they accompany.
    /// </summary>
    static Wave Glass(double seconds) =>
        Wave.Layer(Enumerable.Range(0, (int)(seconds * 20))
            .Select(_ => Metal(0.16, Between(2200, 3700)).After(Between(0.02, seconds)) * Between(0.08, 0.25)));
}
