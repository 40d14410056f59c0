namespace com.norvane.tools.vexa;

/// <summary>A table of fonts by id.</summary>
public class FontDefinitionData
{
    public FontDefinition[] Fonts = [];

    public class FontDefinition
    {
        public string FontId = "";
        public Font? Font;
        public int FontSize;
    }
}
