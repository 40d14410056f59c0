/*
 * Maps each ability's sound name to a recipe that mixes its clip from shared ingredients. Effect
 * only wraps the lambda, so nothing is synthesised until SoundStep calls the recipe, just after
 * seeding Chance with the clip's file name. SoundStep also merges this table with others, and a
 * key that two of them share makes that merge throw.
 */
using com.norvane.games.veyrion;
using static com.norvane.workbench.sound.Curve;
using static com.norvane.workbench.sound.Ingredients;
using static com.norvane.workbench.sound.Oscillators;

namespace com.norvane.workbench.sound;

/// <summary>The special abilities, each with a gesture of its own.</summary>
static class AbilityEffects
{
    /// <summary>
    /// A Run with step 0 starts all its notes together and so plays a chord. The ticks of TimeBomb
    /// start at 0.035 * i * i, which is 0.035, 0.14, 0.315 and so on to 1.715 seconds, so the gaps
    /// widen while the pitch drops from 1750 to 850. RandomBomb spaces its eight shots evenly,
    /// 0.075 seconds apart. In WeaponOverload the bite enters at 0.52, just before the 0.6 second
    /// spin-up ends, so no gap is heard.
    /// </summary>
    public static Dictionary<string, Func<Track>> All { get; } = new()
    {
        // Everything rises again.
        [Sounds.InstantRepair] = Effect(-16, 0.55, () =>
            Run("C5 E5 G5 A5 C6 E6 G6", 0.06, hertz => Chime(hertz)) * 0.5 + Whoosh(0.8, 600, 6000, 0.6) * 0.2
            + Run("C4 G4 E5", 0, hertz => Ensemble(1.4, hertz).LowPass(1800).Swell(0.3)) * 0.3 + Sparkle(0.8).After(0.4)),

        // A dome closes overhead and hums.
        [Sounds.ShieldOverload] = Effect(-16, 0.5, () =>
            Run("D2 D3 A3 D4", 0, hertz => Ensemble(1.8, Settle(hertz / 2, hertz, 0.09)))
                .LowPass(Settle(200, 2200, 0.5), 4).Held(0.12, 1.1) * Wobble(12, 0.3) * 0.4
            + (Thump(0.5, 73) * 0.7 + Run("A5 D6", 0, hertz => Chime(hertz, 1.4)) * 0.3).After(0.3)),

        // The world winds down, and a clock with it.
        [Sounds.TimeBomb] = Effect(-16, 0.6, () =>
            Thump(0.9, 49) * 0.7
            + Run("A4 E5 A5", 0, hertz => Ensemble(1.9, Settle(hertz, hertz / 8, 0.4)))
                .LowPass(Sweep(5000, 300, 1.6), 2).Held(0.01, 1.2) * 0.4
            + Wave.Layer(Enumerable.Range(1, 7).Select(i => Metal(0.12, 1900 - 150 * i).After(0.035 * i * i) * 0.7))),

        // A volley whistles off in all directions.
        [Sounds.RandomBomb] = Effect(-16, 0.45, () =>
            Thump(0.5, 55) + Whoosh(1.1, 400, 4500, 0.25) * 0.5
            + Wave.Layer(Enumerable.Range(0, 8).Select(i =>
                (Zap(0.35, 400, 1100 + 170 * i) * 0.4 + Thump(0.14, 100) * 0.4 + Snap(2000) * 0.4).After(0.075 * i)))),

        // A turbine spins up and bites.
        [Sounds.WeaponOverload] = Effect(-16, 0.35, () =>
            Ensemble(0.6, Sweep(55, 440, 0.55), 0.015).LowPass(Sweep(300, 6000, 0.55), 3).Held(0.3, 0.05) * 0.5
            + (Run("A2 E3 A3 E4", 0, hertz => Ensemble(1.3, hertz)).Drive(2.5).LowPass(3200).Struck() * Wobble(16, 0.4)
                + Thump(0.4, 55) * 0.8 + Debris(0.8, 4800) * 0.6).After(0.52)),

        [Sounds.AbilityEnd] = Effect(-23, 0.4, () =>
            Run("A5 E5 A4", 0.09, hertz => Blip(hertz, 0.35)) + Whoosh(0.5, 2600, 400, 0.2) * 0.3),
    };
}
