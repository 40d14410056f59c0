/*
 * Starts a level's music, ambient loops and particle effects when the component is enabled, and
 * stops the loops when it is disabled. While the environment effects are on, each frame counts
 * down one timer per active emitter and spawn group, and a timer that falls below zero triggers a
 * particle or a burst and is refilled with a random pause. The timers live in the config objects,
 * so they keep their values between frames.
 */
namespace com.norvane.games.veyrion;

/// <summary>What makes a level a place: its music, its ambient sound and, if the player wants it, its weather.</summary>
public sealed partial class Appearance : Component
{
    const float LeastEmitFrequence = 0.001f;
    const float GreatestEmitFrequence = 1000;

    public AutoPlayParticleSystem[] AutoPlayParticleSystems = [];
    public ManuallySpawnedParticleSystemConfig[] ManuallySpawnedParticleSystems = [];
    public ParticleSystemSpawnGroup[] ParticleSystemSpawnGroups = [];
    public string? MusicPlaylist;
    public string[] AmbientSoundLoops = [];

    /// <summary>The still background, shown while the environment effects are off.</summary>
    public Node? StaticBackground;

    public PrefstoreIntItem? EnvFXSetting;

    /// <summary>
    /// A missing setting counts as off, so the still background is shown.
    /// </summary>
    public bool ShowEnvironmentalEffects => EnvFXSetting?.BoolValue ?? false;

    public void ParticleSpawned(ManuallySpawnedParticleSystemConfig config)
    {
        if (!string.IsNullOrEmpty(config.SoundGroup) && RandomSource.Cosmetic.Range(0, 1) < config.ChanceToPlaySoundOnEmit)
            Audio.Play(config.SoundGroup);
    }

    protected override void EnableHook()
    {
        if (ShowEnvironmentalEffects)
            StartEffects();
        if (!string.IsNullOrEmpty(MusicPlaylist))
        {
            GlobalsData.GetSave(this).Then(globals =>
                EngineTools.InvokeNextFrame(this, () => Audio.StartPlaylist(globals.MusicPlaylist, MusicPlaylist)));
        }
        StaticBackground?.Active = !ShowEnvironmentalEffects;
        foreach (var loop in AmbientSoundLoops)
            Audio.Play(loop);
    }

    protected override void DisableHook()
    {
        foreach (var loop in AmbientSoundLoops)
            Audio.Stop(loop);
    }

    protected override void FrameHook()
    {
        if (!ShowEnvironmentalEffects)
            return;

        foreach (var config in ManuallySpawnedParticleSystems)
        {
            // Active is tested first, so the timer of an inactive entry stands still. An entry
            // emits at most one particle a frame, however far its timer has fallen.
            if (config.Active && (config.EmitCooldownTimer -= Clock.FrameTime) < 0)
                EmitOne(config);
        }
        foreach (var group in ParticleSystemSpawnGroups)
        {
            if (group.Active && (group.CooldownTimer -= Clock.FrameTime) < 0)
                StartBurst(group);
        }
    }

    void StartEffects()
    {
        foreach (var entry in AutoPlayParticleSystems.Where(entry => entry.Active))
            entry.ParticleSystem.Play();

        foreach (var config in ManuallySpawnedParticleSystems)
        {
            // The rates are divisors in EmitOne. A rate of 0 would give an endless pause; raised
            // to 0.001 it gives 1000 seconds. The clamped values are written back to the config.
            config.EmitFrequence.Min = Math.Clamp(config.EmitFrequence.Min, LeastEmitFrequence, GreatestEmitFrequence);
            config.EmitFrequence.Max = Math.Clamp(config.EmitFrequence.Max, LeastEmitFrequence, GreatestEmitFrequence);
            if (config is { Active: true, Prewarm: true })
                config.ParticleSystem.Play();
        }
    }

    void EmitOne(ManuallySpawnedParticleSystemConfig config)
    {
        // Adding to the timer, not setting it, carries the overshoot into the next pause: at 4
        // particles a second, a timer at -0.01 becomes 0.24.
        config.EmitCooldownTimer += 1 / RandomSource.Cosmetic.Range(config.EmitFrequence.Min, config.EmitFrequence.Max);
        config.ParticleSystem.Emit(1);
        ParticleSpawned(config);
    }

    static void StartBurst(ParticleSystemSpawnGroup group)
    {
        // The pause is drawn before an effect is sought, so a group whose effects are all busy
        // skips this burst and waits again.
        group.CooldownTimer += RandomSource.Cosmetic.Range(group.MinFrequence, group.MaxFrequence);

        // The nth idle effect takes over with a chance of one in n, which is an even draw that needs no list.
        ParticleSystemSpawnGroup.ParticleSystemConfig? chosen = null;
        var idle = 0;
        foreach (var config in group.ParticleSystems)
        {
            // IsEmitting is tested first, so busy effects do not raise the count. With three idle
            // effects, the first is kept with a chance of 1 × 1/2 × 2/3 = 1/3.
            if (!config.ParticleSystem.IsEmitting && RandomSource.Cosmetic.Next(++idle) == 0)
                chosen = config;
        }
        if (chosen == null)
            return;

        chosen.ParticleSystem.Play();
        Audio.Play(chosen.SoundGroup);
    }
}
