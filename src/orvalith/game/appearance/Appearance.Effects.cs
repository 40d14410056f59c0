namespace com.norvane.games.veyrion;

public sealed partial class Appearance
{
    /// <summary>An effect that plays for as long as the level lasts.</summary>
    public sealed class AutoPlayParticleSystem
    {
        public string Name = "";
        public ParticleEmitter ParticleSystem = null!;
        public bool Active = true;
    }

    /// <summary>An effect whose particles come one at a time, each perhaps with a sound.</summary>
    public sealed class ManuallySpawnedParticleSystemConfig
    {
        public string Name = "";
        public ParticleEmitter ParticleSystem = null!;

        /// <summary>Particles a second, drawn anew after each.</summary>
        public MinMax EmitFrequence = new(1, 1);

        public bool Prewarm;
        public string? SoundGroup;
        public float ChanceToPlaySoundOnEmit = 1;
        public bool Active = true;
        public float EmitCooldownTimer;
    }

    /// <summary>Effects of which one, chosen at random, bursts after each pause.</summary>
    public sealed class ParticleSystemSpawnGroup
    {
        public sealed class ParticleSystemConfig
        {
            public ParticleEmitter ParticleSystem = null!;
            public string? SoundGroup;
        }

        public string Name = "";
        public ParticleSystemConfig[] ParticleSystems = [];

        /// <summary>The shortest pause, in seconds.</summary>
        public float MinFrequence = 0.1f;

        /// <summary>The longest pause, in seconds.</summary>
        public float MaxFrequence = 0.1f;

        public bool Active = true;
        public float CooldownTimer;
    }
}
