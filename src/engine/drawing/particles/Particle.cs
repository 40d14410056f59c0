namespace com.norvane.engine;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, in the emitter's space. Angles are in degrees.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public float SwayPhase;
    public Color Color;
}
