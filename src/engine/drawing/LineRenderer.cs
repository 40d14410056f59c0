namespace com.norvane.engine;

/// <summary>A ribbon through points in the world, facing the camera, whose width and colour change from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Otherwise the points are in the node's own space. Widths are in the world's units either way.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>Stretched along the line: its left edge lies at the start.</summary>
    public Sprite Sprite { get; set; } = Sprite.White;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void Draw(DrawList list, in View view)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);
        if (length == 0)
            return;

        var travelled = 0f;
        var previous = CrossSection(view, 0, 0);
        for (var i = 1; i < Points.Count; i++)
        {
            travelled += Vector3.Distance(Points[i - 1], Points[i]);
            var next = CrossSection(view, i, travelled / length);

            // Two halves that meet on the centre line: one tapering quadrilateral would bend its texture along the diagonal.
            list.AddQuad(Sprite.Texture, previous.Center, next.Center, next.Left, previous.Left);
            list.AddQuad(Sprite.Texture, previous.Center, next.Center, next.Right, previous.Right);
            previous = next;
        }
    }

    (Vertex Left, Vertex Center, Vertex Right) CrossSection(in View view, int index, float share)
    {
        var point = WorldPoint(index);
        var center = view.ToScreen(point);
        var along = (view.ToScreen(WorldPoint(index + 1)) - view.ToScreen(WorldPoint(index - 1))).Normalised();
        var side = new Vector2(-along.Y, along.X) * Maths.Mix(StartWidth, EndWidth, share) * view.PixelsPerUnitAt(point) / 2;
        var tint = Vertex.TintOf(Color.Mix(StartColor, EndColor, share), Blend);
        return (
            new(center + side, tint, Sprite.TexturePoint(share, 1)),
            new(center, tint, Sprite.TexturePoint(share, 0.5f)),
            new(center - side, tint, Sprite.TexturePoint(share, 0)));
    }

    Vector3 WorldPoint(int index)
    {
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return InWorldSpace ? point : Transform.ToWorld(point);
    }
}
