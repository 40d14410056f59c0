namespace com.norvane.engine;

/// <summary>Emits, moves and draws flat particles. They move in the world's x-y plane, however the node is turned.</summary>
public sealed partial class ParticleEmitter(Sprite? sprite = null) : Renderer
{
    const float PrewarmStep = 0.1f;
    const float ShortestCycle = 0.001f;

    float _cycleTime;
    float _particlesDue;
    bool _burstDue;
    bool _prewarmDue;

    /// <summary>Whether it is playing and has particles yet to emit.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or some of its particles are left.</summary>
    public bool IsAlive => IsEmitting || ParticleCount > 0;

    public int ParticleCount { get; private set; }

    /// <summary>Starts emitting. A loop that is running just goes on; anything else starts over.</summary>
    public void Play(bool withChildren = true)
    {
        if (!(IsEmitting && Loops))
            (IsEmitting, _burstDue, _prewarmDue, _cycleTime, _particlesDue) = (true, true, Prewarm, -Delay, 0);
        if (withChildren)
            ForEachBelow(Node, static emitter => emitter.Play(withChildren: false));
    }

    /// <summary>Stops emitting. The particles that are there live out their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        IsEmitting = false;
        if (withChildren)
            ForEachBelow(Node, static emitter => emitter.Stop(withChildren: false));
    }

    /// <summary>Emits at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(age: 0, Transform.Position);
    }

    // Made now, so that a pool's prepared copies and a rare weather event need no memory when their time comes.
    protected override void CreationHook() =>
        _particles = new Particle[Math.Min(Capacity, Burst + (int)(Rate * Lifetime.Max) + 1)];

    protected override void EnableHook()
    {
        if (PlaysWhenEnabled)
            Play(withChildren: false);
    }

    protected override void DisableHook() => (IsEmitting, ParticleCount, _lastPosition) = (false, 0, null);

    // Emission waits for this hook, because whoever spawns an effect places and scales it after waking it.
    protected override void AfterUpdateHook()
    {
        if (_prewarmDue && IsEmitting)
        {
            _prewarmDue = false;
            for (var time = 0f; time < Lifetime.Max; time += PrewarmStep)
                Advance(PrewarmStep);
        }
        if (IsAlive)
            Advance(Clock.FrameTime);
    }

    void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (IsEmitting)
            EmitOver(seconds);
        _lastPosition = IsEmitting ? Transform.Position : null;
    }

    void EmitOver(float seconds)
    {
        var before = _cycleTime;
        _cycleTime += seconds;
        if (_cycleTime < 0)
            return;

        if (_burstDue)
            Emit(Burst);
        _burstDue = false;

        // Each is born at its own moment of the frame, so that a stream leaves no gaps behind a fast node.
        var position = Transform.Position;
        _particlesDue += Rate * ((Loops ? _cycleTime : MathF.Min(_cycleTime, Duration)) - MathF.Max(before, 0));
        for (; _particlesDue >= 1; _particlesDue--)
        {
            var age = MathF.Min((_particlesDue - 1) / Rate, seconds);
            Spawn(age, seconds > 0 ? Vector3.Lerp(position, _lastPosition ?? position, age / seconds) : position);
        }

        if (_cycleTime >= Duration)
            (IsEmitting, _burstDue, _cycleTime) = (Loops, true, _cycleTime % MathF.Max(Duration, ShortestCycle));
    }

    static void ForEachBelow(Node node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { Active: true } child)
                continue;
            if (child.Find<ParticleEmitter>() is { } emitter)
                action(emitter);
            ForEachBelow(child, action);
        }
    }
}
