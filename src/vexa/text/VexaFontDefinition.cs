namespace com.norvane.tools.vexa;

/// <summary>A text style that several <see cref="VexaText"/>s share.</summary>
public class VexaFontDefinition
{
    public int Size = 20;
    public float LineSpacing = 1;
    public Color Color = Color.White;
    public FontStyle Style;
    public VexaText.TextTransformEnum TextTransform;
    public Font? Font;
}
