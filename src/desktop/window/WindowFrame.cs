namespace com.norvane.desktop;

/// <summary>What the desktop draws around the window, its title bar among it: screen pixels on each side.</summary>
public readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom)
{
    /// <summary>Wider than any title bar or border. A frame told to be wider was told wrongly.</summary>
    public const int WidestSide = 200;

    /// <summary>The frame as the desktop tells it, where it can be right; else none.</summary>
    public static WindowFrame Checked(int left, int top, int right, int bottom)
    {
        WindowFrame frame = new(left, top, right, bottom);
        if (left is >= 0 and <= WidestSide && top is >= 0 and <= WidestSide
            && right is >= 0 and <= WidestSide && bottom is >= 0 and <= WidestSide)
            return frame;

        Log.Warning($"The desktop tells of a frame of {left}, {top}, {right} and {bottom} pixels; the window is fitted without.");
        return default;
    }
}
