using static com.norvane.games.veyrion.Particles;

namespace com.norvane.games.veyrion;

/// <summary>What the player fires.</summary>
public static class ShotArt
{
    const float FlightPathLength = 3.2f;

    /// <summary>A projectile that flies along its forward axis.</summary>
    public static Node Projectile() => new("Projectile",
        new SpriteRenderer(Sprites.Named("base/projectile"))
        {
            Facing = SpriteFacing.Heading,
            SortingOrder = DrawOrder.Projectiles,
        },
        Light("effect/glow", Glows.Player.WithAlpha(0.6f), 0.3f, 0.22f).Trailing().InLayer(DrawOrder.Trails).Streaming(240)
            .Tuned(wake => wake.SizeOverLife = new(1, 0.3f)));

    /// <summary>The streak that a shot leaves at its turret, along the node's forward axis.</summary>
    public static Node FlightPath() => new("Flight path", new LineRenderer
    {
        Points = { Vector3.Zero, Vector3.UnitZ * FlightPathLength },
        InWorldSpace = false,
        Sprite = Sprites.Named("effect/trail"),
        StartWidth = 0.16f,
        EndWidth = 0.03f,
        StartColor = Glows.Player.WithAlpha(0.6f),
        EndColor = Color.Hex(0x2F7BFF, 0),
        Blend = Blend.Additive,
        SortingOrder = DrawOrder.Trails,
    });

    /// <summary>The cross on a point that no turret could fire at; it waits for its cue.</summary>
    public static ParticleEmitter EmptyMark() =>
        Light("effect/cross", Palette.Threat, 1.5f, 0.3f).Trailing().OnCue()
            .Tuned(cross => (cross.Angle, cross.SizeOverLife, cross.Blend) = (45, new(1, 0.7f), Blend.Alpha));

    /// <summary>The mark on the aim point: a ring of radius 1.</summary>
    public static Node Crosshair() => new("Crosshair", new SpriteRenderer(Sprites.Named("effect/crosshair"))
    {
        Color = Glows.Player.WithAlpha(0.4f),
        Blend = Blend.Additive,
        SortingOrder = DrawOrder.Trails,
    });
}
