using com.norvane.games.veyrion;
using static com.norvane.workbench.sound.Chance;
using static com.norvane.workbench.sound.Curve;
using static com.norvane.workbench.sound.Oscillators;

namespace com.norvane.workbench.sound;

/// <summary>The loop that is heard in each place of the career: beds that never stop, and things heard now and then.</summary>
static class Ambiences
{
    const double Length = 24;
    const double Overlap = 3;
    const double Level = -32;

    public static Dictionary<string, Func<Track>> All { get; } = new()
    {
        // Lantern Bay: surf, and a bell buoy.
        [Sounds.Ambience(0)] = Place(
            Bed(-10, seconds => Noise(seconds).LowPass(380)),
            Scattered(0, 4, () => Noise(7).LowPass(Wobble(1 / 11.0, 0.8) * Around(900)).Swell(0.35)),
            Scattered(-9, 2, () => Ingredients.Metal(3.5, 440).LowPass(1500))),

        // Amber Dunes: dry wind, and sand that runs.
        [Sounds.Ambience(1)] = Place(
            Bed(0, seconds => Wind(seconds, 420, 2)),
            Scattered(-9, 5, () => Crackle(4, 6000).BandPass(Around(4500), 1).Swell())),

        // Frostreach: a whistling wind, and ice.
        [Sounds.Ambience(2)] = Place(
            Bed(-2, seconds => Wind(seconds, 330, 1.5)),
            Bed(-4, seconds => Wind(seconds, 950, 14)),
            Scattered(-11, 7, () => Ingredients.Sparkle(Between(0.1, 0.35)))),

        // Glowmire: insects, bubbles and frogs.
        [Sounds.Ambience(3)] = Place(
            Bed(-5, seconds => Wind(seconds, 210, 1)),
            Bed(-12, seconds => Noise(seconds).BandPass(Around(4300), 25) * Wobble(Around(24), 1) * Wobble(Around(1.3), 0.9)),
            Scattered(-5, 22, () => Bubble(Between(260, 700))),
            Scattered(-4, 7, () => Saw(0.3, Around(32)).BandPass(Around(620), 7).Swell(0.7))),

        // Neon Spires: rain, a mains hum, and traffic overhead.
        [Sounds.Ambience(4)] = Place(
            Bed(-2, Rain),
            Bed(-11, seconds => Saw(seconds, 55).LowPass(260)),
            Scattered(-6, 3, () => Ensemble(5, Sweep(Around(190), 120, 5), 0.02).LowPass(650).Swell())),

        // Cinder Caldera: the mountain's growl, embers and slow lava.
        [Sounds.Ambience(5)] = Place(
            Bed(0, seconds => Noise(seconds).LowPass(150, 1.2) * Wander(3, 0.5)),
            Bed(-14, seconds => Crackle(seconds, Wander(1, 0.9) * 22).BandPass(Wander(30, 0.6) * 2400, 2)),
            Scattered(-6, 12, () => Bubble(Between(80, 170))),
            Scattered(-12, 2, () => Noise(3).BandPass(Around(3200), 1).Swell(0.2))),

        // Storm Isles: a gale with squalls of rain.
        [Sounds.Ambience(6)] = Place(
            Bed(0, seconds => Wind(seconds, 480, 4) * Wander(2, 0.4)),
            Bed(-7, seconds => Rain(seconds) * Wander(0.3, 0.7)),
            Scattered(-1, 2, () => (Noise(6).LowPass(160) * Wander(7, 0.8)).Swell(0.2))),

        // Eclipse Gate: no air, only the gate's drone and far signals.
        [Sounds.Ambience(7)] = Place(
            Bed(0, seconds => Wave.Layer(Pitch.Row("D2 A2 D3").Select(hertz => Ensemble(seconds, hertz)))
                .LowPass(Wander(0.25, 0.5) * 300, 2)),
            Scattered(-9, 4, () => (Sine(5, Pick(Pitch.Row("D5 A5 E6"))) * Wobble(Around(5), 0.4)).Swell())),
    };

    static Func<Track> Place(params Func<Track>[] layers) => () =>
    {
        var place = new Track(Length, loops: true);
        foreach (var layer in layers)
            place.Add(layer());
        place.Add(place.Through(Spaces.Hall(3)), 0.6);
        return place.AtLevel(Level).Mastered();
    };

    /// <summary>A sound without pause, another take for each ear, whose end fades into its own beginning.</summary>
    static Func<Track> Bed(double level, Func<double, Wave> make) => () =>
    {
        var bed = new Track(Length, loops: true);
        var fades = new Curve(time => Math.Sin(Math.PI / 2 * Math.Min(1, Math.Min(time, Length + Overlap - time) / Overlap)));
        bed.Add(make(Length + Overlap) * fades, pan: -0.8);
        bed.Add(make(Length + Overlap) * fades, pan: 0.8);
        return bed.AtLevel(level);
    };

    /// <summary>A sound heard so many times in the loop, at uneven times and from all sides.</summary>
    static Func<Track> Scattered(double level, int count, Func<Wave> make) => () =>
    {
        var track = new Track(Length, loops: true);
        for (var i = 0; i < count; i++)
            track.Add(make(), at: (i + Between(0, 0.7)) * Length / count, pan: Between(-0.8, 0.8), gain: Between(0.5, 1));
        return track.AtLevel(level);
    };

    static Wave Wind(double seconds, double hertz, double whistle) =>
        Noise(seconds).BandPass(Wander(0.4, 0.4) * hertz, whistle).LowPass(hertz * 4) * Wander(0.35, 0.55);

    static Wave Rain(double seconds) =>
        Noise(seconds).BandPass(2600, 0.5).LowPass(7000) * 0.3 + Crackle(seconds, 160).BandPass(Wander(90, 0.6) * 3000, 5);

    static Wave Bubble(double hertz) => Sine(0.14, Sweep(hertz, hertz * 2.2, 0.14)).Struck(0.008);
}
