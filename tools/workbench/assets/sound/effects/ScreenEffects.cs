/*
 * Maps the sounds of wave results, rewards and menus to recipes built on horns, chimes and blips.
 * Each entry is a delayed function: Effect keeps the lambda, and SoundStep calls it once for each
 * clip of the group, after seeding Chance with the clip's file name. Notes are given by name and
 * turned into hertz by Pitch. The keys must differ from those of the other tables that SoundStep
 * merges, since a repeated one throws.
 */
using com.norvane.games.veyrion;
using static com.norvane.workbench.sound.Curve;
using static com.norvane.workbench.sound.Ingredients;
using static com.norvane.workbench.sound.Oscillators;

namespace com.norvane.workbench.sound;

/// <summary>Fanfares, rewards and buttons. Good news rises and bad news falls.</summary>
static class ScreenEffects
{
    /// <summary>
    /// Horns sounds its notes together as a chord, whereas Run with a step above zero plays them in
    /// turn. The delays continue that rhythm: RankUp has three notes at 0, 0.11 and 0.22 seconds,
    /// then chords at 0.33, 0.66 and 0.99, so a new step means moving them all. The first three
    /// chords of Defeat last 0.65 seconds but follow each other every 0.55, so they overlap.
    /// ButtonDenied sets two square waves 6 percent apart, about a semitone, which makes them
    /// grate. ButtonHover, at -35, is the quietest entry.
    /// </summary>
    public static Dictionary<string, Func<Track>> All { get; } = new()
    {
        [Sounds.WaveStart] = Effect(-17.5, 0.55, () =>
            Horns("A2 A3 E4", 0.26) + Thump(0.3, 62) * 0.5
            + (Horns("D3 D4 A4", 1.1) + Thump(0.7, 49) * 0.7 + Fireball(0.9, 900) * 0.3).After(0.3)),
        [Sounds.WaveClear] = Effect(-17, 0.5, () =>
            Run("G4 C5 E5", 0.11, hertz => Horn(hertz, 0.16) * 0.7 + Chime(hertz * 2, 0.4) * 0.25)
            + (Horns("C3 C4 G4 E5 G5", 1.2) + Chime(Pitch.Hertz("G6")) * 0.3 + Sparkle(0.8)).After(0.33)),
        [Sounds.Defeat] = Effect(-16, 0.65, () =>
            Thump(1.4, 37) * 0.7 + Fireball(2, 800) * 0.5 + Horns("D3 F4 A4", 0.65) + Horns("Bb2 D4 G4", 0.65).After(0.55)
            + Horns("A2 C#4 E4", 0.65).After(1.1) + (Horns("D2 D3 A3 D4 F4", 2.2) + Metal(2.5, 147) * 0.5).After(1.65)),
        [Sounds.Countdown] = Effect(-23, 0.25, () => Blip(Pitch.Hertz("A5"), 0.25) + Blip(Pitch.Hertz("A4"), 0.15) * 0.5),
        [Sounds.Star] = Effect(-18, 0.5, () =>
            Run("G5 C6 G6", 0.035, hertz => Chime(hertz, 1.1)) * 0.5 + Thump(0.2, 131) * 0.4 + Sparkle(0.45) * 0.7),
        [Sounds.StarMissed] = Effect(-25, 0.25, () => Bent(0.35, Settle(262, 196, 0.06), 1, 1).Struck() + Snap(600) * 0.3),
        [Sounds.RankUp] = Effect(-16, 0.55, () =>
            Run("G4 G4 G4", 0.11, hertz => Horn(hertz, 0.12) + Snap(1800, 0.09) * 0.3)
            + Horns("F3 F4 A4 C5", 0.4).After(0.33) + Horns("G3 G4 B4 D5", 0.4).After(0.66)
            + (Horns("C3 G4 C5 E5 G5", 1.7) + Thump(0.7, 65) * 0.6 + Sparkle(1.3)).After(0.99)),
        [Sounds.Reward] = Effect(-18, 0.45, () =>
            Run("C5 E5 G5 C6 E6", 0.065, hertz => Chime(hertz)) * 0.5 + Sparkle(0.6).After(0.25)),
        [Sounds.Unlock] = Effect(-18, 0.5, () =>
            Metal(0.1, 520) + Snap(2000) * 0.5 + (Metal(0.2, 340) + Thump(0.2, 98) * 0.5).After(0.09)
            + (Run("D5 G5 A5 D6", 0.1, hertz => Chime(hertz, 1.3)) * 0.5 + Whoosh(0.9, 900, 6000) * 0.12).After(0.24)),
        [Sounds.Upgrade] = Effect(-18.5, 0.35, () =>
            Ensemble(0.3, Sweep(220, 880, 0.26)).LowPass(Sweep(600, 5000, 0.26), 2).Held(0.1, 0.06) * 0.5
            + (Run("A5 E6", 0.07, hertz => Chime(hertz)) * 0.5 + Thump(0.2, 110) * 0.5 + Snap(3000) * 0.3).After(0.25)),
        [Sounds.Credits] = Effect(-27, 0.2, () => Run("E6 A6", 0.045, hertz => Chime(hertz, 0.22))),

        [Sounds.Popup] = Effect(-23, 0.3, () => Run("D5 A5", 0.06, hertz => Blip(hertz, 0.25)) + Whoosh(0.18, 700, 2600) * 0.25),
        [Sounds.Swipe] = Effect(-28, 0.2, () => Whoosh(0.28, 500, 3600)),
        [Sounds.ButtonHover] = Effect(-35, 0.12, () => Blip(Pitch.Hertz("E6"), 0.05)),
        [Sounds.ButtonClick] = Effect(-23, 0.15, () =>
            Snap(3600, 0.012) * 0.4 + Blip(Pitch.Hertz("A4"), 0.06) * 0.6 + Blip(Pitch.Hertz("A5"), 0.13).After(0.018)),
        [Sounds.ButtonToggle] = Effect(-25, 0.12, () =>
            Run("G5 D6", 0.04, hertz => Blip(hertz, 0.06) + Snap(hertz * 3, 0.01) * 0.4)),
        [Sounds.ButtonBack] = Effect(-24, 0.15, () => Snap(2200, 0.012) * 0.3 + Run("E5 A4", 0.05, hertz => Blip(hertz))),
        [Sounds.ButtonDenied] = Effect(-24, 0.1, () =>
            Run("D3 A2", 0.12, hertz => (Square(0.1, hertz) + Square(0.1, hertz * 1.06)).LowPass(1100).Held(0.005, 0.04))),
    };
}
