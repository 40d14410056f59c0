using static com.norvane.games.veyrion.Particles;

namespace com.norvane.games.veyrion;

/// <summary>Steady weather: each part is a node with one looping emitter, placed in the scenery's own space.</summary>
static partial class WeatherParts
{
    const float SkyHeight = 2 * Stage.HalfHeight;

    public static Node Twinkle() =>
        Steady("Twinkle", Light("effect/flash", Color.Hex(0xDBE9FF, 0.55f), (0.1f, 0.2f), (1.5f, 3)), rate: 5, DrawOrder.SkyWeather,
            stars => stars.Area = new(Stage.Width, 2)).At(0, 3.8f);

    public static Node Mist(Color color, float height, float wind) =>
        Steady("Mist", Light("effect/mist", color, (5, 9), (10, 14)), rate: 0.8f, DrawOrder.Mist, mist =>
            (mist.Area, mist.Direction, mist.Speed, mist.Blend) = (new(Stage.Width, 1), 0, (wind / 2, wind), Blend.Alpha)).At(0, height);

    /// <summary>Specks of light that wander up from the ground.</summary>
    public static Node Motes(Color color, float rate, float rise) =>
        Steady("Motes", Light("effect/spark", color, (0.06f, 0.14f), (4, 8)).Upwards(25), rate, DrawOrder.Weather, motes =>
            (motes.Area, motes.Speed, motes.Sway) = (new(Stage.Width, 2), (rise / 3, rise), 0.15f)).At(0, -3.2f);

    /// <summary>Snow or ash.</summary>
    public static Node Fall(Color color, float rate) =>
        Steady("Fall", Light("effect/snow", color, (0.05f, 0.12f), (4, 7)), rate, DrawOrder.Weather, flakes =>
            (flakes.Area, flakes.Direction, flakes.Speed, flakes.Sway) = (new(Stage.Width, SkyHeight), (235, 260), (0.4f, 0.9f), 0.2f))
            .At(1, 1.5f);

    /// <param name="slant">Degrees from straight down; above zero it drives to the right.</param>
    public static Node Rain(Color color, float rate, float slant) =>
        Steady("Rain", Light("effect/rain", color, (0.06f, 0.09f), (0.4f, 0.6f)), rate, DrawOrder.Weather, rain =>
            (rain.Area, rain.Direction, rain.Angle, rain.Speed) = (new(Stage.Width, SkyHeight), 270 + slant, slant, (7, 10))).At(0, 2);

    public static Node Sand(float rate) =>
        Steady("Sand", Light("effect/streak", Color.Hex(0xFFC890, 0.28f), (0.1f, 0.16f), (1, 2)), rate, DrawOrder.Weather, sand =>
            (sand.Area, sand.Direction, sand.Speed, sand.Stretch) = (new(Stage.Width, 3), (-2, 8), (2, 4), 0.06f)).At(-2, -3);

    public static Node Beacon(Color color, Vector2 place) =>
        Steady("Beacon", Light("effect/beam", color, 7, 3.5f), rate: 0.25f, DrawOrder.Mist, beam =>
            beam.SizeOverLife = new(0.1f, 0.75f, 1, 0.75f, 0.1f)).At(place.X, place.Y);

    public static Node AuroraShimmer() =>
        Steady("Aurora", Light("effect/pillar", Color.Hex(0x35E0B0, 0.1f), (0.6f, 1), (3, 5)), rate: 5, DrawOrder.SkyWeather, rays =>
            (rays.Area, rays.Direction, rays.Speed) = (new(Stage.Width, 1.2f), 0, (-0.3f, 0.3f))).At(0, 1.5f);

    public static Node Searchlights(Color color) =>
        Steady("Searchlights", Light("effect/pillar", color, (1.6f, 2.2f), (7, 9)), rate: 0.6f, DrawOrder.SkyWeather, beams =>
            (beams.Area, beams.Angle, beams.Spin) = (new(Stage.Width * 0.8f, 0), (-20, 20), (-4, 4))).At(0, Stage.GroundLine);

    public static Node Traffic(Color color, float height) =>
        Steady("Traffic", Light("effect/streak", color, 0.14f, (4, 6)), rate: 3, DrawOrder.SkyWeather, cars =>
            (cars.Area, cars.Direction, cars.Speed, cars.Stretch) = (new(Stage.Width, 1.2f), 180, (0.5f, 1), 0.05f)).At(0, height);

    public static Node Plume(Vector2 crater) =>
        Steady("Plume", Light("effect/smoke", Color.Hex(0xB04A28, 0.4f), (2.4f, 3.4f), (8, 11)).Upwards(12), rate: 1.4f, DrawOrder.SkyWeather,
            smoke =>
            {
                (smoke.Speed, smoke.Gravity, smoke.Angle, smoke.Spin) = ((0.3f, 0.5f), new(0.05f, 0), (0, 360), (-8, 8));
                (smoke.SizeOverLife, smoke.Blend) = (new(0.35f, 1, 1.4f), Blend.Alpha);
                smoke.ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.1f, Color.White), (0.5f, new(0.3f, 0.3f, 0.5f)), (1, Color.Clear));
            }).At(crater.X, crater.Y);

    public static Node Corona(Color color, Vector2 sun) =>
        Steady("Corona", Light("effect/corona", color, 6.5f, 7), rate: 0.35f, DrawOrder.SkyWeather, rays =>
            (rays.Angle, rays.Spin) = ((0, 360), (-3, 3))).At(sun.X, sun.Y);

    static Node Steady(string name, ParticleEmitter emitter, float rate, int order, Action<ParticleEmitter> tune)
    {
        (emitter.Prewarm, emitter.ColorOverLife) = (true, FadeInAndOut);
        return new(name, emitter.Streaming(rate).InLayer(order).OnCue().Tuned(tune));
    }
}
