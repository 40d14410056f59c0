/*
 * Captures a frame as pixels and encodes pixels as a PNG. A capture gathers the renderers'
 * triangles into a draw list, which the host paints into a new picture. Encoding reads the pixels
 * as they are at that moment and writes the signature, then the header, image data and end chunks,
 * in the order that PNG demands.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace com.norvane.engine;

/// <summary>A captured frame.</summary>
public sealed class Picture(int width, int height)
{
    const int Channels = 3;
    const byte BitDepth = 8;
    const byte TrueColor = 2;
    const byte DifferenceToLeft = 1;
    const uint CrcPolynomial = 0xEDB88320;

    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public int Width => width;
    public int Height => height;

    /// <summary>Rows from the top. The alpha means nothing.</summary>
    public ByteColor[] Pixels { get; } = new ByteColor[width * height];

    /// <summary>Captures the screen as it stands.</summary>
    public static Picture OfScreen() => Of(Camera.Main, App.Host.ScreenSize, withOverlays: true);

    /// <summary>Captures what a camera sees, at any size.</summary>
    public static Picture Of(Camera? camera, IntVector2 size, bool withOverlays = false)
    {
        var list = new DrawList();
        // Without a camera only overlays are drawn, on black; without those either, the picture
        // stays plain.
        Renderer.DrawAll(list, camera, new(size.X, size.Y), withOverlays);
        return App.Host.Paint(list);
    }

    /// <summary>The picture as a 24-bit PNG file.</summary>
    public byte[] EncodePng()
    {
        Span<byte> header = [0, 0, 0, 0, 0, 0, 0, 0, BitDepth, TrueColor, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], Height);

        using var file = new MemoryStream();
        // The first byte stands outside the literal, since UTF-8 would turn it into two.
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. CompressRows()]);
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    byte[] CompressRows()
    {
        using var compressed = new MemoryStream();
        // Closing this stream writes out its last data and checksum, so the result is read only
        // after the block.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal))
        {
            var row = new byte[1 + Width * Channels];
            row[0] = DifferenceToLeft;
            for (var y = 0; y < Height; y++)
            {
                // Each row starts afresh from zero. Differences wrap at 256: from 250 to 10 stores
                // 16, and 250 + 16 wraps back to 10.
                ByteColor left = default;
                var next = 1;
                foreach (var pixel in Pixels.AsSpan(y * Width, Width))
                {
                    row[next++] = (byte)(pixel.R - left.R);
                    row[next++] = (byte)(pixel.G - left.G);
                    row[next++] = (byte)(pixel.B - left.B);
                    left = pixel;
                }
                zlib.Write(row);
            }
        }
        return compressed.ToArray();
    }

    static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        Span<byte> number = stackalloc byte[4];
        // The length leaves out the four bytes of the type, while the checksum below covers them.
        BinaryPrimitives.WriteInt32BigEndian(number, typeAndData.Length - number.Length);
        file.Write(number);
        file.Write(typeAndData);

        var crc = uint.MaxValue;
        foreach (var value in typeAndData)
            crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        BinaryPrimitives.WriteUInt32BigEndian(number, ~crc);
        file.Write(number);
    }

    /// <summary>
    /// The table's entry for one byte, worked out bit by bit from the lowest.
    /// </summary>
    static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) == 0 ? crc >> 1 : CrcPolynomial ^ (crc >> 1);
        return crc;
    }
}
