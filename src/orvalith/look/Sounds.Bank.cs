namespace com.norvane.games.veyrion;

public static partial class Sounds
{
    static readonly string[] _levelMusic =
    [
        FirstLightMusic, UndertowMusic, FirstLightMusic, UndertowMusic,
        IronRainMusic, LastStandMusic, IronRainMusic, LastStandMusic,
    ];

    /// <summary>Every sound group. Their loudness against one another is made in the recordings.</summary>
    public static IReadOnlyList<SoundGroup> Groups { get; } =
    [
        Varied(Shot, 4, voices: 4), Varied(ShotHeavy, 3), Varied(ShotRapid, 4, voices: 4), Varied(Launch, 3),
        Varied(Blast, 4, voices: 5), Varied(BlastHeavy, 3), Varied(Reload, 2), Signal(Empty),

        Varied(Hit, 3), Varied(Kill, 4, voices: 4), Varied(KillHeavy, 3), Varied(KillVessel, 2), Varied(Split, 2),
        Varied(Release, 2), Signal(VesselArrive), Varied(VesselCrash, 2), Varied(GroundImpact, 3),

        Varied(BuildingHit, 3), Varied(BuildingLost, 2), Varied(TurretHit, 2), Varied(TurretLost, 2), Varied(ShieldHit, 3),
        Signal(ShieldDown), Signal(ShieldUp), Signal(Repair),

        Signal(InstantRepair), Signal(ShieldOverload), Signal(TimeBomb), Signal(RandomBomb), Signal(WeaponOverload),
        Signal(AbilityEnd),

        Signal(WaveStart), Signal(WaveClear), Signal(Defeat), Signal(Countdown), Signal(StarMissed), Signal(RankUp),
        Signal(Reward), Signal(Unlock), Signal(Upgrade), Signal(Credits), new(Star, EffectsBus) { VoiceLimit = 3 },

        Signal(Popup), Signal(Swipe), Signal(ButtonHover), Signal(ButtonClick), Signal(ButtonToggle), Signal(ButtonBack),
        Signal(ButtonDenied),

        Varied(Thunder, 2), Varied(Gust, 2), Varied(Meteor, 2), Varied(Rumble, 2),

        .. _levelMusic.Select((_, level) => new SoundGroup(Ambience(level), EffectsBus) { Loops = true, VoiceLimit = 1 }),
    ];

    /// <summary>Every playlist; each is named after its piece of music.</summary>
    public static IReadOnlyList<string> Playlists { get; } = [MenuMusic, .. _levelMusic.Distinct()];

    /// <summary>Makes the bus, the groups and the playlists known to the engine.</summary>
    public static void Install()
    {
        Audio.AddBus(EffectsBus);
        Audio.AddController(MusicController);
        foreach (var group in Groups)
            Audio.AddGroup(group);
        foreach (var playlist in Playlists)
            Audio.AddPlaylist(playlist, clip: playlist);
    }

    /// <summary>A sound that is heard again and again, and so never quite the same twice.</summary>
    static SoundGroup Varied(string name, int variations, int voices = 3) =>
        new(name, EffectsBus) { Variations = variations, VoiceLimit = voices, PitchSpread = 0.06f, RestTime = 0.03f };

    /// <summary>A sound that tells the player something, and so is always the same.</summary>
    static SoundGroup Signal(string name) => new(name, EffectsBus) { RestTime = 0.03f };
}
