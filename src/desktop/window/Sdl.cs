using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>The few calls into the bundled SDL that the window library does not offer.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";
    const uint VideoSubsystem = 0x20;
    const uint ErrorBox = 0x10;
    const uint FullScreenFlag = 0x1001;
    const uint ShownFlag = 0x4;
    const uint MinimisedFlag = 0x40;
    const uint MaximisedFlag = 0x80;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Starts SDL's video. False where there is no display: it can then only draw off screen.</summary>
    public static bool OpenDisplay()
    {
        // Looking for a Wayland display that is not there prints a misleading error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SetHint("SDL_VIDEODRIVER", "x11,offscreen");

        // The click that brings the window to the front counts as a click.
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        return Init(VideoSubsystem) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
    }

    /// <summary>Whether the desktop frames windows and grants full screen: every desktop does but a bare X server.</summary>
    public static bool HasWindowManager() => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) != "x11" || X11.HasWindowManager();

    /// <summary>
    /// Whether the window manager hears of a minimum size. Wine tells the X window manager nothing of it, and holds only its own
    /// idea of the window's size to it: a window made smaller on the screen would show the picture cut off.
    /// </summary>
    public static bool MinimumSizeReachesDesktop { get; } =
        !OperatingSystem.IsWindows() || !NativeLibrary.TryGetExport(NativeLibrary.Load("ntdll.dll"), "wine_get_version", out _);

    public static void ShowError(string title, string message) => ShowSimpleMessageBox(ErrorBox, title, message, 0);

    public static string ReadClipboard()
    {
        var text = GetClipboardText();
        var copy = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return copy;
    }

    public static void SetIcon(nint window, string pngPath) =>
        WithPicture(pngPath, (surface, _) => SetWindowIcon(window, surface));

    /// <summary>A mouse pointer that points with the middle of its picture.</summary>
    public static nint CreateCentredPointer(string pngPath)
    {
        nint pointer = 0;
        WithPicture(pngPath, (surface, size) => pointer = CreateColorCursor(surface, size.X / 2, size.Y / 2));
        return pointer;
    }

    /// <summary>The displays of the desktop, in screen pixels from the top left; the first display first.</summary>
    public static List<DesktopDisplay> Displays()
    {
        List<DesktopDisplay> displays = [];
        for (int index = 0, count = GetNumVideoDisplays(); index < count; index++)
        {
            PixelRect bounds, usable;
            if (GetDisplayBounds(index, &bounds) != 0)
                continue;

            // Where the desktop's panels are not known, or told wrongly, the window may use all the display.
            var whole = bounds.ToRect();
            var free = GetDisplayUsableBounds(index, &usable) == 0 ? usable.ToRect() : whole;
            displays.Add(new(whole, !free.IsEmpty && whole.Intersect(free) == free ? free : whole));
        }
        return displays;
    }

    /// <summary>What the desktop draws around the window, where it tells; some tell only once the window is shown.</summary>
    public static WindowFrame FrameOf(nint window)
    {
        int top, left, bottom, right;
        return GetWindowBordersSize(window, &top, &left, &bottom, &right) == 0
            ? WindowFrame.Checked(left, top, right, bottom)
            : default;
    }

    /// <summary>How the window stands now, as far as SDL has heard from the desktop.</summary>
    public static WindowState StateOf(nint window)
    {
        int x, y, width, height, pixelsWide, pixelsHigh;
        GetWindowPosition(window, &x, &y);
        GetWindowSize(window, &width, &height);
        GetDrawableSize(window, &pixelsWide, &pixelsHigh);
        var flags = GetWindowFlags(window);
        return new(
            (flags & ShownFlag) != 0, (flags & FullScreenFlag) == FullScreenFlag, (flags & MaximisedFlag) != 0,
            (flags & MinimisedFlag) != 0, new(x, y, width, height), new(pixelsWide, pixelsHigh));
    }

    /// <summary>Asks the desktop to show the window on the whole of its display, or to give it back its place.</summary>
    public static void SetFullScreen(nint window, bool fullScreen) => SetWindowFullscreen(window, fullScreen ? FullScreenFlag : 0);

    static void WithPicture(string pngPath, Action<nint, IntVector2> use)
    {
        using var png = new PngReader(pngPath);
        var (width, height) = (png.Width, png.Height);
        var pixels = new ByteColor[width * height];
        png.ReadRows(pixels);
        fixed (ByteColor* first = pixels)
        {
            var surface = CreateSurface(first, width, height, 32, width * sizeof(ByteColor), 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            use(surface, new(width, height));
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetCursor")]
    public static partial void SetPointer(nint pointer);

    [LibraryImport(Library, EntryPoint = "SDL_GetDefaultCursor")]
    public static partial nint DefaultPointer();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void WriteClipboard(string text);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint context);

    /// <summary>Keeps the player from making the window smaller, where the desktop can be told so.</summary>
    public static void SetMinimumSize(nint window, int width, int height)
    {
        if (MinimumSizeReachesDesktop)
            SetWindowMinimumSize(window, width, height);
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    private static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    private static partial int SetWindowFullscreen(nint window, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_MaximizeWindow")]
    public static partial void MaximizeWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    private static partial void GetDrawableSize(nint window, int* width, int* height);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void ShowSimpleMessageBox(uint kind, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        void* pixels, int width, int height, int bitsPerPixel, int bytesPerRow, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_CreateColorCursor")]
    private static partial nint CreateColorCursor(nint surface, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetNumVideoDisplays")]
    private static partial int GetNumVideoDisplays();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    private static partial int GetDisplayBounds(int display, PixelRect* bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static partial int GetDisplayUsableBounds(int display, PixelRect* bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    private static partial int GetWindowBordersSize(nint window, int* top, int* left, int* bottom, int* right);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    private static partial void GetWindowPosition(nint window, int* x, int* y);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    private static partial void GetWindowSize(nint window, int* width, int* height);

    struct PixelRect
    {
        public int X, Y, Width, Height;

        public readonly Rect ToRect() => new(X, Y, Width, Height);
    }
}
