using static com.norvane.tools.vexa.VexaColorTheme;

namespace com.norvane.games.veyrion;

/// <summary>A screen with a row of energy icons, one for each unit of a full gauge.</summary>
public abstract class EnergyGaugeUI : GameScreenUI
{
    public VexaThemeElement[] EnergyIcons = [];
    public ImageWidget[] EnergyIconsGlow = [];
    public float EnergyIconGlowOpacity = 0.6f;

    /// <summary>Lights the first <paramref name="bright"/> icons, and the first <paramref name="glowing"/> glows.</summary>
    protected void ShowUnits(int bright, int glowing)
    {
        foreach (var (index, icon) in EnergyIcons.Index())
        {
            icon.ThemeColor = index < bright ? ThemeColorEnum.Secondary : ThemeColorEnum.PrimaryVariant;
            EnergyIconsGlow[index].Alpha = index < glowing ? EnergyIconGlowOpacity : 0;
            icon.RefreshTheme();
        }
    }
}
