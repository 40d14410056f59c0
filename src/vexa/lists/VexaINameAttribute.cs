namespace com.norvane.tools.vexa;

/// <summary>An element of a list screen, which shows it by its name.</summary>
public interface VexaINameAttribute
{
    string GetName();

    void SetName(string name);
}
