namespace com.norvane.engine;

/// <summary>Draws parts of one sprite in a widget's space. Parts are given in 0..1 from the sprite's bottom left.</summary>
readonly struct Brush(DrawList list, Sprite sprite, Matrix3x2 toScreen, ByteColor tint)
{
    /// <param name="onWholePixels">Keeps thin edges sharp, at the price of moving in steps.</param>
    public void Patch(Rect area, Rect part, bool onWholePixels)
    {
        if (area.IsEmpty)
            return;

        var snaps = onWholePixels && Widget.IsUpright(toScreen);
        list.AddQuad(
            sprite.Texture,
            Corner(area.Min, part.Min, snaps),
            Corner(new(area.Max.X, area.Y), new(part.Max.X, part.Y), snaps),
            Corner(area.Max, part.Max, snaps),
            Corner(new(area.X, area.Max.Y), new(part.X, part.Max.Y), snaps));
    }

    /// <summary>Draws the triangle between the sprite's centre and two points of it.</summary>
    public void Wedge(Rect area, Vector2 from, Vector2 to)
    {
        var corners = list.AddTriangles(sprite.Texture, 1);
        corners[0] = Corner(area.Center, new(0.5f), false);
        corners[1] = Corner(area.Min + area.Size * from, from, false);
        corners[2] = Corner(area.Min + area.Size * to, to, false);
    }

    Vertex Corner(Vector2 point, Vector2 inSprite, bool snaps)
    {
        // Not a half: edges often lie just there, and two patches that meet must round alike.
        const float RoundingBias = 0.51f;

        var position = Vector2.Transform(point, toScreen);
        if (snaps)
            position = new(MathF.Floor(position.X + RoundingBias), MathF.Floor(position.Y + RoundingBias));
        return new(position, tint, sprite.TexturePoint(inSprite.X, inSprite.Y));
    }
}
