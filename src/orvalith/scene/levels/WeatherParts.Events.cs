using static com.norvane.games.veyrion.Particles;

namespace com.norvane.games.veyrion;

// Weather that happens now and then: each part is a node whose emitter bursts once when it is played.
static partial class WeatherParts
{
    static readonly Ramp<Color> Flicker =
        new(Color.White, Color.White.WithAlpha(0.25f), Color.White, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0));

    public static Node ShootingStar(float direction) =>
        Event("Shooting star", Light("effect/streak", Color.Hex(0xDBE9FF, 0.5f), 0.14f, 0.5f), DrawOrder.SkyWeather, star =>
            (star.Area, star.Direction, star.Speed, star.Stretch) = (new(Stage.Width * 0.6f, 2), direction, 7, 0.16f)).At(0, 3.6f);

    public static Node Gust(Color color) =>
        Event("Gust", Light("effect/mist", color, (4, 8), (2, 3)), DrawOrder.Weather, gust =>
        {
            (gust.Burst, gust.Area, gust.Direction, gust.Speed) = (7, new(Stage.Width, 2), (0, 4), (3, 5));
            gust.Blend = Blend.Alpha;
        }).At(-4, -3);

    public static Node Spores(float x, float y) =>
        Event("Spores", Light("effect/spark", Color.Hex(0x7DF2C8, 0.6f), (0.05f, 0.11f), (2.5f, 4.5f)), DrawOrder.Mist, spores =>
        {
            (spores.Burst, spores.Area, spores.Direction, spores.Speed) = (26, new(1.2f, 0.1f), (200, 340), (0.1f, 0.5f));
            (spores.Drag, spores.Sway) = (0.5f, 0.1f);
        }).At(x, y);

    public static Node Eruption(Vector2 crater) =>
        Event("Eruption", Light("effect/spark", Color.Hex(0xFF8A3C, 0.7f), (0.06f, 0.15f), (1.2f, 2.2f)), DrawOrder.SkyWeather, lava =>
        {
            (lava.Burst, lava.Rate, lava.Duration, lava.Area) = (20, 50, 0.8f, new(0.9f, 0));
            (lava.Direction, lava.Speed, lava.Gravity) = ((65, 115), (0.8f, 2.2f), new(0, -1.8f));
        }).At(crater.X, crater.Y);

    public static Node Lightning() =>
        Event("Lightning", Light("effect/bolt", Color.Hex(0xB9BCFF, 0.6f), (3.4f, 4.4f), 0.45f), DrawOrder.SkyWeather, bolt =>
            (bolt.Area, bolt.Angle, bolt.ColorOverLife) = (new(Stage.Width * 0.7f, 0), (-14, 14), Flicker)).At(0, 0.4f);

    public static Node SheetLightning(Color color) =>
        Event("Sheet lightning", Light("effect/mist", color, (12, 16), 0.6f), DrawOrder.SkyWeather, sheet =>
            (sheet.Area, sheet.ColorOverLife) = (new(Stage.Width * 0.6f, 1.5f), Flicker)).At(0, 3);

    static Node Event(string name, ParticleEmitter emitter, int order, Action<ParticleEmitter> tune)
    {
        emitter.ColorOverLife = FadeInAndOut;
        return new(name, emitter.InLayer(order).OnCue().Tuned(tune));
    }
}
