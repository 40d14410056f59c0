/*
 * Turns one SVG into a sprite: how many pixels it takes, what the atlas index records about it,
 * and its rendered image. The XML is parsed once, at construction, and the settings are read from
 * its root on each use. EntryAt and PixelSize convert drawing units to pixels through Scale, while
 * Render and Png draw at whatever size the caller asks for.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace com.norvane.workbench;

/// <summary>One SVG source, with the sprite settings that its root element carries as <c>data-</c> attributes.</summary>
sealed class SvgSource(string path)
{
    const float DefaultScale = 2;
    const float DefaultUnits = 100;

    readonly XElement _root = XElement.Load(path);

    public string Name => Path.GetFileNameWithoutExtension(path);

    public SKSizeI PixelSize => new((int)MathF.Round(Size.X * Scale), (int)MathF.Round(Size.Y * Scale));

    /// <summary>Atlas pixels for each unit of the drawing.</summary>
    float Scale => Numbers("data-scale")?[0] ?? DefaultScale;

    Vector2 Size => Numbers("viewBox") is [_, _, var width, var height]
        ? new(width, height)
        : throw new InvalidDataException($"{path} has no viewBox");

    /// <summary>The sprite's line in the index, given where it was placed.</summary>
    public AtlasIndex.Entry EntryAt(SKPointI place)
    {
        // The pivot is given in drawing units and stored as a fraction with y counted upwards: "12
        // 6" in a 24 by 24 viewBox becomes 0.5, 0.75.
        var pivot = Numbers("data-pivot") is [var x, var y] ? new Vector2(x, y) / Size : new Vector2(0.5f);
        var border = Numbers("data-border") switch
        {
            null => new float[4],
            [var all] => [all, all, all, all],
            [_, _, _, _] sides => sides,
            _ => throw new InvalidDataException($"{path}: data-border takes one number or four"),
        };
        var pixelsPerUnit = (Numbers("data-units")?[0] ?? DefaultUnits) * Scale;
        return new(Name, place.X, place.Y, PixelSize.Width, PixelSize.Height, pixelsPerUnit,
            [MathF.Round(pivot.X, 5), MathF.Round(1 - pivot.Y, 5)], [.. border.Select(side => side * Scale)]);
    }

    /// <summary>
    /// The caller owns the returned image and must dispose it.
    /// </summary>
    public SKImage Render(SKSizeI size)
    {
        // The size is set on a copy, so _root stays as loaded for later calls.
        var sized = new XElement(_root);
        sized.SetAttributeValue("width", size.Width);
        sized.SetAttributeValue("height", size.Height);
        // Without this, a size of other proportions than the viewBox would leave empty margins.
        sized.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        var picture = svg.FromSvg(sized.ToString()) ?? throw new InvalidDataException($"{path} cannot be drawn");
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        surface.Canvas.Clear();
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public byte[] Png(SKSizeI size)
    {
        using var image = Render(size);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>
    /// Null means that the attribute is missing, which lets callers fall back to a default.
    /// </summary>
    float[]? Numbers(string attribute) =>
        _root.Attribute(attribute)?.Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
}
