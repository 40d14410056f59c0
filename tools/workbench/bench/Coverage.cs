namespace com.norvane.workbench;

/// <summary>How much of the screen a frame's triangles cover, counting every layer: the rasteriser's work.</summary>
static class Coverage
{
    // A triangle cut by the four sides of a rectangle has at most seven corners.
    const int MostCorners = 8;

    /// <summary>The pixels that the triangles fill, inside their clips and the picture, as multiples of the picture.</summary>
    public static double ScreensFilled(DrawList list)
    {
        var (picture, pixels) = (new Rect(Vector2.Zero, list.Size), 0.0);
        foreach (var batch in list.Batches)
        {
            var clip = batch.Clip.Intersect(picture);
            for (var i = batch.First; i < batch.First + batch.Count; i += 3)
                pixels += AreaInside(clip, list.Vertices[i].Position, list.Vertices[i + 1].Position, list.Vertices[i + 2].Position);
        }
        return picture.IsEmpty ? 0 : pixels / (picture.Width * picture.Height);
    }

    static double AreaInside(Rect clip, Vector2 a, Vector2 b, Vector2 c)
    {
        Span<Vector2> corners = [a, b, c, default, default, default, default, default];
        Span<Vector2> cut = stackalloc Vector2[MostCorners];
        var count = 3;
        count = Cut(corners, count, cut, Vector2.UnitX, clip.X);
        count = Cut(cut, count, corners, -Vector2.UnitX, -clip.Max.X);
        count = Cut(corners, count, cut, Vector2.UnitY, clip.Y);
        count = Cut(cut, count, corners, -Vector2.UnitY, -clip.Max.Y);

        var twice = 0.0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            twice += (double)from.X * to.Y - (double)to.X * from.Y;
        }
        return Math.Abs(twice) / 2;
    }

    /// <summary>Keeps the part of a polygon on which the side's normal, dotted with a point, is at least the bound.</summary>
    static int Cut(ReadOnlySpan<Vector2> polygon, int count, Span<Vector2> kept, Vector2 normal, float bound)
    {
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % count]);
            var (fromIn, toIn) = (Vector2.Dot(from, normal) - bound, Vector2.Dot(to, normal) - bound);
            if (fromIn >= 0)
                kept[keptCount++] = from;
            if (fromIn >= 0 != toIn >= 0)
                kept[keptCount++] = from + (to - from) * (fromIn / (fromIn - toIn));
        }
        return keptCount;
    }
}
