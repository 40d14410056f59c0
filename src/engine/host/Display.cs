namespace com.norvane.engine;

/// <summary>The screen, in pixels from its bottom left corner.</summary>
public static class Display
{
    public static int Width => App.Host.ScreenSize.X;
    public static int Height => App.Host.ScreenSize.Y;
    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => App.Host.SafeArea;
    public static IReadOnlyList<AdditionalDisplay> Additional => App.Host.AdditionalDisplays;
}
