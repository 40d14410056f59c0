namespace com.norvane.engine;

/// <summary>How a font's shapes are thickened or slanted when drawn.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}
