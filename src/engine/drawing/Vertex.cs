namespace com.norvane.engine;

public enum Blend { Alpha, Additive }

/// <summary>A triangle's corner.</summary>
/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="TexturePoint">In 0..1 from the texture's top left.</param>
/// <param name="Tint">As <see cref="TintOf"/> makes it.</param>
public readonly record struct Vertex(Vector2 Position, ByteColor Tint, Vector2 TexturePoint)
{
    /// <summary>
    /// Multiplies the alpha in. Light that is added is a colour that covers nothing, so both blend modes share one batch.
    /// </summary>
    public static ByteColor TintOf(Color color, Blend blend = Blend.Alpha)
    {
        var alpha = Maths.Clamp01(color.A);
        return (ByteColor)new Color(color.R * alpha, color.G * alpha, color.B * alpha, blend == Blend.Additive ? 0 : alpha);
    }
}
