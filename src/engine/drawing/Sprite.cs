namespace com.norvane.engine;

/// <summary>A named region of a texture.</summary>
/// <param name="region">In the texture's pixels, from its top left.</param>
public sealed class Sprite(string name, Texture texture, Rect region)
{
    public static Sprite White { get; } = new("white", Texture.White, new(0, 0, 1, 1)) { PixelsPerUnit = 1 };

    public string Name => name;
    public Texture Texture => texture;
    public Rect Region => region;

    /// <summary>The point that sits on the node, in 0..1 from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The margins that nine-slicing does not stretch, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The texture's pixels to one unit of the space that the sprite was drawn for.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The natural size, in units.</summary>
    public Vector2 Size => region.Size / PixelsPerUnit;

    /// <summary>The texture coordinate of a point given in 0..1 from the sprite's bottom left.</summary>
    public Vector2 TexturePoint(float x, float y) =>
        new((region.X + x * region.Width) / texture.Width, (region.Y + (1 - y) * region.Height) / texture.Height);
}
