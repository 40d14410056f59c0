namespace com.norvane.desktop;

/// <summary>
/// Where the window stands on the desktop, in screen pixels from the top left, and whether it fills its display. The size
/// and position are those of the window; full screen keeps them for the way back.
/// </summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const int LargestSide = 16384;

    // Further out than any desktop of displays reaches; such a position was written by something else.
    const int FarthestPosition = 4 * LargestSide;

    public const string Schema = """
        CREATE TABLE IF NOT EXISTS desktop_window (
            id INTEGER PRIMARY KEY CHECK (id = 1), x INTEGER, y INTEGER, width INTEGER, height INTEGER, full_screen INTEGER)
        """;

    public Rect Bounds => new(X, Y, Width, Height);

    /// <summary>The first window: the first size, in the middle of the first display.</summary>
    public static WindowPlace Default(IReadOnlyList<Rect> displays) =>
        Centred(GameLoop.FirstSize.X, GameLoop.FirstSize.Y, fullScreen: false, displays);

    /// <summary>The place that the window had when the game last closed, where it can still be used.</summary>
    /// <param name="displays">The desktop's displays, the first first.</param>
    public static WindowPlace Read(SaveFile save, IReadOnlyList<Rect> displays)
    {
        save.Execute(Schema);
        var stored = save.Query(
            "SELECT x, y, width, height, full_screen FROM desktop_window",
            row => (X: Number(row, 0), Y: Number(row, 1), Width: Number(row, 2), Height: Number(row, 3), Full: Number(row, 4)));
        if (stored is not [var place])
            return Default(displays);

        if (place.Width is not (>= GameLoop.SmallestWidth and <= LargestSide)
            || place.Height is not (>= GameLoop.SmallestHeight and <= LargestSide))
        {
            Log.Warning($"The stored window size {place.Width}×{place.Height} is out of range; the window opens at its first size.");
            return Default(displays);
        }
        bool fullScreen = place.Full == 1;
        if (place.X is not (>= -FarthestPosition and <= FarthestPosition)
            || place.Y is not (>= -FarthestPosition and <= FarthestPosition))
        {
            Log.Warning($"The stored window position {place.X}, {place.Y} is out of range; the window opens in the middle.");
            return Centred((int)place.Width, (int)place.Height, fullScreen, displays);
        }

        var fitted = new WindowPlace((int)place.X, (int)place.Y, (int)place.Width, (int)place.Height, fullScreen);
        if (fitted.DisplayIn(displays) is not null)
            return fitted;

        // A display that was unplugged since, or one of a different size, would leave the window out of sight.
        Log.Info($"The stored window position {place.X}, {place.Y} lies on no display; the window opens in the middle.");
        return Centred(fitted.Width, fitted.Height, fullScreen, displays);
    }

    /// <summary>Where the window opens.</summary>
    public Rect OpeningBounds(IReadOnlyList<Rect> displays) => FullScreen ? FullScreenBounds(displays) : Bounds;

    /// <summary>What full screen fills: the display that holds the middle of the window, else the first.</summary>
    public Rect FullScreenBounds(IReadOnlyList<Rect> displays) =>
        DisplayIn(displays) ?? (displays.Count > 0 ? displays[0] : Bounds);

    public void Store(SaveFile save)
    {
        save.Execute(Schema);
        save.Execute(
            "INSERT OR REPLACE INTO desktop_window VALUES (1, $1, $2, $3, $4, $5)", X, Y, Width, Height, FullScreen ? 1 : 0);
    }

    Rect? DisplayIn(IReadOnlyList<Rect> displays)
    {
        var middle = Bounds.Center;
        foreach (var display in displays)
        {
            if (display.Contains(middle))
                return display;
        }
        return null;
    }

    static WindowPlace Centred(int width, int height, bool fullScreen, IReadOnlyList<Rect> displays)
    {
        var display = displays.Count > 0 ? displays[0] : new(0, 0, width, height);
        // A window from a larger display would stick out of this one, its title bar out of reach.
        width = Math.Max(Math.Min(width, (int)display.Width), GameLoop.SmallestWidth);
        height = Math.Max(Math.Min(height, (int)display.Height), GameLoop.SmallestHeight);
        return new((int)(display.Center.X - width / 2), (int)(display.Center.Y - height / 2), width, height, fullScreen);
    }

    // Anything but a whole number stands for one that is out of range.
    static long Number(Microsoft.Data.Sqlite.SqliteDataReader row, int column) =>
        row.GetValue(column) is long value ? value : long.MinValue;
}
