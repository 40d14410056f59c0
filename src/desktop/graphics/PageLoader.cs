/*
 * Streams a PNG to a new texture strip by strip, so the whole picture is never held decoded in
 * managed memory. Each strip has its alpha multiplied in, then is uploaded and halved in place by
 * turns, once for each filled level. The caller owns the texture.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace com.norvane.desktop;

/// <summary>Brings a shipped picture onto the graphics card, with its alpha multiplied in, in several sizes.</summary>
static class PageLoader
{
    /// <summary>How often a page is halved. Beyond this, the padding no longer keeps its sprites apart.</summary>
    public const int Halvings = 2;

    /// <summary>
    /// Must stay a multiple of 1 &lt;&lt; Halvings, so that strips halve without a seam: the one at
    /// row 32 lands at row 8 of level 2.
    /// </summary>
    const int StripHeight = 32;

    public static Texture2D Load(GraphicsDevice device, string path)
    {
        using var png = new PngReader(path);
        var page = new Texture2D(device, png.Width, png.Height, mipmap: true, SurfaceFormat.Color);
        var strip = ArrayPool<ByteColor>.Shared.Rent(png.Width * StripHeight);
        for (var top = 0; top < png.Height; top += StripHeight)
        {
            var (width, height) = (png.Width, Math.Min(StripHeight, png.Height - top));
            png.ReadRows(strip.AsSpan(0, width * height));
            // Comes before the halving, or the colour of clear pixels would bleed into the
            // averages.
            MultiplyAlphaIn(strip.AsSpan(0, width * height));
            // A last strip of one row halves to no rows, which ends its levels early.
            for (var level = 0; level <= Halvings && width * height > 0; level++, width /= 2, height /= 2)
            {
                page.SetData(level, new(0, top >> level, width, height), strip, 0, width * height);
                Halve(strip, width, height);
            }
        }
        ArrayPool<ByteColor>.Shared.Return(strip);
        return page;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void MultiplyAlphaIn(Span<ByteColor> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A is var alpha and < byte.MaxValue)
                pixel = alpha == 0 ? default : new(Scale(pixel.R, alpha), Scale(pixel.G, alpha), Scale(pixel.B, alpha), alpha);
        }

        // Adding 127 rounds to the nearest: 200 at alpha 128 gives 25727 / 255 = 100.
        static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
    }

    /// <summary>Averages each square of four pixels, in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ByteColor[] pixels, int width, int height)
    {
        // Never overtakes the pixels still to be read, so writing in place is sound.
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
