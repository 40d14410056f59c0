using static com.norvane.games.veyrion.Particles;

namespace com.norvane.games.veyrion;

/// <summary>The ground and what stands on it. Nine mounts 1.4 units apart fit a 4:3 window without touching.</summary>
public static class BaseArt
{
    /// <summary>How far above the ground a turret's node sits: at the barrel's pivot, where shots start.</summary>
    public const float TurretHeight = 0.32f;

    public const float ShieldRadius = 0.72f;

    const float BarrelLength = 0.72f;
    const int GroundTilesEachWay = 9;

    /// <summary>The box that a building of average height fills, standing on its node.</summary>
    public static Vector2 BuildingSize => new(1.1f, 0.9f);

    public static IReadOnlyList<string> Buildings { get; } = ["radar", "towers", "dome", "spire", "terraces", "reactor"];

    /// <summary>The strip of ground, already at its height and wider than any window.</summary>
    public static Node Ground()
    {
        var tile = Sprites.Named("base/ground");
        var ground = new Node("Ground").At(0, Stage.GroundLine);
        for (var i = -GroundTilesEachWay; i <= GroundTilesEachWay; i++)
            ground.With(new Node("Tile", new SpriteRenderer(tile) { SortingOrder = DrawOrder.Ground }).At(i * tile.Size.X, 0));
        return ground;
    }

    /// <summary>One of <see cref="Buildings"/>, with a <see cref="BuildingFigure"/> on its top node.</summary>
    public static Node Building(string name)
    {
        var figure = new BuildingFigure
        {
            Body = new(Sprites.Named($"base/{name}")) { SortingOrder = DrawOrder.Buildings },
            Damaged = Sprites.Named($"base/{name}-damaged"),
            Ruined = Sprites.Named($"base/{name}-ruined"),
            Fire = Smouldering().At(0, 0.45f).Inactive(),
            Collapse = EffectArt.Collapse(),
        };
        return new Node(name, figure, figure.Body).With(figure.Fire, new Node("Collapse", [.. figure.Collapse]).At(0, 0.4f));
    }

    /// <summary>A turret, with a <see cref="TurretFigure"/> on its top node.</summary>
    public static Node Turret()
    {
        var figure = new TurretFigure
        {
            MuzzleFlash = Flash(Glows.Player, 1).OnCue(),
            Shield = new("Shield", Shimmer()),
            Wreck = Part("base/turret-wreck", DrawOrder.Buildings).With(Smouldering()).Inactive(),
        };
        figure.Barrel = Part("base/barrel", DrawOrder.Barrels).With(new Node("Muzzle", figure.MuzzleFlash).At(0, BarrelLength));
        figure.Gun = Part("base/turret", DrawOrder.Buildings).With(figure.Barrel);
        return new Node("Turret", figure).With(figure.Gun, figure.Wreck, figure.Shield);
    }

    static Node Part(string sprite, int order) =>
        new(Path.GetFileName(sprite), new SpriteRenderer(Sprites.Named(sprite)) { SortingOrder = order });

    // Overlapping domes that fade in and out, so that a change of their start colour blends in.
    static ParticleEmitter Shimmer() =>
        Light("base/shield", Glows.Player.WithAlpha(0.16f), Sprites.Named("base/shield").Size.X, 0.8f)
            .InLayer(DrawOrder.Shields).Streaming(3)
            .Tuned(shield => (shield.ColorOverLife, shield.Prewarm) = (FadeInAndOut, true));

    static Node Smouldering() => new("Fire",
        Smoke(0, 0.55f, 2.4f).Upwards(15).Across(0.4f).InLayer(DrawOrder.Trails).Streaming(4),
        Light("effect/spark", Glows.Fire, (0.07f, 0.14f), (0.6f, 1.3f)).Upwards(25).Across(0.6f, 0.2f).Streaming(6)
            .Tuned(embers => (embers.Speed, embers.Sway) = ((0.3f, 0.8f), 0.2f)));
}
