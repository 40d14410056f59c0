namespace com.norvane.tools.vexa;

/// <summary>An icon that several <see cref="VexaIcon"/>s can share.</summary>
public class VexaIconModel
{
    public Sprite? Sprite;
}
