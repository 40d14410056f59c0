namespace com.norvane.engine;

/// <summary>Places and colours the vertices of a mesh. This one leaves them where they are, in the material's colour.</summary>
public class Shader
{
    public const string MainColor = "_Color";

    public static Shader Plain { get; } = new();

    /// <summary>Whether the mesh's other materials cover this one.</summary>
    public virtual bool IsBehind => false;

    public virtual Vector3 Place(Mesh mesh, int vertex, Material material) => mesh.Vertices[vertex];

    public virtual Color Shade(Mesh mesh, int vertex, Material material) =>
        material.Colors.GetValueOrDefault(MainColor, Color.White)
        * (vertex < mesh.Colors.Length ? mesh.Colors[vertex] : Color.White);
}
