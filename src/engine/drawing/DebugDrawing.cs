namespace com.norvane.engine;

/// <summary>The development editor's lines and boxes in the world, drawn from a component's debug-drawing hook.</summary>
public static class DebugDrawing
{
    const int CircleSegments = 24;

    static readonly List<(Vector3 From, Vector3 To, Color Color, double Until)> Lasting = [];

    static DrawList? _list;
    static View _view;

    /// <summary>The colour of what is drawn next.</summary>
    public static Color Color { get; set; } = Color.White;

    public static void Line(Vector3 from, Vector3 to)
    {
        var start = _view.ToScreen(from);
        var along = _view.ToScreen(to) - start;
        var across = new Vector2(-along.Y, along.X).Normalised();
        _list?.AddSprite(Sprite.White, start - across / 2, along, across, Vertex.TintOf(Color));
    }

    /// <summary>A line that may be asked for at any time. It shows in the next picture, and for so many seconds.</summary>
    public static void LastingLine(Vector3 from, Vector3 to, Color color, float seconds)
    {
        if (App.IsDevelopmentEditor)
            Lasting.Add((from, to, color, Clock.Elapsed + seconds));
    }

    /// <summary>The outline of a sphere, as seen along z.</summary>
    public static void Sphere(Vector3 center, float radius)
    {
        for (var i = 0; i < CircleSegments; i++)
            Line(OnCircle(i), OnCircle(i + 1));

        Vector3 OnCircle(int i) =>
            center + new Vector3(radius, 0, 0).Turned(Rotations.FromEulers(0, 0, 360f * i / CircleSegments));
    }

    public static void FilledBox(Box box)
    {
        var shown = Rect.Between(_view.ToScreen(box.Min), _view.ToScreen(box.Max));
        _list?.AddSprite(Sprite.White, shown.Min, new(shown.Width, 0), new(0, shown.Height), Vertex.TintOf(Color));
    }

    internal static void DrawAll(DrawList list, in View view)
    {
        (_list, _view, Color) = (list, view, Color.White);
        Hooks.Run(Hook.DebugDrawing);
        foreach (var line in Lasting)
        {
            Color = line.Color;
            Line(line.From, line.To);
        }
        Lasting.RemoveAll(static line => line.Until <= Clock.Elapsed);
        _list = null;
    }

    internal static void Reset() => Lasting.Clear();
}
