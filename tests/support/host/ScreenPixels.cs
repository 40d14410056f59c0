using System.Runtime.InteropServices;

namespace com.norvane.testing;

/// <summary>Reads what an X server shows, a pixel at a time.</summary>
public sealed partial class ScreenPixels : IDisposable
{
    const string X = "libX11.so.6";
    const int ZPixmap = 2;
    const ulong AllPlanes = ulong.MaxValue;

    readonly nint _display;

    /// <param name="display">Such as ":5".</param>
    public ScreenPixels(string display) =>
        _display = OpenDisplay(display) is var opened and not 0 ? opened : throw new InvalidOperationException($"No display {display}");

    /// <summary>Red, green and blue at a point from the screen's top left.</summary>
    public (byte R, byte G, byte B) At(int x, int y)
    {
        var image = GetImage(_display, DefaultRootWindow(_display), x, y, 1, 1, AllPlanes, ZPixmap);
        try
        {
            var pixel = GetPixel(image, 0, 0);
            return ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
        }
        finally
        {
            DestroyImage(image);
        }
    }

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

    [LibraryImport(X, EntryPoint = "XDestroyImage")]
    private static partial int DestroyImage(nint image);
}
