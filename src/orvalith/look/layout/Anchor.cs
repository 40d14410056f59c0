namespace com.norvane.games.veyrion;

/// <summary>A place in a parent's rectangle; three rows of three.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
