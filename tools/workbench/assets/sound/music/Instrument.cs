/*
 * Defines each voice as a recipe that turns a frequency and a held time into a wave, along with
 * its level, sends and place between the ears. Band calls Play for the notes, sums those of one
 * instrument and sets that sum to Level, so the gains inside a recipe only balance its own layers.
 */
using static com.norvane.workbench.sound.Curve;
using static com.norvane.workbench.sound.Oscillators;

namespace com.norvane.workbench.sound;

/// <summary>A voice of the band, and its place in the mix.</summary>
/// <param name="Level">Its loudest moment against the tune's, in decibels.</param>
/// <param name="Play">Makes a note of a frequency, held for so many seconds.</param>
sealed record Instrument(double Level, Func<double, double, Wave> Play)
{
    /// <summary>
    /// The filter's corner swings between 845 and 1755 Hz, once in five seconds. The wave is made
    /// 0.7 seconds longer than the note is held, so one chord runs on into the next.
    /// </summary>
    public static readonly Instrument Pad = new(-3, (hertz, seconds) =>
        Ensemble(seconds + 0.7, hertz).LowPass(Wobble(0.2, 0.35) * 1300).Held(0.45, 0.9))
    { Hall = 0.7, IsWide = true };

    public static readonly Instrument Strings = new(-5, (hertz, seconds) =>
        Ensemble(seconds + 0.3, Wobble(5, 0.002) * hertz, 0.007).LowPass(3000).HighPass(200).Held(0.15, 0.45))
    { Hall = 0.6, IsWide = true };

    /// <summary>
    /// The bend fades from 1.6 towards 0.3, so the note starts bright and turns purer; after 0.3
    /// seconds it stands at about 0.78.
    /// </summary>
    public static readonly Instrument Bell = new(0, (hertz, seconds) =>
        (Bent(seconds + 1.4, hertz, 1, Settle(1.6, 0.3, 0.3)) + Sine(0.5, hertz * 4).Struck() * 0.18).Struck(0.003))
    { Hall = 0.6, Echo = 0.3 };

    /// <summary>
    /// Vibrato takes half a second to reach its full 0.5 percent, so short notes stay nearly
    /// straight.
    /// </summary>
    public static readonly Instrument Flute = new(-1, (hertz, seconds) =>
        (Bent(seconds + 0.12, Vibrato(hertz), 1, 0.75) + Noise(seconds + 0.12).BandPass(hertz * 2, 6) * 0.25).Held(0.05, 0.2))
    { Hall = 0.65, Echo = 0.25 };

    public static readonly Instrument Lead = new(-0.5, (hertz, seconds) =>
        (Ensemble(seconds + 0.06, Vibrato(hertz), 0.003) + Square(seconds + 0.06, hertz / 2) * 0.22)
            .LowPass(Settle(4600, 2300, 0.2), 1).Held(0.012, 0.1))
    { Hall = 0.45, Echo = 0.3 };

    public static readonly Instrument Brass = new(0, (hertz, seconds) =>
        Ingredients.Horn(hertz, seconds + 0.1) + Ingredients.Horn(hertz / 2, seconds + 0.1) * 0.5)
    { Hall = 0.6, IsWide = true };

    /// <summary>
    /// The held time is ignored: each pluck is 0.45 seconds long. The filter's corner falls to one
    /// and a half times the note's own frequency, 660 Hz for A4, so the tone darkens alike for low
    /// and high notes.
    /// </summary>
    public static readonly Instrument Pluck = new(-7, (hertz, _) =>
        (Saw(0.45, hertz) + Square(0.45, hertz * 1.003) * 0.5).LowPass(Settle(4200, hertz * 1.5, 0.05), 1.4).Struck())
    { Hall = 0.35, Echo = 0.45, Pan = -0.3 };

    public static readonly Instrument Droplet = new(-7, (hertz, _) => Ingredients.Blip(hertz, 0.6))
    { Hall = 0.55, Echo = 0.5, Pan = 0.3 };

    public static readonly Instrument DeepBass = new(-3, (hertz, seconds) =>
        (Sine(seconds, hertz) + Sine(seconds, hertz * 2) * 0.45 + Sine(seconds, hertz * 3) * 0.15).Drive(1.2).Held(0.012, 0.06));

    public static readonly Instrument DrivingBass = new(-3, (hertz, seconds) =>
        Saw(seconds, hertz).LowPass(Settle(1700, 330, 0.06), 1.5).Drive(1.6).Held(0.004, 0.03));

    public static readonly Instrument Kick = new(-3, (_, _) =>
        Sine(0.32, Settle(170, 49, 0.024)).Struck(0.001).Drive(1.8) + Ingredients.Snap(2500, 0.012) * 0.15);

    public static readonly Instrument Snare = new(-8, (_, _) =>
        Noise(0.26).BandPass(2800, 0.5).Struck(0.001) + Sine(0.14, Settle(290, 185, 0.015)).Struck(0.001) * 0.6)
    { Hall = 0.45 };

    public static readonly Instrument Rim = new(-15, (_, _) => Ingredients.Metal(0.07, 520) + Ingredients.Snap(2100, 0.03) * 0.4)
    { Hall = 0.7, Pan = -0.2 };

    /// <summary>
    /// Unlike the other drums it heeds the held time, so a '-' after a stroke in a pattern
    /// lengthens the noise.
    /// </summary>
    public static readonly Instrument Hat = new(-19, (_, seconds) => Noise(seconds * 0.8).BandPass(9000, 1.2).Struck(0.001))
    { Hall = 0.15, Pan = 0.35 };

    public static readonly Instrument Tom = new(-5, (_, _) =>
        Sine(0.5, Settle(175, 98, 0.04)).Struck().Drive(1.5) + Noise(0.12).LowPass(1200).Struck() * 0.7)
    { Hall = 0.5, Pan = 0.15 };

    public static readonly Instrument Cymbal = new(-14, (_, _) => Noise(3).BandPass(Settle(7500, 5000, 1), 0.9).Struck())
    { Hall = 0.4, IsWide = true };

    public static readonly Instrument Rise = new(-14, (_, seconds) => Ingredients.Whoosh(seconds, 400, 6000, 0.96))
    { Hall = 0.6, IsWide = true };

    public double Hall { get; init; }
    public double Echo { get; init; }
    /// <summary>
    /// Band reads it only when IsWide is false, as a wide instrument is placed at -0.7 and 0.7. A
    /// pan of 0.3 gives gains of about 0.52 left and 0.85 right.
    /// </summary>
    public double Pan { get; init; }

    /// <summary>Each note is played twice, once for each ear.</summary>
    public bool IsWide { get; init; }

    /// <summary>As a player does it: the note starts straight.</summary>
    static Curve Vibrato(double hertz) =>
        new(time => hertz * (1 + 0.005 * Math.Min(time * 2, 1) * Math.Sin(Math.Tau * 5.3 * time)));
}
