/*
 * Makes the nodes for steady weather that shines. Each method describes one emitter and passes it
 * through Glowing, which sets the additive blending and hands it on to Steady. Rate is in
 * particles per second, so rate times lifetime tells how many are visible at once; keep that
 * product in mind when changing either number.
 */
namespace com.norvane.games.veyrion;

// Steady weather that gives light.
static partial class WeatherParts
{
    /// <summary>
    /// About 11 stars are lit at a time: 5 a second, each for 2.25 seconds on average.
    /// </summary>
    public static Node Twinkle() => Glowing("Twinkle", at: new(0, 3.8f), new(Sprites.Named("effect/flash"))
    {
        SortingOrder = DrawOrder.SkyWeather,
        Rate = 5,
        Area = new(Stage.Width, 2),
        StartColor = Color.Hex(0xDBE9FF, 0.55f),
        Size = (0.1f, 0.2f),
        Lifetime = (1.5f, 3),
    });

    /// <summary>Specks of light that wander up from the ground.</summary>
    public static Node Motes(Color color, float rate, float rise) =>
        Glowing("Motes", at: new(0, -3.2f), new(Sprites.Named("effect/spark"))
        {
            SortingOrder = DrawOrder.Weather,
            Rate = rate,
            Area = new(Stage.Width, 2),
            StartColor = color,
            Size = (0.07f, 0.16f),
            Lifetime = (4, 8),
            Direction = (65, 115),
            Speed = (rise / 3, rise),
            Sway = 0.15f,
        });

    /// <summary>
    /// A beam comes every 4 seconds and lasts 3.5, so two never overlap and the lamp is dark for
    /// half a second. Over its life it swells from a tenth of its size to the full 7 and shrinks
    /// again, like a lamp that turns past the viewer.
    /// </summary>
    public static Node Beacon(Vector2 lamp) => Glowing("Beacon", at: lamp, new(Sprites.Named("effect/beam"))
    {
        SortingOrder = DrawOrder.Mist,
        Rate = 0.25f,
        StartColor = Color.Hex(0xFFD08A, 0.55f),
        Size = 7,
        SizeOverLife = new(0.1f, 0.75f, 1, 0.75f, 0.1f),
        Lifetime = 3.5f,
    });

    /// <summary>
    /// The speed range runs through zero, so with one direction some pillars drift right and others
    /// left. About 20 overlap, which is why each is so faint.
    /// </summary>
    public static Node AuroraShimmer() => Glowing("Aurora", at: new(0, 1.5f), new(Sprites.Named("effect/pillar"))
    {
        SortingOrder = DrawOrder.SkyWeather,
        Rate = 5,
        Area = new(Stage.Width, 1.2f),
        StartColor = Color.Hex(0x35E0B0, 0.1f),
        Size = (0.6f, 1),
        Lifetime = (3, 5),
        Direction = 0,
        Speed = (-0.3f, 0.3f),
    });

    /// <summary>
    /// The area has no height, so all beams start on the ground line. About five stand at once,
    /// tilted up to 20 degrees to either side and turning slowly.
    /// </summary>
    public static Node Searchlights() => Glowing("Searchlights", at: new(0, Stage.GroundLine), new(Sprites.Named("effect/pillar"))
    {
        SortingOrder = DrawOrder.SkyWeather,
        Rate = 0.6f,
        Area = new(Stage.Width * 0.8f, 0),
        StartColor = Color.Hex(0xB48CFF, 0.2f),
        Size = (2, 2.8f),
        Lifetime = (7, 9),
        Angle = (-20, 20),
        Spin = (-4, 4),
    });

    /// <summary>
    /// All lights move left, each covering between 2 units (0.5 × 4) and 6 (1 × 6).
    /// </summary>
    public static Node Traffic() => Glowing("Traffic", at: new(0, -2.2f), new(Sprites.Named("effect/streak"))
    {
        SortingOrder = DrawOrder.SkyWeather,
        Rate = 3,
        Area = new(Stage.Width, 1.2f),
        StartColor = Color.Hex(0x7FE0FF, 0.5f),
        Size = 0.14f,
        Lifetime = (4, 6),
        Direction = 180,
        Speed = (0.5f, 1),
        Stretch = 0.05f,
    });

    /// <summary>
    /// A new sprite comes about every 2.9 seconds and lives for 7, so two or three overlap. Their
    /// random angles and spins in both directions keep the glow from looking like one turning
    /// picture.
    /// </summary>
    public static Node Corona(Vector2 sun) => Glowing("Corona", at: sun, new(Sprites.Named("effect/corona"))
    {
        SortingOrder = DrawOrder.SkyWeather,
        Rate = 0.35f,
        StartColor = Color.Hex(0xFFD9A0, 0.14f),
        Size = 6.5f,
        Lifetime = 7,
        Angle = (0, 360),
        Spin = (-3, 3),
    });

    /// <summary>
    /// Changes the emitter it is given and overwrites any blending set there, so the methods above
    /// leave it out.
    /// </summary>
    static Node Glowing(string name, Vector2 at, ParticleEmitter emitter)
    {
        emitter.Blend = Blend.Additive;
        return Steady(name, at, emitter);
    }
}
