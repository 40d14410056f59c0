namespace com.norvane.tools.toolkit;

/// <summary>The identity of a set.</summary>
public class SetData
{
    public string Id = "";
}
