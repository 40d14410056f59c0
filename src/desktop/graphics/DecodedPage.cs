using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>
/// A shipped picture in a run of ever halved sizes, with its alpha multiplied in. The pixels lie outside the managed heap,
/// where they would bring on a full collection.
/// </summary>
sealed unsafe class DecodedPage : IDisposable
{
    /// <summary>How often a page can be halved. Beyond this, the padding no longer keeps its sprites apart.</summary>
    public const int MostHalvings = 2;

    const int StripHeight = 1 << MostHalvings;

    readonly IntVector2 _size;
    readonly nint[] _levels;

    /// <summary>Decodes the sizes from so many halvings to so many. Any thread may do this.</summary>
    public DecodedPage(string path, int fewestHalvings, int mostHalvings)
    {
        using var png = new PngReader(path);
        _size = new(png.Width >> fewestHalvings, png.Height >> fewestHalvings);
        _levels = new nint[mostHalvings - fewestHalvings + 1];
        for (var level = 0; level < LevelCount; level++)
            _levels[level] = (nint)NativeMemory.Alloc((nuint)(SizeOf(level).X * SizeOf(level).Y), (nuint)sizeof(ByteColor));

        var strip = new ByteColor[png.Width * StripHeight];
        for (var top = 0; top < png.Height; top += StripHeight)
        {
            var (width, height) = (png.Width, Math.Min(StripHeight, png.Height - top));
            png.ReadRows(strip.AsSpan(0, width * height));
            MultiplyAlphaIn(strip.AsSpan(0, width * height));
            for (var halvings = 0; halvings <= mostHalvings; halvings++, width /= 2, height /= 2)
            {
                if (halvings >= fewestHalvings)
                    strip.AsSpan(0, width * height).CopyTo(PixelsOf(halvings - fewestHalvings)[((top >> halvings) * width)..]);
                if (halvings < mostHalvings)
                    Halve(strip, width, height);
            }
        }
    }

    /// <summary>How many sizes it holds. Level 0 is the largest.</summary>
    public int LevelCount => _levels.Length;

    public IntVector2 SizeOf(int level) => new(_size.X >> level, _size.Y >> level);

    public Span<ByteColor> PixelsOf(int level) => new((void*)_levels[level], SizeOf(level).X * SizeOf(level).Y);

    public void Dispose()
    {
        foreach (var level in _levels)
            NativeMemory.Free((void*)level);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void MultiplyAlphaIn(Span<ByteColor> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A is var alpha and < byte.MaxValue)
                pixel = alpha == 0 ? default : new(Scale(pixel.R, alpha), Scale(pixel.G, alpha), Scale(pixel.B, alpha), alpha);
        }

        static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
    }

    /// <summary>Averages each square of four pixels, in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ByteColor[] pixels, int width, int height)
    {
        var next = 0;
        for (var y = 0; y + 1 < height; y += 2)
        {
            for (var i = y * width; i + 1 < (y + 1) * width; i += 2)
            {
                var (a, b, c, d) = (pixels[i], pixels[i + 1], pixels[i + width], pixels[i + width + 1]);
                pixels[next++] = new(Mean(a.R + b.R + c.R + d.R), Mean(a.G + b.G + c.G + d.G),
                    Mean(a.B + b.B + c.B + d.B), Mean(a.A + b.A + c.A + d.A));
            }
        }

        static byte Mean(int sum) => (byte)((sum + 2) >> 2);
    }
}
