/*
 * Checks the painter by drawing lists on an offscreen card and comparing single pixels of the
 * captured pictures. The one test method writes a page file to a temporary folder, captures a
 * mixed list twice, and then hands the same painter to three helpers that build their own lists.
 * Layout coordinates start at the bottom left, whereas Pixels starts with the top row, so some
 * lookups flip the row.
 */
using System.Diagnostics;
using SkiaSharp;

namespace com.norvane.desktop.tests;

public class PainterTests
{
    static readonly Vector2 Size = new(64, 32);

    /// <summary>
    /// Allows a total difference of 4 over red, green and blue, which absorbs rounding in the
    /// blending; alpha is not compared.
    /// </summary>
    static void AssertNear(ByteColor expected, ByteColor actual) => Assert.True(
        Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B) <= 4,
        $"Expected {expected}, but it is {actual}");

    // One test, because the graphics card belongs to the thread that first used it.
    [LinuxFact]
    public void A_list_is_painted_upright_blended_and_clipped_from_pages_and_from_changing_pixels()
    {
        using var assets = new TemporaryFolder();
        // The upper half is red at alpha 128, the lower half opaque lime: painting upside down
        // would swap them, and the red half shows the blending.
        using (var page = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Unpremul)))
        {
            page.Erase(new SKColor(255, 0, 0, 128));
            page.Erase(SKColors.Lime, SKRectI.Create(0, 32, 64, 32));
            File.WriteAllBytes(assets.PathOf("page.png"), page.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }
        var shipped = new Sprite("shipped", new("page.png", 64, 64), new(0, 0, 64, 64));
        var inMemory = new Sprite("in memory", new(1, 1), new(0, 0, 1, 1));
        var list = new DrawList();
        list.Begin(Size, Color.Blue);
        Add(shipped, 0, Blend.Alpha);
        Add(shipped, 16, Blend.Additive);
        Add(inMemory, 32, Blend.Alpha);
        // Holds for sprites added from here on: the next one is 16 high but may show only in the
        // lowest 8 rows.
        list.Clip = new(48, 0, 16, 8);
        Add(Sprite.White, 48, Blend.Alpha);

        using var card = new OffscreenCard(assets.Root);
        // Paints the in-memory texture once before its pixel changes, so the second capture shows
        // that a raised Revision brings in the new pixels.
        card.Painter.Capture(list);
        inMemory.Texture.Pixels[0] = new(255, 255, 0, 255);
        inMemory.Texture.Revision++;
        var picture = card.Painter.Capture(list);

        AssertNear(new(0, 255, 0, 255), At(8, 3));
        // Alpha 128 over blue gives 128 red and leaves 255 - 128 = 127 blue; the additive sprite,
        // checked next, adds 128 red and keeps all 255 of the blue.
        AssertNear(new(128, 0, 127, 255), At(8, 13));
        AssertNear(new(128, 0, 255, 255), At(24, 13));
        AssertNear(new(255, 255, 0, 255), At(40, 8));
        AssertNear(new(255, 255, 255, 255), At(56, 7));
        AssertNear(new(0, 0, 255, 255), At(56, 8));
        AssertPageIsHeldWholeOnlyWhileDrawnLarge(card.Painter, assets);
        AssertAListIsDrawnWholeIntoFewerPixels(card.Painter);
        AssertNoFrameWaitsForAPreparedPageThatItDoesNotDraw(card.Painter, assets);

        void Add(Sprite sprite, float x, Blend blend) =>
            list.AddSprite(sprite, new(x, 0), new(16, 0), new(0, 16), Vertex.TintOf(Color.White, blend));

        ByteColor At(int x, int y) => picture.Pixels[(picture.Height - 1 - y) * picture.Width + x];
    }

    /// <summary>A window smaller than the layout shows all of it, shrunk, its clipping too.</summary>
    static void AssertAListIsDrawnWholeIntoFewerPixels(Painter painter)
    {
        var list = new DrawList();
        list.Begin(new(960, 540), Color.Blue);
        list.AddSprite(Sprite.White, new(900, 480), new(60, 0), new(0, 60), Vertex.TintOf(Color.White));
        list.Clip = new(0, 0, 60, 30);
        list.AddSprite(Sprite.White, new(0, 0), new(60, 0), new(0, 60), Vertex.TintOf(Color.Hex(0xFF0000)));

        // The scale is 800 / 960 = 5 / 6, so the white mark begins at column 750 and the clip
        // height of 30 becomes 25 pixels, rows 425 to 449.
        var picture = painter.Capture(list, new(800, 450));

        // From the top left: the corner marks of 50 pixels, the lower one clipped to half its height.
        AssertNear(new(255, 255, 255, 255), picture.Pixels[1 * 800 + 798]);
        AssertNear(new(255, 255, 255, 255), picture.Pixels[49 * 800 + 751]);
        AssertNear(new(0, 0, 255, 255), picture.Pixels[51 * 800 + 751]);
        AssertNear(new(255, 0, 0, 255), picture.Pixels[448 * 800 + 1]);
        AssertNear(new(255, 0, 0, 255), picture.Pixels[426 * 800 + 48]);
        AssertNear(new(0, 0, 255, 255), picture.Pixels[423 * 800 + 48]);
    }

    static void AssertNoFrameWaitsForAPreparedPageThatItDoesNotDraw(Painter painter, TemporaryFolder assets)
    {
        // Large enough that decoding it takes far longer than a frame.
        const int Side = 4096;
        using (var page = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul)))
        {
            page.Erase(SKColors.Red);
            File.WriteAllBytes(assets.PathOf("large.png"), page.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }
        var large = new Sprite("large", new("large.png", Side, Side), new(0, 0, Side, Side));

        // Loading starts before the clock does. If the white frame waited for the page, the
        // decoding would fall into the first measurement and leave little for the second.
        painter.Textures.Prepare(large.Texture);
        var watch = Stopwatch.StartNew();
        AssertNear(new(255, 255, 255, 255), FirstPixelOf(Sprite.White));
        var frameWithout = watch.Elapsed;
        watch.Restart();
        AssertNear(new(255, 0, 0, 255), FirstPixelOf(large));

        Assert.True(frameWithout < watch.Elapsed, $"The frame without the page took {frameWithout}, the rest of its decoding {watch.Elapsed}");

        ByteColor FirstPixelOf(Sprite sprite)
        {
            var list = new DrawList();
            list.Begin(Size, Color.Blue);
            list.AddSprite(sprite, default, new(16, 0), new(0, 16), Vertex.TintOf(Color.White));
            var picture = painter.Capture(list);
            return picture.Pixels[(picture.Height - 1) * picture.Width];
        }
    }

    static void AssertPageIsHeldWholeOnlyWhileDrawnLarge(Painter painter, TemporaryFolder assets)
    {
        using (var stripes = new SKBitmap(64, 64))
        {
            stripes.Erase(SKColors.Black);
            // Even columns are white and odd ones black: at half width each pixel averages one of
            // each, about 128, while at full width the first pixel is pure white.
            for (var x = 0; x < stripes.Width; x += 2)
                stripes.Erase(SKColors.White, SKRectI.Create(x, 0, 1, stripes.Height));
            File.WriteAllBytes(assets.PathOf("stripes.png"), stripes.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }
        var sprite = new Sprite("stripes", new("stripes.png", 64, 64), new(0, 0, 64, 64));

        AssertNear(new(128, 128, 128, 255), FirstPixelAt(width: 32));
        AssertNear(new(255, 255, 255, 255), FirstPixelAt(width: 64));

        // With the file gone, small drawings must manage with what the painter holds. After 100 of
        // them the large drawing fails for want of the file, so the whole page was no longer held.
        File.Delete(assets.PathOf("stripes.png"));
        for (var frame = 0; frame < 100; frame++)
            AssertNear(new(128, 128, 128, 255), FirstPixelAt(width: 32));
        Assert.Throws<FileNotFoundException>(() => FirstPixelAt(width: 64));

        ByteColor FirstPixelAt(int width)
        {
            var list = new DrawList();
            list.Begin(Size, Color.Blue);
            list.AddSprite(sprite, default, new(width, 0), new(0, width), Vertex.TintOf(Color.White));
            return painter.Capture(list).Pixels[0];
        }
    }
}
