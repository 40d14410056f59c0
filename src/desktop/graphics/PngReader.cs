using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>
/// Reads the PNGs that the workbench writes (eight bits a channel, not interlaced) a few rows at a time. Even the file lies
/// outside the managed heap: so much garbage would bring on a full collection, in the middle of a wave.
/// </summary>
public sealed unsafe class PngReader : IDisposable
{
    const int SignatureLength = 8;
    const int ChunkHeadLength = 8;
    const int HeaderLength = 13;
    const int ChecksumLength = 4;

    readonly byte* _file;
    readonly Stream _rows;
    readonly int _channels;
    byte[] _row;
    byte[] _above;

    enum Filter { None, Left, Above, Average, Nearest }

    public PngReader(string path)
    {
        _file = ReadFile(path, out var length);
        var content = new Span<byte>(_file, length);
        var header = content.Slice(SignatureLength + ChunkHeadLength, HeaderLength);
        (Width, Height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        _channels = header[8..] switch
        {
            [8, 2, _, _, 0] => 3,
            [8, 6, _, _, 0] => 4,
            _ => throw new InvalidDataException($"{path} is not an 8-bit RGB or RGBA picture without interlacing."),
        };
        var compressed = new UnmanagedMemoryStream(_file, JoinDataChunks(content));
        _rows = new ZLibStream(compressed, CompressionMode.Decompress);

        // One blank pixel ahead of each row stands for what lies left of the picture.
        _row = new byte[(Width + 1) * _channels];
        _above = new byte[_row.Length];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Fills the span with the next rows, with straight alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ReadRows(Span<ByteColor> pixels)
    {
        for (; !pixels.IsEmpty; pixels = pixels[Width..])
        {
            (_row, _above) = (_above, _row);
            var (row, channels) = (_row, _channels);
            var filter = (Filter)_rows.ReadByte();
            _rows.ReadExactly(row.AsSpan(channels));
            if (filter != Filter.None)
                Unfilter(filter, row, _above, channels);
            for (int x = 0, i = channels; i < row.Length; x++, i += channels)
                pixels[x] = new(row[i], row[i + 1], row[i + 2], channels == 4 ? row[i + 3] : byte.MaxValue);
        }
    }

    public void Dispose()
    {
        _rows.Dispose();
        NativeMemory.Free(_file);
    }

    static byte* ReadFile(string path, out int length)
    {
        using var file = File.OpenRead(path);
        length = (int)file.Length;
        var buffer = (byte*)NativeMemory.Alloc((nuint)length);
        file.ReadExactly(new(buffer, length));
        return buffer;
    }

    /// <summary>Moves the compressed rows to the front of the file, and returns their length.</summary>
    static int JoinDataChunks(Span<byte> file)
    {
        var joined = 0;
        for (var chunk = file[SignatureLength..]; !chunk.IsEmpty;)
        {
            var data = chunk.Slice(ChunkHeadLength, BinaryPrimitives.ReadInt32BigEndian(chunk));
            if (chunk[4..].StartsWith("IDAT"u8))
            {
                data.CopyTo(file[joined..]);
                joined += data.Length;
            }
            chunk = chunk[(ChunkHeadLength + data.Length + ChecksumLength)..];
        }
        return joined;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Unfilter(Filter filter, byte[] row, byte[] above, int channels)
    {
        for (var i = channels; i < row.Length; i++)
        {
            row[i] += (byte)(filter switch
            {
                Filter.Left => row[i - channels],
                Filter.Above => above[i],
                Filter.Average => (row[i - channels] + above[i]) / 2,
                _ => NearestNeighbour(row[i - channels], above[i], above[i - channels]),
            });
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int NearestNeighbour(int left, int above, int corner)
    {
        var guess = left + above - corner;
        var (toLeft, toAbove, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - above), Math.Abs(guess - corner));
        return toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : corner;
    }
}
