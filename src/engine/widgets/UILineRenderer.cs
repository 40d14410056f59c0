namespace com.norvane.engine;

/// <summary>Draws straight lines between points that are given from its node's pivot.</summary>
public sealed class UILineRenderer : Widget
{
    public Vector2[] Points { get; set; } = [];

    /// <summary>Each two points are a line of their own, instead of all points one path.</summary>
    public bool SeparateSegments { get; set; }

    public float Thickness { get; set; } = 2;

    internal override Texture Texture => Texture.White;

    internal override Rect Extent
    {
        get
        {
            var (min, max) = (Vector2.Zero, Vector2.Zero);
            foreach (var point in Points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return Rect.Between(min - new Vector2(Thickness), max + new Vector2(Thickness));
        }
    }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color, float pixelsPerUnit)
    {
        var tint = Vertex.TintOf(color);
        var halfCore = MathF.Max(Thickness * toScreen.X.Length() - 1, 0) / 2;
        for (var i = 0; i + 1 < Points.Length; i += SeparateSegments ? 2 : 1)
        {
            var (from, to) = (Vector2.Transform(Points[i], toScreen), Vector2.Transform(Points[i + 1], toScreen));
            var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalised();

            // A fading pixel on either side smooths the edges.
            Band(-halfCore - 1, default, -halfCore, tint);
            Band(-halfCore, tint, halfCore, tint);
            Band(halfCore, tint, halfCore + 1, default);

            void Band(float near, ByteColor nearTint, float far, ByteColor farTint) => list.AddQuad(
                Texture,
                new(from + side * near, nearTint, default),
                new(to + side * near, nearTint, default),
                new(to + side * far, farTint, default),
                new(from + side * far, farTint, default));
        }
    }
}
