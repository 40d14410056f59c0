/*
 * Maps the sounds of buildings, turrets and shields to recipes that mix noise, tones and struck
 * metal. The lambdas run when a recipe is called, not when the table is built, so their random
 * draws are made afresh for each call.
 */
using com.norvane.games.veyrion;
using static com.norvane.workbench.sound.Chance;
using static com.norvane.workbench.sound.Curve;
using static com.norvane.workbench.sound.Ingredients;
using static com.norvane.workbench.sound.Oscillators;

namespace com.norvane.workbench.sound;

/// <summary>Buildings are stone and glass, turrets are metal, shields hum.</summary>
static class BaseEffects
{
    /// <summary>
    /// Delays place the parts in time. Repair taps at 0, 0.06, 0.12 and 0.18 seconds, and its two
    /// chimes follow at 0.27 and 0.36. ShieldUp climbs two octaves, from 147 to 587 hertz, where
    /// ShieldDown sinks from 880 to 80.
    /// </summary>
    public static Dictionary<string, Func<Track>> All { get; } = new()
    {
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
    };

    /// <summary>
    /// The length sets the number of shards, 20 for each second rounded down: 0.8 gives 16. Each
    /// has its own pitch, start and loudness, and one that starts late rings on past the given
    /// length.
    /// </summary>
    static Wave Glass(double seconds) =>
        Wave.Layer(Enumerable.Range(0, (int)(seconds * 20))
            .Select(_ => Metal(0.16, Between(2200, 3700)).After(Between(0.02, seconds)) * Between(0.08, 0.25)));
}
