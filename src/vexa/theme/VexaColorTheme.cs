/*
 * Turns a colour role into the colour to paint, or into the colour of text standing on it.
 * VexaThemeElement calls GetColor and GetTextColor and then multiplies the alpha by its own
 * opacity. GetColor dims a disabled role first and shades it afterwards through ShadeColor, while
 * the two special roles are looked up by name in SpecialColors. An unknown special name gives
 * black and a value outside the enum gives a fixed marker colour; both are logged.
 */
namespace com.norvane.tools.vexa;

/// <summary>The colours of a canvas by role, and the colours of text on each.</summary>
public class VexaColorTheme
{
    public enum ThemeColorEnum
    {
        /// <summary>
        /// Special and SpecialVariant share one SpecialColor entry, picked by name: the first takes
        /// its Color, the second its SecondaryColor, and text on either uses its TextColor.
        /// </summary>
        Primary, PrimaryVariant, Secondary, SecondaryVariant, Background, Surface, Error, Special, SpecialVariant,
    }

    public enum ColorShadingEnum { Same, Lighter, Darker }

    static readonly Color Accent = Color.Hex(0xBADA64);
    static readonly Color Light = Color.Hex(0xE6E6E6);
    static readonly Color Dark = Color.Hex(0x1E1E1E);
    static readonly Color UndefinedColor = Color.Hex(0x00FFFF);
    static readonly Color UndefinedTextColor = Color.Hex(0xFF00FF);

    public Color Primary = Accent;
    public Color PrimaryVariant = Accent;
    public Color Secondary = Accent;
    public Color SecondaryVariant = Accent;
    public Color Background = Light;
    public Color Surface = Light;
    public Color Error = Light;
    public Color TextOnPrimary = Dark;
    public Color TextOnSecondary = Dark;
    public Color TextOnBackground = Dark;
    public Color TextOnSurface = Dark;
    public Color TextOnError = Dark;
    public SpecialColor[] SpecialColors = [];

    /// <summary>The change of brightness for each level of shading.</summary>
    public float ShadingStep = 0.1f;

    public float TextOpacity = 0.9f;
    public float DisabledColorOpacity = 0.6f;

    public Color GetColor(ThemeColorEnum themeColor, int shading) => GetColor(themeColor, "", shading);

    /// <summary>The colour of a role; positive shading lightens it, negative darkens it.</summary>
    public Color GetColor(ThemeColorEnum themeColor, string? specialColorName, int shading, bool disabled = false)
    {
        var dimming = Dimming(disabled);
        // Background, Surface and Error are not dimmed, so being disabled makes no difference to
        // them.
        return themeColor switch
        {
            ThemeColorEnum.Primary => ShadeColor(Primary * dimming, shading),
            ThemeColorEnum.PrimaryVariant => ShadeColor(PrimaryVariant * dimming, shading),
            ThemeColorEnum.Secondary => ShadeColor(Secondary * dimming, shading),
            ThemeColorEnum.SecondaryVariant => ShadeColor(SecondaryVariant * dimming, shading),
            ThemeColorEnum.Background => ShadeColor(Background, shading),
            ThemeColorEnum.Surface => ShadeColor(Surface, shading),
            ThemeColorEnum.Error => ShadeColor(Error, shading),
            ThemeColorEnum.Special or ThemeColorEnum.SpecialVariant => FindSpecial(specialColorName) is { } special
                ? ShadeColor((themeColor == ThemeColorEnum.Special ? special.Color : special.SecondaryColor) * dimming, shading)
                : Color.Black,
            _ => ReportUndefined(themeColor, UndefinedColor),
        };
    }

    /// <summary>The colour of text on a role's colour.</summary>
    public Color GetTextColor(ThemeColorEnum themeColor, string? specialColorName = "", bool disabled = false)
    {
        // WithAlpha replaces the stored alpha: 0.9 by default, and 0.9 * 0.6 = 0.54 when disabled.
        // Text on Error skips this and keeps its own alpha, and special text is only multiplied by
        // the dimming.
        var opacity = TextOpacity * Dimming(disabled);
        return themeColor switch
        {
            ThemeColorEnum.Primary or ThemeColorEnum.PrimaryVariant => TextOnPrimary.WithAlpha(opacity),
            ThemeColorEnum.Secondary or ThemeColorEnum.SecondaryVariant => TextOnSecondary.WithAlpha(opacity),
            ThemeColorEnum.Background => TextOnBackground.WithAlpha(opacity),
            ThemeColorEnum.Surface => TextOnSurface.WithAlpha(opacity),
            ThemeColorEnum.Error => TextOnError,
            ThemeColorEnum.Special or ThemeColorEnum.SpecialVariant =>
                FindSpecial(specialColorName)?.TextColor * Dimming(disabled) ?? Color.Black,
            _ => ReportUndefined(themeColor, UndefinedTextColor),
        };
    }

    /// <summary>
    /// With a step of 0.1, level 2 multiplies by 1.2, level -1 by 0.9 and level 0 by 1. The
    /// incoming alpha is put back afterwards, so shading leaves transparency as it was.
    /// </summary>
    public Color ShadeColor(Color color, int level) => (color * (ShadingStep * level + 1)).WithAlpha(color.A);

    static Color ReportUndefined(ThemeColorEnum themeColor, Color standIn)
    {
        Log.Error($"Color not defined: {themeColor}");
        return standIn;
    }

    float Dimming(bool disabled) => disabled ? DisabledColorOpacity : 1;

    /// <summary>
    /// Names are compared exactly, case included, and the first of several equal names wins.
    /// Callers turn the null into black.
    /// </summary>
    SpecialColor? FindSpecial(string? name)
    {
        foreach (var special in SpecialColors)
        {
            if (special.Name == name)
                return special;
        }
        Log.Warning($"Special Color not found: {name}");
        return null;
    }

    public class SpecialColor
    {
        public string Name = "";
        public Color Color;
        public Color SecondaryColor;
        public Color TextColor;
    }
}
