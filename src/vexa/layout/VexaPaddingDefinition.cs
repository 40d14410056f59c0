namespace com.norvane.tools.vexa;

/// <summary>A padding that several layouts or texts share.</summary>
public class VexaPaddingDefinition
{
    public float Left;
    public float Right;
    public float Top;
    public float Bottom;

    public VexaTools.Border Border => new() { Left = Left, Right = Right, Top = Top, Bottom = Bottom };
}
