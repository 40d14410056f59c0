/*
 * Packs the SVG files of each art folder onto one atlas page, saved as a PNG with a JSON index,
 * and writes the window icon and the pointer image. Run first deletes pages whose folder is gone,
 * then hands each folder to BuildPage, which skips a page whose index holds the digest of the
 * current sources. PageLayout returns the places in the order of the sources, and Stamp draws each
 * sprite at its place.
 */
using com.norvane.testing;
using SkiaSharp;

namespace com.norvane.workbench;

/// <summary>Draws each folder of assets/art onto an atlas page of its own, and makes the window's icon and pointer.</summary>
sealed class ArtStep : IAssetStep
{
    public string Name => "art";

    public void Run(string assetsFolder)
    {
        var art = Path.Combine(assetsFolder, "art");
        var atlases = Directory.CreateDirectory(Path.Combine(assetsFolder, "atlases")).FullName;
        foreach (var file in Directory.GetFiles(atlases))
        {
            if (!Directory.Exists(Path.Combine(art, Path.GetFileNameWithoutExtension(file))))
                File.Delete(file);
        }
        foreach (var group in Directory.GetDirectories(art).Order(StringComparer.Ordinal))
            BuildPage(group, Path.Combine(atlases, Path.GetFileName(group)));
        WindowIcon.Write(new SvgSource(Path.Combine(art, "brand", "mark.svg")), Path.Combine(assetsFolder, "icon"));
        var sight = new SvgSource(Path.Combine(art, "brand", "sight.svg"));
        File.WriteAllBytes(Path.Combine(assetsFolder, "sight.png"), sight.Png(sight.PixelSize));
    }

    static void BuildPage(string group, string page)
    {
        var files = ArtSources.In(group);
        var digest = ArtSources.DigestOf(files);
        if (IsBuiltFrom(page, digest))
            return;

        var sources = files.ConvertAll(file => new SvgSource(file));
        var layout = PageLayout.Pack(sources.ConvertAll(source => source.PixelSize));
        using var surface = SKSurface.Create(new SKImageInfo(layout.Size.Width, layout.Size.Height, SKColorType.Rgba8888));
        surface.Canvas.Clear();
        foreach (var (source, place) in sources.Zip(layout.Places))
            Stamp(surface.Canvas, source, place);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(page + ".png", png.ToArray());
        var entries = sources.Zip(layout.Places, (source, place) => source.EntryAt(place));
        // The index carries the digest and is written last: if the work stops after the PNG, the
        // old or missing index makes the next run build the page again.
        File.WriteAllText(page + ".json", new AtlasIndex(digest, image.Width, image.Height, [.. entries]).ToJson());
        Console.WriteLine($"  {Path.GetFileName(page)}: {files.Count} sprites on {image.Width}x{image.Height}");
    }

    /// <summary>Draws a sprite with its edge pixels repeated into the padding, so that filtering leaves no seam.</summary>
    static void Stamp(SKCanvas canvas, SvgSource source, SKPointI place)
    {
        using var image = source.Render(source.PixelSize);
        var shift = SKMatrix.CreateTranslation(place.X, place.Y);
        // Beyond the image, Clamp repeats its edge pixels. The shader works in canvas coordinates,
        // so it has to be shifted to the sprite's place.
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, shift);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        // A sprite of 10x10 fills 26x26, with 8 pixels added on each side.
        canvas.DrawRect(SKRect.Inflate(SKRect.Create(place, source.PixelSize), PageLayout.Padding, PageLayout.Padding), paint);
    }

    static bool IsBuiltFrom(string page, string digest) =>
        File.Exists(page + ".png") && File.Exists(page + ".json") && File.ReadAllText(page + ".json").Contains(digest);
}
