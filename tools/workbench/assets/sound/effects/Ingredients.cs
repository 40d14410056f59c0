using static com.norvane.workbench.sound.Chance;
using static com.norvane.workbench.sound.Curve;
using static com.norvane.workbench.sound.Oscillators;

namespace com.norvane.workbench.sound;

/// <summary>What the sound effects are made of.</summary>
static class Ingredients
{
    /// <summary>The recipe of an effect: its level in decibels, how much of a hall it is heard in, and its sound.</summary>
    public static Func<Track> Effect(double level, double hall, Func<Wave> make) => () =>
    {
        var wave = make();
        var tail = Math.Clamp(0.5 + wave.Seconds, 0.6, 2.2);
        var track = new Track(wave.Seconds + tail);
        track.Add(wave);
        track.Add(track.Through(Spaces.Hall(tail)), hall);
        return track.AtLevel(level).Mastered().Trimmed();
    };

    /// <summary>The punch in the chest: a low tone that drops.</summary>
    public static Wave Thump(double seconds, double hertz) =>
        Sine(seconds, Settle(Around(hertz * 3), Around(hertz), seconds / 12)).Struck().Drive(2);

    /// <summary>The first instant of anything sharp.</summary>
    public static Wave Snap(double hertz, double seconds = 0.04) => Noise(seconds).BandPass(Around(hertz), 1).Struck(0.0005) * 2;

    /// <summary>A ball of fire: noise that starts bright and sinks to a rumble.</summary>
    public static Wave Fireball(double seconds, double brightness) =>
        ((Noise(seconds).LowPass(Settle(Around(brightness), 180, seconds / 5), 0.9) * Wander(35, 0.5)).Struck() * 4).Drive(1);

    /// <summary>Bits that fall, fewer and fewer.</summary>
    public static Wave Debris(double seconds, double hertz) =>
        Crackle(seconds, Settle(700, 20, seconds / 4)).BandPass(Wander(40, 0.6) * hertz, 4).Held(0.03, seconds * 0.9);

    /// <summary>Struck plate, whose overtones are in no simple ratio.</summary>
    public static Wave Metal(double seconds, double hertz) =>
        Wave.Layer(new[] { 1, 1.59, 2.31, 2.95, 4.17, 5.4 }.Select(ratio =>
            Sine(seconds / Math.Sqrt(ratio), Around(hertz * ratio, 0.05)).Struck(0.0005) * (0.4 / Math.Sqrt(ratio))));

    public static Wave Whoosh(double seconds, double from, double to, double peak = 0.4) =>
        Noise(seconds).BandPass(Sweep(Around(from), Around(to), seconds), 2).Swell(peak) * 3;

    /// <summary>An energy bolt leaving a barrel.</summary>
    public static Wave Zap(double seconds, double from, double to) =>
        Bent(seconds, Settle(Around(from), Around(to), seconds / 5), 0.5, Settle(2.2, 0.3, seconds / 4)).Struck();

    /// <summary>A short, soft, pitched tap.</summary>
    public static Wave Blip(double hertz, double seconds = 0.12) => Bent(seconds, hertz, 2, Settle(1.1, 0, seconds / 6)).Struck();

    public static Wave Chime(double hertz, double seconds = 0.9) =>
        (Bent(seconds, hertz, 3, Settle(1.2, 0.1, 0.09)) + Sine(seconds, hertz * 2.004) * 0.25).Struck();

    /// <summary>Brass: it opens up as it is blown.</summary>
    public static Wave Horn(double hertz, double seconds) =>
        Ensemble(seconds, Settle(hertz * 0.98, hertz, 0.025), 0.003)
            .LowPass(Settle(0.25, 1, 0.05) * Settle(hertz * 4 + 1400, hertz * 2 + 500, 0.5))
            .Held(0.02, Math.Max(0.06, seconds * 0.4));

    /// <summary>Notes one after another, a step of time apart.</summary>
    public static Wave Run(string notes, double step, Func<double, Wave> play) =>
        Wave.Layer(Pitch.Row(notes).Select((hertz, i) => play(hertz).After(i * step)));

    public static Wave Horns(string notes, double seconds) => Run(notes, 0, hertz => Horn(hertz, seconds)) * 0.5;

    /// <summary>A glitter of high notes from the five that suit all of the game's music.</summary>
    public static Wave Sparkle(double seconds)
    {
        var notes = Pitch.Row("A6 C7 D7 E7 G7 A7");
        var glints = Enumerable.Range(0, (int)(seconds * 18)).Select(i => i / 18.0 + Between(0, 0.03));
        return Wave.Layer(glints.Select(at => Sine(0.25, Pick(notes)).Struck().After(at) * (0.2 * (1 - at / seconds))));
    }
}
