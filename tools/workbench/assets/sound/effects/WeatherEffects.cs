/*
 * Maps four sounds of weather and landscape to recipes that shape noise and crackle with slow,
 * random movement, each run only when its recipe is called.
 */
using com.norvane.games.veyrion;
using static com.norvane.workbench.sound.Chance;
using static com.norvane.workbench.sound.Curve;
using static com.norvane.workbench.sound.Ingredients;
using static com.norvane.workbench.sound.Oscillators;

namespace com.norvane.workbench.sound;

/// <summary>Things that happen in the scenery. They are far away, and must not be taken for the battle.</summary>
static class WeatherEffects
{
    /// <summary>
    /// Thunder is a crack over a roll: the crackle lasts 0.7 seconds, while the noise beneath it
    /// runs for 4 and darkens from 900 to 130 hertz.
    /// </summary>
    public static Dictionary<string, Func<Track>> All { get; } = new()
    {
        [Sounds.Thunder] = Effect(-24, 0.7, () =>
            Crackle(0.7, Settle(5000, 100, 0.2)).LowPass(1800).Held(0.04, 0.6) * 0.4
            + (Noise(4).LowPass(Settle(900, 130, 0.7)) * Wander(11, 0.8) * Wander(2.5, 0.6)).Held(0.12, 3.4) * 3),
        [Sounds.Gust] = Effect(-30, 0.5, () => Noise(3).BandPass(Wander(1.2, 0.45) * Around(620), 4).Swell(0.4)),
        [Sounds.Meteor] = Effect(-32, 0.8, () =>
            Whoosh(1.6, 4200, 700, 0.25) + Crackle(1.4, 90).BandPass(3800, 3).Swell(0.3) * 0.5),
        [Sounds.Rumble] = Effect(-26, 0.5, () =>
            (Noise(3.5).LowPass(Around(130), 1.5) * Wander(9, 0.7)).Swell(0.25) * 6 + Debris(2.2, 600).After(0.6) * 0.3),
    };
}
