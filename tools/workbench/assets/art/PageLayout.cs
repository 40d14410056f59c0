using SkiaSharp;

namespace com.norvane.workbench;

/// <summary>Where each of a page's sprites goes, in the order they were given.</summary>
sealed record PageLayout(SKSizeI Size, SKPointI[] Places)
{
    /// <summary>The margin round each sprite. Cells are also aligned to it, so three halvings never mix neighbours.</summary>
    public const int Padding = 8;

    const int LargestSide = 4096;

    /// <summary>Tries every page width and keeps the layout with the least area.</summary>
    public static PageLayout Pack(IReadOnlyList<SKSizeI> sprites)
    {
        var cells = sprites.Select(sprite => new SKSizeI(CellsFor(sprite.Width), CellsFor(sprite.Height))).ToArray();
        var narrowest = cells.Max(cell => cell.Width);
        return Enumerable.Range(narrowest, Math.Max(0, LargestSide / Padding - narrowest + 1))
            .Select(columns => Stack(cells, columns))
            .Where(layout => layout.Size.Height <= LargestSide)
            .MinBy(layout => layout.Size.Width * layout.Size.Height)
            ?? throw new InvalidDataException($"The sprites do not fit a page of {LargestSide} pixels a side");
    }

    static int CellsFor(int pixels) => (pixels + Padding - 1) / Padding + 2;

    /// <summary>Drops the sprites, tallest first, each onto the lowest stretch of the skyline that is wide enough.</summary>
    static PageLayout Stack(SKSizeI[] cells, int columns)
    {
        var skyline = new int[columns];
        var places = new SKPointI[cells.Length];
        foreach (var (index, cell) in cells.Index().OrderByDescending(sprite => sprite.Item.Height))
        {
            int TopAt(int start) => new ArraySegment<int>(skyline, start, cell.Width).Max();

            var left = Enumerable.Range(0, columns - cell.Width + 1)
                .Where(start => start == 0 || skyline[start] != skyline[start - 1])
                .MinBy(TopAt);
            var top = TopAt(left);
            Array.Fill(skyline, top + cell.Height, left, cell.Width);
            places[index] = new((left + 1) * Padding, (top + 1) * Padding);
        }
        return new(new(columns * Padding, skyline.Max() * Padding), places);
    }
}
