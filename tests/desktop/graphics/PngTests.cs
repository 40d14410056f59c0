/*
 * Checks PNG writing and reading against SkiaSharp. One test encodes a computed picture with
 * EncodePng and lets the library decode it; the other reads the pictures under the assets folder
 * with PngReader and compares them with what Decode makes of the same files.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace com.norvane.desktop.tests;

// Both directions are checked against an independent codec.
public class PngTests
{
    static ByteColor[] Decode(byte[] file)
    {
        var size = SKBitmap.DecodeBounds(file);
        // Unpremultiplied alpha keeps the colours of translucent pixels as stored; premultiplying
        // would scale them and blur the comparison.
        using var bitmap = SKBitmap.Decode(file, new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return MemoryMarshal.Cast<byte, ByteColor>(bitmap.GetPixelSpan()).ToArray();
    }

    [Fact]
    public void A_captured_picture_is_written_without_loss()
    {
        var picture = new Picture(13, 7);
        // The casts keep the low eight bits: pixel 7 has red 259, which becomes 3.
        for (var i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = new((byte)(i * 37), (byte)(i * i), (byte)(255 - i), 255);

        Assert.Equal(picture.Pixels, Decode(picture.EncodePng()));
    }

    [Fact]
    public void Every_shipped_picture_is_read_exactly()
    {
        var shipped = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets"), "*.png", SearchOption.AllDirectories);
        Assert.NotEmpty(shipped);
        foreach (var path in shipped)
        {
            using var reader = new PngReader(path);
            var pixels = new ByteColor[reader.Width * reader.Height];
            reader.ReadRows(pixels);

            var expected = Decode(File.ReadAllBytes(path));
            // The path is the failure message, so it names the picture that differs.
            Assert.True(MemoryMarshal.AsBytes(pixels.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(expected.AsSpan())), path);
        }
    }
}
