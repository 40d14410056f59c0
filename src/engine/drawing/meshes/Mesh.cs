namespace com.norvane.engine;

/// <summary>Triangles in a node's own space. The lists beside the vertices are either empty or as long as they are.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; init; } = [];
    public Vector3[] Normals { get; init; } = [];
    public Color[] Colors { get; init; } = [];
    public Vector2[][] UvSets { get; init; } = [];

    /// <summary>For each sub-mesh, three vertex indices a triangle.</summary>
    public int[][] SubMeshes { get; init; } = [];
}
