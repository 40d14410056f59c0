/*
 * Builds the looping particle effects that a level's weather is put together from. Each factory
 * fills in a ParticleEmitter and passes it to Steady, which makes it loop and start prewarmed, and
 * Steady passes it on to Part, which supplies a fade if none is set and wraps the emitter in a
 * named, placed node. Directions are in degrees: 0 points right, 90 up and 270 down.
 */
namespace com.norvane.games.veyrion;

/// <summary>The parts that weather is made of: each a node with one emitter, placed in the scenery's own space.</summary>
static partial class WeatherParts
{
    /// <summary>
    /// Twice the half height gives the stage's full height, so the area covers the stage from edge
    /// to edge.
    /// </summary>
    static Vector2 WholeSky => new(Stage.Width, 2 * Stage.HalfHeight);

    /// <summary>
    /// The sign of the wind picks the side, since the direction stays at 0: a wind of -0.3 gives
    /// speeds from -0.15 to -0.3, a drift to the left.
    /// </summary>
    public static Node Mist(Color color, float height, float wind) =>
        Steady("Mist", at: new(0, height), new(Sprites.Named("effect/mist"))
        {
            SortingOrder = DrawOrder.Mist,
            Rate = 0.8f,
            Area = new(Stage.Width, 1),
            StartColor = color,
            Size = (5, 9),
            Lifetime = (10, 14),
            Direction = 0,
            Speed = (wind / 2, wind),
        });

    /// <summary>Snow or ash.</summary>
    public static Node Fall(Color color, float rate) => Steady("Fall", at: new(1, 1.5f), new(Sprites.Named("effect/snow"))
    {
        SortingOrder = DrawOrder.Weather,
        Rate = rate,
        Area = WholeSky,
        StartColor = color,
        Size = (0.05f, 0.12f),
        Lifetime = (4, 7),
        Direction = (235, 260),
        Speed = (0.4f, 0.9f),
        Sway = 0.2f,
    });

    /// <param name="slant">Degrees from straight down; above zero it drives to the right.</param>
    public static Node Rain(Color color, float rate, float slant) =>
        Steady("Rain", at: new(0, 2), new(Sprites.Named("effect/rain"))
        {
            SortingOrder = DrawOrder.Weather,
            Rate = rate,
            Area = WholeSky,
            StartColor = color,
            Size = (0.06f, 0.09f),
            Lifetime = (0.4f, 0.6f),
            Direction = 270 + slant,
            Angle = slant,
            Speed = (7, 10),
        });

    /// <summary>
    /// The directions from -2 to 8 keep the streaks almost level, with a slight lift on the whole.
    /// </summary>
    public static Node Sand() => Steady("Sand", at: new(-2, -3), new(Sprites.Named("effect/streak"))
    {
        SortingOrder = DrawOrder.Weather,
        Rate = 26,
        Area = new(Stage.Width, 3),
        StartColor = Color.Hex(0xFFC890, 0.35f),
        Size = (0.1f, 0.16f),
        Lifetime = (1, 2),
        Direction = (-2, 8),
        Speed = (2, 4),
        Stretch = 0.06f,
    });

    /// <summary>
    /// Sets no area, unlike the other parts here, and brings its own colour curve, so Part's
    /// default fade does not apply to it.
    /// </summary>
    public static Node Plume(Vector2 crater) => Steady("Plume", at: crater, new(Sprites.Named("effect/smoke"))
    {
        SortingOrder = DrawOrder.SkyWeather,
        Rate = 1.4f,
        StartColor = Color.Hex(0xB04A28, 0.4f),
        ColorOverLife = new((0, new(1, 1, 1, 0)), (0.1f, Color.White), (0.5f, new(0.3f, 0.3f, 0.5f)), (1, Color.Clear)),
        Size = (2.4f, 3.4f),
        SizeOverLife = new(0.35f, 1, 1.4f),
        Lifetime = (8, 11),
        Direction = (78, 102),
        Speed = (0.3f, 0.5f),
        Gravity = new(0.05f, 0),
        Angle = (0, 360),
        Spin = (-8, 8),
    });

    /// <summary>
    /// Changes the emitter it is given, so each call needs an emitter of its own.
    /// </summary>
    static Node Steady(string name, Vector2 at, ParticleEmitter emitter)
    {
        (emitter.Loops, emitter.Prewarm) = (true, true);
        return Part(name, at, emitter);
    }

    static Node Part(string name, Vector2 at, ParticleEmitter emitter)
    {
        // Only a missing curve is filled in; Plume's own is kept.
        emitter.ColorOverLife ??= Particles.FadeInAndOut;
        return new Node(name, emitter.OnCue()).At(at.X, at.Y);
    }
}
