/*
 * Converts colours between byte and float channels; only the way to bytes, which loses precision,
 * needs a cast.
 */
namespace com.norvane.engine;

/// <summary>A 32-bit colour: one byte a channel.</summary>
public record struct ByteColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color(ByteColor color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    public static explicit operator ByteColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// The cast cuts off fractions, so adding 0.5 rounds: 0.5 becomes 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
