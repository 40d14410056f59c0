namespace com.norvane.tools.vexa;

// The colours of the button's states.
public partial class VexaButton
{
    /// <summary>The label's colour follows the button's state.</summary>
    public bool ChangeFontColors;

    public Color NormalFontColor = Color.White;
    public Color HighlightedFontColor = Color.White;
    public Color PressedFontColor = Color.White;
    public Color DisabledFontColor = Color.White;

    /// <summary>A further image that takes the button's state colours.</summary>
    public ImageWidget? CustomImage;

    public ImageWidget? Image => CustomImage ?? Button.TargetImage;

    public VexaThemeElement? ThemeElement => field ??= Node.Find<VexaThemeElement>();

    /// <summary>Gives the label its colour at rest: the normal one, or the disabled one.</summary>
    public void RefreshFontColor() => ColorLabel(IsEnabled ? NormalFontColor : DisabledFontColor);

    public void SetColor(Color color) => SetColor(color, color, color, color, color);

    public void SetColor(Color normal, Color highlight, Color pressed, Color selected, Color disabled) =>
        Button.Colors = Button.Colors with
        {
            Normal = normal,
            Highlighted = highlight,
            Pressed = pressed,
            Selected = selected,
            Disabled = disabled,
        };

    void ShowAtRest()
    {
        RefreshFontColor();
        CustomImage?.Color = IsEnabled ? Button.Colors.Normal : Button.Colors.Disabled;
    }

    void ColorLabel(Color color)
    {
        if (ChangeFontColors)
            Text?.Color = color;
    }
}
