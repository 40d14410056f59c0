using System.Diagnostics;
using System.Globalization;

namespace com.norvane.desktop.tests;

/// <summary>The game's window as the X server shows it: what the game draws, and the frame that a window manager adds.</summary>
sealed record SeenWindow(Rect Area, (int Left, int Right, int Top, int Bottom) Frame)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    static readonly TimeSpan Still = TimeSpan.FromSeconds(0.4);

    static readonly (byte, byte, byte) Red = (255, 0, 0);
    static readonly (byte, byte, byte) White = (255, 255, 255);

    /// <summary>The window, once it has stood still for a moment: it may be moved again as it learns of its frame.</summary>
    public static async Task<SeenWindow> Of(VirtualDesktop desktop)
    {
        var search = desktop.Start("xdotool", "search --sync --name ^Orvalith$");
        var window = long.Parse((await search.StandardOutput.ReadLineAsync().WaitAsync(Patience))!, CultureInfo.InvariantCulture);
        using var screen = desktop.Pixels();
        var watch = Stopwatch.StartNew();
        var seen = Look(screen, window);
        var since = watch.Elapsed;
        while (watch.Elapsed - since < Still && watch.Elapsed < Patience)
        {
            await Task.Delay(50);
            if (Look(screen, window) is var now && now != seen)
                (seen, since) = (now, watch.Elapsed);
        }
        return seen;
    }

    public override string ToString() =>
        FormattableString.Invariant($"{Area.X},{Area.Y} {Area.Width}x{Area.Height} framed {Frame}");

    /// <summary>Whether the window and its frame lie wholly on a screen of this size.</summary>
    public bool IsWholeOn(Rect screen) =>
        Area.X - Frame.Left >= screen.X && Area.Y - Frame.Top >= screen.Y
        && Area.Max.X + Frame.Right <= screen.Max.X && Area.Max.Y + Frame.Bottom <= screen.Max.Y;

    /// <summary>
    /// Checks that the whole of a marked picture fills the window, neither cut off nor leaving a band empty: its corners are
    /// the window's. What the game drew may take a few frames to reach the screen.
    /// </summary>
    public async Task AssertShowsWholePicture(VirtualDesktop desktop)
    {
        using var screen = desktop.Pixels();
        var (left, top) = ((int)Area.X + 1, (int)Area.Y + 1);
        var (right, bottom) = ((int)Area.Max.X - 2, (int)Area.Max.Y - 2);
        var watch = Stopwatch.StartNew();
        string corners;
        do
        {
            await Task.Delay(50);
            corners = $"{screen.At(left, top)} {screen.At(right, top)} {screen.At(left, bottom)} {screen.At(right, bottom)}";
        }
        while (corners != $"{Red} {White} {White} {Red}" && watch.Elapsed < Patience);
        Assert.True(corners == $"{Red} {White} {White} {Red}", $"The corners of the window at {this} show {corners}");
    }

    static SeenWindow Look(ScreenPixels screen, long window)
    {
        var (x, y, width, height) = screen.AreaOf(window);
        return new(new(x, y, width, height), screen.FrameOf(window));
    }
}
