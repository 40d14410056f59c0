using System.Buffers.Binary;
using System.IO.Compression;

namespace com.norvane.engine;

/// <summary>A captured frame: rows from the top, four bytes a pixel (red, green, blue, and one that is ignored).</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    const int BytesPerPixel = 4;
    const int Channels = 3;
    const byte BitDepth = 8;
    const byte TrueColor = 2;
    const byte DifferenceToLeft = 1;
    const uint CrcPolynomial = 0xEDB88320;

    static readonly uint[] _crcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    /// <summary>The picture as a 24-bit PNG file.</summary>
    public byte[] EncodePng()
    {
        Span<byte> header = [0, 0, 0, 0, 0, 0, 0, 0, BitDepth, TrueColor, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], Height);

        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. CompressRows()]);
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    byte[] CompressRows()
    {
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal))
        {
            var row = new byte[1 + Width * Channels];
            row[0] = DifferenceToLeft;
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                {
                    var source = (y * Width + x) * BytesPerPixel;
                    for (var channel = 0; channel < Channels; channel++)
                    {
                        var left = x == 0 ? 0 : Pixels[source + channel - BytesPerPixel];
                        row[1 + x * Channels + channel] = (byte)(Pixels[source + channel] - left);
                    }
                }
                zlib.Write(row);
            }
        }
        return compressed.ToArray();
    }

    static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, typeAndData.Length - number.Length);
        file.Write(number);
        file.Write(typeAndData);

        var crc = uint.MaxValue;
        foreach (var value in typeAndData)
            crc = _crcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        BinaryPrimitives.WriteUInt32BigEndian(number, ~crc);
        file.Write(number);
    }

    static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) == 0 ? crc >> 1 : CrcPolynomial ^ (crc >> 1);
        return crc;
    }
}
