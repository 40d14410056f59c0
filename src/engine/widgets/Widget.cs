namespace com.norvane.engine;

/// <summary>Something that a <see cref="Canvas"/> draws. A disabled widget is neither seen nor hit.</summary>
public abstract class Widget : Component
{
    const float StraightEnough = 1e-4f;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether its rectangle catches the pointer, however transparent it is.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>The state colour of the control that it belongs to, multiplied into <see cref="Color"/>.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>The area that it may draw in, in its node's space.</summary>
    internal virtual Rect Extent => RectTransform.Rect;

    /// <summary>What it draws with; widgets that agree on this can share a draw call.</summary>
    internal abstract Texture Texture { get; }

    /// <summary>Whether a mapping keeps edges parallel to the screen's, so that they can be put on whole pixels.</summary>
    internal static bool IsUpright(in Matrix3x2 toScreen) => MathF.Abs(toScreen.M12) + MathF.Abs(toScreen.M21) < StraightEnough;

    internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color color, float pixelsPerUnit);
}
