/*
 * Opens its own connection to an X server through libX11 and answers questions about the screen
 * over it. The constructor connects or throws, every read then passes that one connection to Xlib,
 * and disposal closes it. Pixels come back as colours, while window positions and frame widths
 * come back in pixels. Memory that Xlib allocates for a reply is released before the method
 * returns.
 */
using System.Runtime.InteropServices;

namespace com.norvane.testing;

/// <summary>Reads what an X server shows, a pixel at a time.</summary>
public sealed partial class ScreenPixels : IDisposable
{
    const string X = "libX11.so.6";
    const int ZPixmap = 2;
    const ulong AllPlanes = ulong.MaxValue;

    /// <summary>
    /// Never zero once constructed, and owned by this instance, which closes it in Dispose.
    /// </summary>
    readonly nint _display;

    /// <param name="display">Such as ":5".</param>
    public ScreenPixels(string display) =>
        _display = OpenDisplay(display) is var opened and not 0 ? opened : throw new InvalidOperationException($"No display {display}");

    /// <summary>Red, green and blue at a point from the screen's top left.</summary>
    public (byte R, byte G, byte B) At(int x, int y)
    {
        // The root window spans the screen, so its coordinates are screen coordinates. Only one
        // pixel is fetched, which is why it is then read at 0, 0 of the image.
        var image = GetImage(_display, DefaultRootWindow(_display), x, y, 1, 1, AllPlanes, ZPixmap);
        try
        {
            var pixel = GetPixel(image, 0, 0);
            // Takes eight bits per channel with red highest: 0x336699 gives 0x33, 0x66 and 0x99,
            // as each cast keeps only the low byte.
            return ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
        }
        finally
        {
            DestroyImage(image);
        }
    }

    /// <summary>Where a window's own area stands on the screen, without whatever frame a window manager draws around it.</summary>
    public unsafe (int X, int Y, int Width, int Height) AreaOf(long window)
    {
        nint root, child;
        int x, y;
        uint width, height, border, depth;
        // The order matters: the first call gives a position relative to the parent, which may be
        // a frame, and the second overwrites x and y with the window's own corner in root
        // coordinates. Zero from either means failure.
        if (GetGeometry(_display, (nint)window, &root, &x, &y, &width, &height, &border, &depth) == 0
            || TranslateCoordinates(_display, (nint)window, DefaultRootWindow(_display), 0, 0, &x, &y, &child) == 0)
            throw new InvalidOperationException($"No window {window}");
        return (x, y, (int)width, (int)height);
    }

    /// <summary>What the window manager draws around a window, on each side; nothing where none frames it.</summary>
    public unsafe (int Left, int Right, int Top, int Bottom) FrameOf(long window)
    {
        // The 1 asks only for an existing atom, so the result is 0 when nothing on this server has
        // used the name.
        var name = InternAtom(_display, "_NET_FRAME_EXTENTS", 1);
        nint type, count, left;
        int format;
        nint* sides;
        // Reads up to four 32-bit items of any type from the start, without deleting the property.
        // Here zero means success, unlike in AreaOf.
        if (name == 0 || GetWindowProperty(_display, (nint)window, name, 0, 4, 0, 0, &type, &format, &count, &left, &sides) != 0)
            return default;
        try
        {
            // A window without the property still succeeds, with a count of 0. Xlib hands 32-bit
            // items over as C longs, hence the nint elements.
            return count == 4 ? ((int)sides[0], (int)sides[1], (int)sides[2], (int)sides[3]) : default;
        }
        finally
        {
            Free(sides);
        }
    }

    /// <summary>
    /// The pointer is not cleared, so call this once, after the last read.
    /// </summary>
    public void Dispose() => CloseDisplay(_display);

    [LibraryImport(X, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport(X, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(X, EntryPoint = "XDefaultRootWindow")]
    private static partial nint DefaultRootWindow(nint display);

    [LibraryImport(X, EntryPoint = "XGetImage")]
    private static partial nint GetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(X, EntryPoint = "XGetPixel")]
    private static partial ulong GetPixel(nint image, int x, int y);

    [LibraryImport(X, EntryPoint = "XGetGeometry")]
    private static unsafe partial int GetGeometry(
        nint display, nint drawable, nint* root, int* x, int* y, uint* width, uint* height, uint* border, uint* depth);

    [LibraryImport(X, EntryPoint = "XTranslateCoordinates")]
    private static unsafe partial int TranslateCoordinates(
        nint display, nint window, nint into, int x, int y, int* intoX, int* intoY, nint* child);

    [LibraryImport(X, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X, EntryPoint = "XGetWindowProperty")]
    private static unsafe partial int GetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint requestedType,
        nint* actualType, int* actualFormat, nint* count, nint* bytesLeft, nint** data);

    [LibraryImport(X, EntryPoint = "XFree")]
    private static unsafe partial int Free(void* data);

    [LibraryImport(X, EntryPoint = "XDestroyImage")]
    private static partial int DestroyImage(nint image);
}
