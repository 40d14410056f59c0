using static com.norvane.games.veyrion.Particles;

namespace com.norvane.games.veyrion;

/// <summary>The look of one kind of attacker.</summary>
/// <param name="Radius">The circle that fits its body, for its collider.</param>
/// <param name="Tail">How far behind its centre the engine sits.</param>
public sealed record AttackerLook(string Name, Color Color, float Radius, float Tail)
{
    const float SmallestWithLongTrail = 0.15f;

    static readonly string[] StateSuffixes = ["", "-damaged", "-critical"];

    /// <summary>Its sprites from whole to nearly destroyed: one to three.</summary>
    public Sprite[] States =>
        [.. StateSuffixes.Select(suffix => $"attacker/{Name}{suffix}").Where(Sprites.Has).Select(Sprites.Named)];

    /// <summary>The states that an attacker of so many hit points passes through, each with the least it needs left.</summary>
    public IEnumerable<(int MinHitpoints, Sprite Sprite)> StatesFor(int hitpoints)
    {
        var shown = States.Take(hitpoints).ToArray();
        return shown.Select((sprite, index) => (hitpoints * (shown.Length - 1 - index) / shown.Length + 1, sprite));
    }

    /// <summary>A missile or a bomb, flying along its forward axis. The top node has the body's renderer and the trail.</summary>
    public Node Falling(bool trailInWorldSpace) =>
        new Node(Name, Body(SpriteFacing.Heading, DrawOrder.Attackers), Trail(trailInWorldSpace)).With(
            new Node("Engine",
                Flame(SpriteFacing.Heading, Radius * 3.2f),
                Light("effect/spark", Color, (0.08f, 0.18f), (0.3f, 0.7f)).Trailing().InLayer(DrawOrder.Trails).Streaming(14)
                    .Tuned(embers => embers.Speed = (0, 0.3f))).At(0, 0, -Tail));

    /// <summary>A vessel that faces right. Its first child is the hull, which carries the body's renderer and may roll.</summary>
    public Node Cruising(out ParticleEmitter[] mediumDamage, out ParticleEmitter[] heavyDamage)
    {
        mediumDamage = [Smoke(0, 0.75f, 1.5f).Across(Tail * 0.6f).Trailing().Streaming(9)];
        heavyDamage =
        [
            Fireball(Glows.Fire, 0, 0.24f, 0.55f).Upwards(40).Across(Tail, 0.15f).Trailing().Streaming(26),
            Sparks(Glows.Fire, 0, 2.5f).Across(Tail).Trailing().Streaming(9),
        ];
        var engine = new Node("Engine", Flame(SpriteFacing.Card, Radius * 1.7f)).At(-Tail, 0);
        engine.Transform.LocalEulers = new(0, 0, -90);
        return new Node(Name).With(
            new Node("Hull", Body(SpriteFacing.Card, DrawOrder.Vessels)).With(engine),
            new Node("Damage").With([.. mediumDamage.Concat(heavyDamage).Select(part => new Node("Leak", part).Inactive())]));
    }

    SpriteRenderer Body(SpriteFacing facing, int order) => new(States[0]) { Facing = facing, SortingOrder = order };

    SpriteRenderer Flame(SpriteFacing facing, float length) => new(Sprites.Named("effect/flame"))
    {
        Facing = facing,
        Size = new(length / 2, length),
        Color = Color.Core(),
        Blend = Blend.Additive,
        SortingOrder = DrawOrder.Trails,
    };

    LineRenderer Trail(bool inWorldSpace) => new()
    {
        Sprite = Sprites.Named(Radius < SmallestWithLongTrail ? "effect/tail-short" : "effect/tail"),
        Points = { Vector3.Zero, Vector3.UnitZ * -Enemy.TrailLength },
        InWorldSpace = inWorldSpace,
        StartWidth = 0.14f + Radius,
        EndWidth = 0.08f,
        StartColor = Color,
        EndColor = Color,
        Blend = Blend.Additive,
        SortingOrder = DrawOrder.Trails,
    };
}
