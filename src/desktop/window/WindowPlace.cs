namespace com.norvane.desktop;

/// <summary>
/// Where the window stands on the desktop, in screen pixels from the top left, and whether it fills its display or is
/// maximised. The size and position are those of what the game draws, never of the frame that the desktop draws around it;
/// full screen and a maximised window keep them for the way back.
/// </summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height, bool FullScreen, bool Maximised = false)
{
    public const int LargestSide = 16384;

    /// <summary>
    /// The smallest window that the game lets the player make, and so the smallest whose size it keeps. Its picture is drawn
    /// whole into a window of any size, shrunk into one smaller than the smallest layout; in one smaller than this it would
    /// be shrunk past reading.
    /// </summary>
    public static readonly IntVector2 SmallestSize = new(480, 270);

    // Further out than any desktop of displays reaches; such a position was written by something else.
    const int FarthestPosition = 4 * LargestSide;

    public const string Schema = """
        CREATE TABLE IF NOT EXISTS desktop_window (
            id INTEGER PRIMARY KEY CHECK (id = 1), x INTEGER, y INTEGER, width INTEGER, height INTEGER, full_screen INTEGER);
        CREATE TABLE IF NOT EXISTS desktop_window_maximised (id INTEGER PRIMARY KEY CHECK (id = 1), maximised INTEGER)
        """;

    public Rect Bounds => new(X, Y, Width, Height);

    /// <summary>The same place, of other bounds.</summary>
    public WindowPlace At(Rect bounds) =>
        this with { X = (int)bounds.X, Y = (int)bounds.Y, Width = (int)bounds.Width, Height = (int)bounds.Height };

    /// <summary>The first window: the first size, in the middle of the first display.</summary>
    public static WindowPlace Default(IReadOnlyList<DesktopDisplay> displays) =>
        Centred(GameLoop.FirstSize.X, GameLoop.FirstSize.Y, fullScreen: false, displays);

    /// <summary>Where the window stood when the game last closed, where it can still be used, fitted on its display.</summary>
    /// <param name="displays">The desktop's displays, the first first.</param>
    public static WindowPlace Read(SaveFile save, IReadOnlyList<DesktopDisplay> displays)
    {
        save.Execute(Schema);
        var stored = save.Query(
            "SELECT x, y, width, height, full_screen FROM desktop_window",
            row => (X: Number(row, 0), Y: Number(row, 1), Width: Number(row, 2), Height: Number(row, 3), Full: Number(row, 4)));
        if (stored is not [var place])
            return Default(displays);
        return ReadPlace(place, displays) with
        {
            // Kept apart from the place, which a save of an earlier version holds in the same shape.
            Maximised = save.Query("SELECT maximised FROM desktop_window_maximised", row => Number(row, 0)) is [1],
        };
    }

    static WindowPlace ReadPlace((long X, long Y, long Width, long Height, long Full) place, IReadOnlyList<DesktopDisplay> displays)
    {
        var smallest = SmallestOn(displays);
        if (place.Width < smallest.X || place.Width > LargestSide || place.Height < smallest.Y || place.Height > LargestSide)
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

        var kept = new WindowPlace((int)place.X, (int)place.Y, (int)place.Width, (int)place.Height, fullScreen);
        if (kept.DisplayIn(displays) is null)
        {
            // A display that was unplugged since, or one of a different size, would leave the window out of sight.
            Log.Info($"The stored window position {place.X}, {place.Y} lies on no display; the window opens in the middle.");
            return Centred(kept.Width, kept.Height, fullScreen, displays);
        }

        var fitted = kept.FittedTo(displays, frame: default);
        if (fitted != kept)
        {
            Log.Info($"The window left at {kept.Width}×{kept.Height} at {kept.X}, {kept.Y} is fitted on its display: "
                + $"{fitted.Width}×{fitted.Height} at {fitted.X}, {fitted.Y}.");
        }
        return fitted;
    }

    /// <summary>The smallest window on these displays: only a display with no room for the game's smallest leaves a smaller one.</summary>
    public static IntVector2 SmallestOn(IReadOnlyList<DesktopDisplay> displays) => displays.Count == 0
        ? SmallestSize
        : new(
            Math.Min(SmallestSize.X, displays.Max(display => (int)display.Usable.Width)),
            Math.Min(SmallestSize.Y, displays.Max(display => (int)display.Usable.Height)));

    /// <summary>Where the window opens.</summary>
    public Rect OpeningBounds(IReadOnlyList<DesktopDisplay> displays) => FullScreen ? FullScreenBounds(displays) : Bounds;

    /// <summary>What full screen fills: the display that holds the middle of the window, else the first.</summary>
    public Rect FullScreenBounds(IReadOnlyList<DesktopDisplay> displays) => OwnDisplay(displays)?.Bounds ?? Bounds;

    /// <summary>
    /// The place moved, and made smaller where need be, so that the window and its frame lie wholly in the part of its display
    /// that windows may use. A display too small for the game's smallest window gets the largest window that fits.
    /// </summary>
    /// <param name="frame">What the desktop draws around the window, as far as it is known.</param>
    public WindowPlace FittedTo(IReadOnlyList<DesktopDisplay> displays, WindowFrame frame)
    {
        if (OwnDisplay(displays)?.Usable is not { } room)
            return this;

        var (left, top) = ((int)room.X + frame.Left, (int)room.Y + frame.Top);
        var roomWidth = Math.Max((int)room.Width - frame.Left - frame.Right, 1);
        var roomHeight = Math.Max((int)room.Height - frame.Top - frame.Bottom, 1);
        var (width, height) = (Math.Min(Width, roomWidth), Math.Min(Height, roomHeight));
        return this with
        {
            X = Math.Clamp(X, left, left + roomWidth - width),
            Y = Math.Clamp(Y, top, top + roomHeight - height),
            Width = width,
            Height = height,
        };
    }

    public void Store(SaveFile save)
    {
        save.Execute(Schema);
        save.Execute(
            """
            INSERT INTO desktop_window VALUES (1, $1, $2, $3, $4, $5) ON CONFLICT (id) DO UPDATE SET
                x = excluded.x, y = excluded.y, width = excluded.width, height = excluded.height, full_screen = excluded.full_screen
            """,
            X, Y, Width, Height, FullScreen ? 1 : 0);
        save.Execute(
            "INSERT INTO desktop_window_maximised VALUES (1, $1) ON CONFLICT (id) DO UPDATE SET maximised = excluded.maximised",
            Maximised ? 1 : 0);
    }

    DesktopDisplay? DisplayIn(IReadOnlyList<DesktopDisplay> displays)
    {
        var middle = Bounds.Center;
        foreach (var display in displays)
        {
            if (display.Bounds.Contains(middle))
                return display;
        }
        return null;
    }

    /// <summary>The display that the window opens on: the one that holds its middle, else the first.</summary>
    DesktopDisplay? OwnDisplay(IReadOnlyList<DesktopDisplay> displays) =>
        DisplayIn(displays) ?? (displays.Count > 0 ? displays[0] : null);

    static WindowPlace Centred(int width, int height, bool fullScreen, IReadOnlyList<DesktopDisplay> displays)
    {
        var display = displays.Count > 0 ? displays[0].Usable : new(0, 0, width, height);
        var centred = new WindowPlace(
            (int)(display.Center.X - width / 2), (int)(display.Center.Y - height / 2), width, height, fullScreen);

        // A window from a larger display would stick out of this one, its title bar out of reach.
        return centred.FittedTo(displays, frame: default);
    }

    // Anything but a whole number stands for one that is out of range.
    static long Number(Microsoft.Data.Sqlite.SqliteDataReader row, int column) =>
        row.GetValue(column) is long value ? value : long.MinValue;
}
