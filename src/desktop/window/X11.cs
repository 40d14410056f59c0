using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>What SDL does not tell of the X server that shows the window.</summary>
static unsafe partial class X11
{
    const string Library = "libX11.so.6";

    /// <summary>
    /// Whether a window manager runs, which frames the window and grants full screen. Without one a request for full screen
    /// goes unanswered, and SDL tells of a window as large as the display all the same.
    /// </summary>
    public static bool HasWindowManager()
    {
        var display = OpenDisplay(0);
        if (display == 0)
            return false;
        try
        {
            // A window manager that follows the desktop conventions names its own window on the root window.
            var check = InternAtom(display, "_NET_SUPPORTING_WM_CHECK", onlyIfExists: 1);
            if (check == 0)
                return false;
            nint type, count, left;
            int format;
            byte* data;
            if (GetWindowProperty(display, DefaultRootWindow(display), check, 0, 1, 0, 0, &type, &format, &count, &left, &data) != 0)
                return false;
            if (data != null)
                Free(data);
            return count > 0;
        }
        finally
        {
            CloseDisplay(display);
        }
    }

    [LibraryImport(Library, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultRootWindow")]
    private static partial nint DefaultRootWindow(nint display);

    [LibraryImport(Library, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library, EntryPoint = "XGetWindowProperty")]
    private static partial int GetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint requestedType,
        nint* actualType, int* actualFormat, nint* count, nint* bytesLeft, byte** data);

    [LibraryImport(Library, EntryPoint = "XFree")]
    private static partial int Free(void* data);
}
