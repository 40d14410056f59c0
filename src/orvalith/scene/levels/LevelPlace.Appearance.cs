/*
 * Turns a place into a node that can be shown. Scenery creates the weather, wraps its emitters in
 * the settings of an Appearance component and hangs the same nodes into the painting.
 * LevelAppearance builds on it and adds colours, music and ambience, so a caller that wants a
 * silent picture uses Scenery alone.
 */
using static com.norvane.games.veyrion.Appearance;

namespace com.norvane.games.veyrion;

public sealed partial class LevelPlace
{
    /// <summary>The level's appearance: its scenery with music and ambient sound.</summary>
    public Node LevelAppearance(PrefstoreIntItem? environmentEffects)
    {
        var colors = new ColorDefinitions { WorldColor = Color, UIColor = Color, IconColor = Color };
        var scenery = Scenery(environmentEffects).With(colors);
        var appearance = scenery.Get<Appearance>();
        appearance.MusicPlaylist = Sounds.LevelMusic(Index);
        appearance.AmbientSoundLoops = [Sounds.Ambience(Index)];
        return scenery;
    }

    /// <summary>The painting and its weather, or a still haze in place of the weather.</summary>
    public Node Scenery(PrefstoreIntItem? environmentEffects)
    {
        // Called once for each scenery. The settings below and the painting have to share this one
        // result, or the component would play emitters that are not in the tree.
        var weather = _weather();
        // The fields named after a frequency receive seconds of pause, not a rate. A pause of 4 to
        // 9 gives 4 and 9, and the cooldown starts at 4.
        var events = new ParticleSystemSpawnGroup
        {
            Name = "Events",
            ParticleSystems = Array.ConvertAll(weather.Events, part => new ParticleSystemSpawnGroup.ParticleSystemConfig
            {
                ParticleSystem = part.Get<ParticleEmitter>(),
                SoundGroup = weather.EventSound,
            }),
            MinFrequence = weather.Pause.Min,
            MaxFrequence = weather.Pause.Max,
            CooldownTimer = weather.Pause.Min,
        };
        var appearance = new Appearance
        {
            EnvFXSetting = environmentEffects,
            StaticBackground = Layer("still", DrawOrder.Mist).Inactive(),
            AutoPlayParticleSystems = Array.ConvertAll(weather.Steady, part =>
                new AutoPlayParticleSystem { Name = part.Name, ParticleSystem = part.Get<ParticleEmitter>() }),
            ParticleSystemSpawnGroups = [events],
        };
        // The still layer is created inactive above and gets its parent only here, through
        // Painting.
        return new Node($"Scenery {Index}", appearance).With(Painting(weather, appearance.StaticBackground));
    }
}
