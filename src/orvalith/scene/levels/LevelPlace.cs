namespace com.norvane.games.veyrion;

/// <summary>Where a level is played: its colour, its spot on the map and its scenery.</summary>
public sealed partial class LevelPlace
{
    // The painting is a little larger than the view, so that a shake of the camera shows no edge.
    const float Overscan = 1.03f;

    readonly Func<Weather> _weather;

    internal LevelPlace(int index, Color color, Vector2 mapPosition, Func<Weather> weather) =>
        (Index, Color, MapPosition, _weather) = (index, color, mapPosition, weather);

    public int Index { get; }
    public Color Color { get; }

    /// <summary>In canvas units from the centre of the map painting, with y up.</summary>
    public Vector2 MapPosition { get; }

    public Sprite Icon => Sprites.Named($"icon/level-{Index}");

    public Sprite Badge(int stars) => Sprites.Named($"emblem/level-{Index}-{stars}");

    Node Painting(Weather weather, Node still) =>
        new Node("Painting").At(0, Stage.GroundLine * (1 - Overscan)).Scaled(Overscan)
            .With(Layer("sky", DrawOrder.Sky), Layer("middle", DrawOrder.MiddleGround), Layer("near", DrawOrder.NearGround))
            .With(still)
            .With(weather.Steady)
            .With(weather.Events);

    /// <summary>A painted layer, mirrored on both sides for windows wider than the painting.</summary>
    Node Layer(string name, int order)
    {
        var sprite = Sprites.Named($"scenery-{Index}/{name}");
        Node Copy(float x) => new Node("Copy", new SpriteRenderer(sprite) { SortingOrder = order, FlipX = x != 0 }).At(x, 0);
        return new Node(name).With(Copy(-Stage.Width), Copy(0), Copy(Stage.Width));
    }
}
