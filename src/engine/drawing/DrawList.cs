using System.Runtime.InteropServices;

namespace com.norvane.engine;

/// <summary>One frame's picture as data: textured triangles in batches, back to front. Each frame reuses it.</summary>
public sealed class DrawList
{
    // Enough for a busy wave, in which growing would leave a third of a megabyte of garbage.
    const int UsualVertices = 1 << 15;

    readonly List<Batch> _batches = [];
    Vertex[] _vertices = new Vertex[UsualVertices];

    /// <summary>A run of vertices, three a triangle, that one draw call serves.</summary>
    public record struct Batch(Texture Texture, Rect Clip, int First, int Count);

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    public Color Background { get; private set; }

    /// <summary>What is added from now on shows only inside this rectangle.</summary>
    public Rect Clip { get; set; }

    /// <summary>The store of vertices; the first <see cref="VertexCount"/> belong to this frame.</summary>
    public Vertex[] Vertices => _vertices;

    public int VertexCount { get; private set; }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Begin(Vector2 size, Color background)
    {
        (Size, Background, Clip, VertexCount) = (size, background, new(Vector2.Zero, size), 0);
        _batches.Clear();
    }

    /// <summary>Whether any of what is spanned from a corner by two sides may lie inside the clip.</summary>
    public bool Shows(Vector2 corner, Vector2 right, Vector2 up)
    {
        var apart = Vector2.Abs(corner + (right + up) / 2 - Clip.Center);
        return Vector2.LessThanAll(apart, (Vector2.Abs(right) + Vector2.Abs(up) + Clip.Size) / 2);
    }

    /// <summary>Makes room for triangles, which the caller fills in before adding anything else.</summary>
    public Span<Vertex> AddTriangles(Texture texture, int triangles)
    {
        var count = triangles * 3;
        if (VertexCount + count > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (VertexCount + count));

        if (_batches is [.., var last] && last.Texture == texture && last.Clip == Clip)
            _batches[^1] = last with { Count = last.Count + count };
        else if (count > 0)
            _batches.Add(new(texture, Clip, VertexCount, count));

        VertexCount += count;
        return _vertices.AsSpan(VertexCount - count, count);
    }

    /// <summary>Adds a quadrilateral whose corners are given in order around it.</summary>
    public void AddQuad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var corners = AddTriangles(texture, 2);
        (corners[0], corners[1], corners[2]) = (a, b, c);
        (corners[3], corners[4], corners[5]) = (a, c, d);
    }

    /// <summary>Adds a whole sprite, spanned from its bottom left corner by two sides.</summary>
    public void AddSprite(Sprite sprite, Vector2 corner, Vector2 right, Vector2 up, ByteColor tint)
    {
        var (low, high) = (sprite.TexturePoint(0, 0), sprite.TexturePoint(1, 1));
        AddQuad(
            sprite.Texture,
            new(corner, tint, low),
            new(corner + right, tint, new(high.X, low.Y)),
            new(corner + right + up, tint, high),
            new(corner + up, tint, new(low.X, high.Y)));
    }
}
