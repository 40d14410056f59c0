/*
 * Offers a font table through a singleton, which is claimed on creation and again in any frame
 * that finds it empty or destroyed.
 */
namespace com.norvane.tools.vexa;

/// <summary>Holds the scene's table of fonts.</summary>
public class VexaHelper : Component
{
    public FontDefinitionData? FontDefinition;

    public static VexaHelper? Singleton { get; private set; }

    /// <summary>
    /// Null when the table is missing or no id matches.
    /// </summary>
    public FontDefinitionData.FontDefinition? GetFontDefinition(string id) =>
        FontDefinition?.Fonts.FirstOrDefault(font => font.FontId == id);

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    protected override void FrameHook()
    {
        if (Singleton is not { IsDestroyed: false })
            CreationHook();
    }
}
