/*
 * Stores, draws, spawns and moves the emitter's particles. The living ones fill the first
 * ParticleCount places of one array: Spawn appends to them and MoveParticles closes the gaps that
 * the dead leave. Advance moves the old particles before it emits new ones, so a newborn is not
 * moved in that step and gets its first stretch of flight from the age passed to Spawn.
 */
using System.Runtime.CompilerServices;

namespace com.norvane.engine;

public sealed partial class ParticleEmitter
{
    const float SwayRadiansPerSecond = 1.7f;
    const int MostLinesAhead = 8;

    Particle[] _particles = [];
    /// <summary>
    /// Null once emission has stopped, so that a restart does not string its first particles out
    /// from an old place.
    /// </summary>
    Vector3? _lastPosition;

    // The first lines are enough: the processor follows a walk in order through the rest by itself.
    protected internal override void ReadAheadOwnData() =>
        ReadAhead.Lines(_particles, Math.Min(ParticleCount * Unsafe.SizeOf<Particle>() / ReadAhead.LineSize + 1, MostLinesAhead));

    Span<Particle> Living => _particles.AsSpan(0, ParticleCount);

    float NodeScale => MathF.Abs(Transform.Scale.X);

    protected override void Draw(DrawList list, in View view)
    {
        if (ParticleCount == 0)
            return;

        // World-space particles took on the node's position and scale at birth; applying them
        // again would count them twice.
        var (origin, scale) = InWorldSpace ? (Vector3.Zero, 1) : (Transform.Position, NodeScale);
        var aspect = Sprite.Region.Height / Sprite.Region.Width;
        foreach (ref readonly var particle in Living)
        {
            var life = particle.Age / particle.Lifetime;
            var position = origin + particle.Position * scale;
            var pixelsPerUnit = view.PixelsPerUnitAt(position) * scale;
            var size = particle.Size * (SizeOverLife?.At(life) ?? 1);
            var speed = Stretch > 0 ? particle.Velocity.Length() : 0;
            var along = speed > 0 ? particle.Velocity / speed : UnitAt(particle.Angle);
            // With size 1, speed 4 and Stretch 0.5, the sprite is 1 + 4 * 0.5 = 3 units long.
            var right = along * (size + speed * Stretch) * pixelsPerUnit;
            var up = new Vector2(-along.Y, along.X) * size * aspect * pixelsPerUnit;
            var corner = view.ToScreen(position) - right * Sprite.Pivot.X - up * Sprite.Pivot.Y;
            var color = particle.Color * (ColorOverLife?.At(life) ?? Color.White);
            if (color.A > 0 && list.Shows(corner, right, up))
                list.AddSprite(Sprite, corner, right, up, Vertex.TintOf(color, Blend));
        }
    }

    void Spawn(float age, Vector3 nodePosition)
    {
        if (ParticleCount >= Capacity)
            return;
        // Grows from 0 to 1, 3, 7 and so on up to Capacity; the added one gets an empty array
        // started.
        if (ParticleCount == _particles.Length)
            Array.Resize(ref _particles, Math.Min(Capacity, 2 * ParticleCount + 1));

        var random = RandomSource.Cosmetic;
        var (origin, scale) = InWorldSpace ? (nodePosition, NodeScale) : (Vector3.Zero, 1);
        var direction = UnitAt(Direction.Draw());
        var velocity = direction * Speed.Draw() * scale;
        var offset = Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) + direction * Radius.Draw();
        _particles[ParticleCount++] = new()
        {
            Position = origin + (offset * scale + velocity * age).WithZ(),
            Velocity = velocity,
            Age = age,
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw() * scale,
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            SwayPhase = random.Range(0, MathF.Tau),
            Color = OtherStartColor is { } other ? Color.Mix(StartColor, other, random.Range(0f, 1f)) : StartColor,
        };
    }

    void MoveParticles(float seconds)
    {
        // Exponential decay does not depend on the frame rate: two steps of 0.05 seconds keep as
        // much speed as one of 0.1.
        var speedKept = MathF.Exp(-Drag * seconds);
        var survivors = 0;
        // The survivors' index never passes the particle being read, so copying forward overwrites
        // only places already handled.
        foreach (ref var particle in Living)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            var sway = Sway == 0 ? 0 : Sway * MathF.Sin(particle.SwayPhase + particle.Age * SwayRadiansPerSecond);
            particle.Velocity = (particle.Velocity + Gravity * seconds) * speedKept;
            particle.Position += (particle.Velocity + new Vector2(sway, 0)).WithZ() * seconds;
            particle.Angle += particle.Spin * seconds;

            // The order is kept, or overlapping smoke would flicker.
            _particles[survivors++] = particle;
        }
        ParticleCount = survivors;
    }

    static Vector2 UnitAt(float degrees)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cosine, sine);
    }
}
