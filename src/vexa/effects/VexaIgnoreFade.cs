namespace com.norvane.tools.vexaextensions;

/// <summary>While enabled, keeps its node out of the fade of a whole subtree.</summary>
public class VexaIgnoreFade : Component
{
    /// <summary>Keeps the nodes below it out too.</summary>
    public bool CountsForChilds = true;
}
