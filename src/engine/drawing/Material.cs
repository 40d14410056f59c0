namespace com.norvane.engine;

/// <summary>Named colours that several things to be drawn can share.</summary>
public sealed class Material
{
    public Dictionary<string, Color> Colors { get; } = [];
}
