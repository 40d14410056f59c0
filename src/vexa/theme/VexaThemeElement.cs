using static com.norvane.tools.vexa.VexaColorTheme;

namespace com.norvane.tools.vexa;

/// <summary>Colours the panel, text, button or image on its node by a role of the canvas's theme.</summary>
public class VexaThemeElement : Component
{
    const float HighlightGain = 1.1f;
    const float PressGain = 1.15f;

    /// <summary>Takes the role and the shading of the nearest enclosing element that defines the theme.</summary>
    public bool InheritThemeColor;

    public ThemeColorEnum ThemeColor;
    public string? SpecialColorName;

    /// <summary>A text or a plain image takes the role's colour itself, instead of the colour of text on it.</summary>
    public bool OverwriteThemeColor;

    /// <summary>Counts only when inheriting.</summary>
    public ColorShadingEnum Shading;

    public float Opacity = 1;

    /// <summary>The image takes the colour of text on the role.</summary>
    public bool IsIcon;

    public int CurrentShading { get; private set; }

    public VexaCanvas? Canvas
    {
        get
        {
            field ??= Node.FindAbove<VexaCanvas>();
            if (field == null)
                Log.Info($"Canvas not found in: {Node.Name}");
            return field;
        }
    }

    public bool DefinesTheme => Has<VexaPanel>() || Has<VexaButton>() || Has<VexaToggleButton>() || Has<VexaInputField>();

    public void SetOpacity(float opacity)
    {
        Opacity = opacity;
        RefreshTheme();
    }

    public void RefreshTheme()
    {
        if (Canvas?.ColorTheme is { } theme)
            RefreshTheme(theme);
    }

    public void RefreshTheme(VexaColorTheme colorTheme)
    {
        CurrentShading = InheritThemeColor ? Inherit() : 0;
        if (Has<VexaPanel>())
            Node.Find<ImageWidget>()?.Color = RoleColor(colorTheme);
        else if (Node.Find<VexaText>() is { } text)
            ColorText(text, colorTheme);
        else if (Node.Find<VexaButton>() is { } button)
            ColorButton(button, colorTheme);
        else if (OverwriteThemeColor || DefinesTheme || IsIcon)
            Node.Find<ImageWidget>()?.Color = ImageColor(colorTheme);
    }

    protected override void FirstFrameHook() => RefreshTheme();

    bool Has<T>() where T : Component => Node.Find<T>() != null;

    /// <summary>Takes over the enclosing role, and returns the level of shading. The topmost node is never asked.</summary>
    int Inherit()
    {
        var level = Shading switch { ColorShadingEnum.Lighter => 1, ColorShadingEnum.Darker => -1, _ => 0 };
        for (var node = Node.Parent; node?.Parent != null; node = node.Parent)
        {
            if (node.Find<VexaThemeElement>() is { DefinesTheme: true } enclosing)
            {
                ThemeColor = enclosing.ThemeColor;
                return level + enclosing.CurrentShading;
            }
        }
        return level;
    }

    void ColorText(VexaText text, VexaColorTheme theme)
    {
        if (OverwriteThemeColor)
            text.TextComponent.Color = RoleColor(theme);
        else if (FindGround() is { } ground)
            text.TextComponent.Color = Faded(theme.GetTextColor(ground.ThemeColor, SpecialColorName));
        else
            Log.Info($"No ThemeElement that \"defines layout\" found in parent: {Node.Name}");
    }

    /// <summary>The element on whose colour a text stands.</summary>
    VexaThemeElement? FindGround()
    {
        for (var node = Node.Parent; node != null; node = node.Parent)
        {
            if (node.Active && node.Find<VexaThemeElement>() is { DefinesTheme: true } ground)
                return ground;
        }
        return null;
    }

    void ColorButton(VexaButton button, VexaColorTheme theme)
    {
        button.NormalFontColor = button.HighlightedFontColor = button.PressedFontColor = TextColor(theme);
        button.DisabledFontColor = TextColor(theme, disabled: true);
        button.ChangeFontColors = true;
        button.RefreshFontColor();

        var normal = ImageColor(theme);
        button.SetColor(normal, normal * HighlightGain, normal * PressGain, normal, ImageColor(theme, disabled: true));
    }

    Color ImageColor(VexaColorTheme theme, bool disabled = false) =>
        IsIcon ? TextColor(theme, disabled) : RoleColor(theme, disabled);

    Color RoleColor(VexaColorTheme theme, bool disabled = false) =>
        Faded(theme.GetColor(ThemeColor, SpecialColorName, CurrentShading, disabled));

    Color TextColor(VexaColorTheme theme, bool disabled = false) =>
        Faded(theme.GetTextColor(ThemeColor, SpecialColorName, disabled));

    Color Faded(Color color) => color.WithAlpha(color.A * Opacity);
}
