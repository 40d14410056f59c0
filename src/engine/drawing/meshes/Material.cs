namespace com.norvane.engine;

/// <summary>Named values that several things to be drawn can share, and the shader that reads them on a mesh.</summary>
public sealed class Material
{
    public Shader Shader { get; init; } = Shader.Plain;

    public Dictionary<string, Color> Colors { get; } = [];

    public Dictionary<string, float> Numbers { get; } = [];
}
