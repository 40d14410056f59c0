namespace com.norvane.desktop;

/// <summary>How the window stands on the desktop: what the game draws, in screen pixels from the top left, never its frame.</summary>
/// <param name="Pixels">What the graphics card draws into, which a display of high density makes more than the window's size.</param>
public readonly record struct WindowState(
    bool Shown, bool FullScreen, bool Maximised, bool Minimised, Rect Bounds, IntVector2 Pixels)
{
    /// <summary>Shown as a window of its own size and place, which is what a stored place records.</summary>
    public bool IsPlain => Shown && !FullScreen && !Maximised && !Minimised;
}
