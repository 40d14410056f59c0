namespace com.norvane.engine;

/// <summary>Stretches a sprite without stretching its border.</summary>
public static class NineSlice
{
    // Edges often lie half way between two pixels, and must all go the same way from there.
    const float RoundingBias = 0.01f;

    /// <summary>Adds a sprite spanned from its bottom left corner by two sides, of a size in the sprite's units.</summary>
    /// <remarks>Cutting on whole pixels keeps thin edges sharp, at the price of moving in steps.</remarks>
    public static void AddSliced(
        this DrawList list, Sprite sprite, Vector2 size, Vector2 corner, Vector2 right, Vector2 up, ByteColor tint,
        bool onWholePixels = false)
    {
        if (sprite.Border == Vector4.Zero && !onWholePixels)
        {
            list.AddSprite(sprite, corner, right, up, tint);
            return;
        }

        // Where the borders do not fit, they all shrink alike, so that corners keep their shape.
        var (border, region) = (sprite.Border, sprite.Region);
        var pixels = Vector2.Abs(size) * sprite.PixelsPerUnit;
        if (pixels.X == 0 || pixels.Y == 0)
            return;
        var shown = border * MathF.Min(1, MathF.Min(pixels.X / (border.X + border.Z), pixels.Y / (border.Y + border.W)));

        var columns = new Vector4(0, shown.X / pixels.X, 1 - shown.Z / pixels.X, 1);
        var rows = new Vector4(0, shown.Y / pixels.Y, 1 - shown.W / pixels.Y, 1);
        var sourceColumns = new Vector4(0, border.X / region.Width, 1 - border.Z / region.Width, 1);
        var sourceRows = new Vector4(0, border.Y / region.Height, 1 - border.W / region.Height, 1);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (columns[x] < columns[x + 1] && rows[y] < rows[y + 1])
                    list.AddQuad(sprite.Texture, At(x, y), At(x + 1, y), At(x + 1, y + 1), At(x, y + 1));
            }
        }

        Vertex At(int x, int y)
        {
            var position = corner + right * columns[x] + up * rows[y];
            if (onWholePixels)
                position = Vector2.Round(position + new Vector2(RoundingBias));
            return new(position, tint, sprite.TexturePoint(sourceColumns[x], sourceRows[y]));
        }
    }
}
