/*
 * Counts a random cooldown down in each frame while IsPlaying is set, then draws the next one and
 * plays one system. Play starts with a full pause, and Stop merely halts the countdown.
 */
namespace com.norvane.tools.fx;

/// <summary>After each random pause, plays one of several particle systems, picked by weight.</summary>
public class RadomParticleEffects : Component
{
    float _cooldownTimer;

    public bool AutoStart = true;
    public ParticleSystemDefinition[] ParticleSystems = [];
    public float MinCooldown = 1;
    public float MaxCooldown = 2;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        _cooldownTimer = DrawCooldown();
        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    public void Spawn()
    {
        var draw = RandomSource.Cosmetic.Range(0, ParticleSystems.Sum(definition => definition.Rate));
        foreach (var definition in ParticleSystems)
        {
            // With rates of 1 and 3, a draw of 2.5 falls to 1.5 and then to -1.5, so the second
            // system plays.
            draw -= definition.Rate;
            if (draw < 0)
            {
                definition.ParticleSystem.Play();
                return;
            }
        }
    }

    protected override void FirstFrameHook()
    {
        if (AutoStart)
            Play();
    }

    protected override void FrameHook()
    {
        if (!IsPlaying || _cooldownTimer <= 0)
            return;

        _cooldownTimer -= Clock.FrameTime;
        if (_cooldownTimer > 0)
            return;

        // Adding keeps the overshoot: a timer at -0.02 with a draw of 1.5 becomes 1.48, so long
        // frames do not stretch the rhythm.
        _cooldownTimer += DrawCooldown();
        Spawn();
    }

    float DrawCooldown() => RandomSource.Cosmetic.Range(MinCooldown, MaxCooldown);

    public class ParticleSystemDefinition
    {
        public ParticleEmitter ParticleSystem = null!;

        /// <summary>Its weight among the others.</summary>
        public float Rate = 1;
    }
}
