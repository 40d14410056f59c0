namespace com.norvane.tools.toolkit;

/// <summary>Names a node for the <see cref="ComponentRegister"/>, which must list it.</summary>
public class ComponentIdentifier : Component
{
    public string Id = "";
}
