/*
 * Makes the nodes for occasional weather, each with a new emitter handed to Part. Burst sets how
 * many particles come at once, and a pair of numbers is a range. Directions are in degrees, with 0
 * to the right and 90 up. All but Gust blend additively, so they brighten what lies behind them.
 */
namespace com.norvane.games.veyrion;

// Weather that happens now and then: its emitter bursts once each time it is played.
static partial class WeatherParts
{
    /// <summary>
    /// Only the opacity changes: full, 0.25, full, 0.3, then 0. That gives two flashes, and the
    /// final 0 lets the particle fade out before its life ends.
    /// </summary>
    static readonly Ramp<Color> Flicker =
        new(Color.White, new Color(1, 1, 1, 0.25f), Color.White, new(1, 1, 1, 0.3f), new(1, 1, 1, 0));

    /// <summary>
    /// At speed 7 for half a second the star crosses 3.5 units. The caller picks the direction, so
    /// each place can have its own.
    /// </summary>
    public static Node ShootingStar(float direction) =>
        Part("Shooting star", at: new(0, 3.6f), new(Sprites.Named("effect/streak"))
        {
            SortingOrder = DrawOrder.SkyWeather,
            Blend = Blend.Additive,
            Burst = 1,
            Area = new(Stage.Width * 0.6f, 2),
            StartColor = Color.Hex(0xDBE9FF, 0.5f),
            Size = 0.14f,
            Lifetime = 0.5f,
            Direction = direction,
            Speed = 7,
            Stretch = 0.16f,
        });

    /// <summary>
    /// The area starts 4 units left of the centre because the mist drifts right, by 6 units (3 × 2)
    /// up to 15 (5 × 3).
    /// </summary>
    public static Node Gust(Color color) => Part("Gust", at: new(-4, -3), new(Sprites.Named("effect/mist"))
    {
        SortingOrder = DrawOrder.Weather,
        Burst = 7,
        Area = new(Stage.Width, 2),
        StartColor = color,
        Size = (4, 8),
        Lifetime = (2, 3),
        Direction = (0, 4),
        Speed = (3, 5),
    });

    /// <summary>
    /// The range from 200 to 340 degrees is centred on 270, so the specks sink and spread, while
    /// the drag soon slows them.
    /// </summary>
    public static Node Spores(float x, float y) => Part("Spores", at: new(x, y), new(Sprites.Named("effect/spark"))
    {
        SortingOrder = DrawOrder.Mist,
        Blend = Blend.Additive,
        Burst = 26,
        Area = new(1.2f, 0.1f),
        StartColor = Color.Hex(0x7DF2C8, 0.6f),
        Size = (0.05f, 0.11f),
        Lifetime = (2.5f, 4.5f),
        Direction = (200, 340),
        Speed = (0.1f, 0.5f),
        Drag = 0.5f,
        Sway = 0.1f,
    });

    /// <summary>
    /// Has a rate as well as a burst, so sparks keep coming after the first 20. Gravity turns them
    /// back: one thrown straight up at 2.2 stops rising after about 1.2 seconds, some 1.3 units
    /// above the crater.
    /// </summary>
    public static Node Eruption(Vector2 crater) => Part("Eruption", at: crater, new(Sprites.Named("effect/spark"))
    {
        SortingOrder = DrawOrder.SkyWeather,
        Blend = Blend.Additive,
        Burst = 20,
        Rate = 50,
        Area = new(0.9f, 0),
        StartColor = Color.Hex(0xFF8A3C, 0.7f),
        Size = (0.06f, 0.15f),
        Lifetime = (1.2f, 2.2f),
        Direction = (65, 115),
        Speed = (0.8f, 2.2f),
        Gravity = new(0, -1.8f),
    });

    /// <summary>
    /// Has no speed, so the bolt flickers where it appears; only its place, size and tilt vary.
    /// </summary>
    public static Node Lightning() => Part("Lightning", at: new(0, 0.4f), new(Sprites.Named("effect/bolt"))
    {
        SortingOrder = DrawOrder.SkyWeather,
        Blend = Blend.Additive,
        Burst = 1,
        Area = new(Stage.Width * 0.7f, 0),
        StartColor = Color.Hex(0xB9BCFF, 0.6f),
        ColorOverLife = Flicker,
        Size = (3.4f, 4.4f),
        Lifetime = 0.45f,
        Angle = (-14, 14),
    });

    /// <summary>
    /// Uses the same flicker as the bolt on a very large, soft sprite, so that the sky lights up
    /// without a visible shape.
    /// </summary>
    public static Node SheetLightning(Color color) => Part("Sheet lightning", at: new(0, 3), new(Sprites.Named("effect/mist"))
    {
        SortingOrder = DrawOrder.SkyWeather,
        Blend = Blend.Additive,
        Burst = 1,
        Area = new(Stage.Width * 0.6f, 1.5f),
        StartColor = color,
        ColorOverLife = Flicker,
        Size = (12, 16),
        Lifetime = 0.6f,
    });
}
