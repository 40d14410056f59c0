namespace com.norvane.desktop;

/// <summary>
/// One display of the desktop, in screen pixels from the top left: the whole of it, which full screen fills, and the part that
/// windows may use, without the desktop's own panels.
/// </summary>
public readonly record struct DesktopDisplay(Rect Bounds, Rect Usable)
{
    /// <summary>A display that the desktop tells nothing more of than its bounds.</summary>
    public DesktopDisplay(Rect bounds) : this(bounds, bounds) { }
}
