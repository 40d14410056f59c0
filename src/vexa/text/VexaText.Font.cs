namespace com.norvane.tools.vexa;

// How the text is set: its font and its padding.
public partial class VexaText
{
    public VexaFontDefinition? FontDefinition;

    /// <summary>Corner offsets, with their signs as stored, along each axis on which the rectangle stretches.</summary>
    public VexaPaddingDefinition? Padding;

    /// <summary>An entry of <see cref="VexaHelper"/>'s table that gives the size when there is no definition.</summary>
    public string FontId = "";

    public void SetFont(VexaFontDefinition? font)
    {
        FontDefinition = font;
        SetUpFont();
    }

    void SetUpFont()
    {
        if (Widget is not { } widget)
            Log.Error($"No Text component found in: {Node.Name}");
        else if (FontDefinition != null)
            ApplyDefinition(widget, FontDefinition);
        else if (FontId != "")
            ApplyFontId(widget);

        if (Padding != null)
            ApplyPadding(Padding);
    }

    void ApplyDefinition(TextWidget widget, VexaFontDefinition font)
    {
        (widget.FontSize, widget.LineSpacing, widget.Style) = (font.Size, font.LineSpacing, font.Style);
        if (Node.Find<VexaThemeElement>() == null)
            widget.Color = font.Color;
        if (font.Font != null)
            widget.Font = font.Font;
    }

    void ApplyFontId(TextWidget widget)
    {
        if (VexaHelper.Singleton == null)
            Log.Warning("VexaHelper not found!");
        else if (VexaHelper.Singleton.GetFontDefinition(FontId) is { } entry)
            widget.FontSize = entry.FontSize;
        else
            Log.Warning($"Fontdefinition not found: {FontId}");
    }

    void ApplyPadding(VexaPaddingDefinition padding)
    {
        var rect = RectTransform;
        var min = rect.AnchoredPosition - rect.SizeDelta * rect.Pivot;
        var max = min + rect.SizeDelta;
        if (rect.AnchorMin.X == 0 && rect.AnchorMax.X == 1)
            (min.X, max.X) = (padding.Left, padding.Right);
        if (rect.AnchorMin.Y == 0 && rect.AnchorMax.Y == 1)
            (min.Y, max.Y) = (padding.Bottom, padding.Top);
        rect.SetCornerOffsets(min, max);
    }
}
