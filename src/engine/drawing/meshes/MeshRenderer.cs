/*
 * Draws a mesh as flat triangles on the white texture, one sub-mesh for each material. Draw walks
 * the materials twice, and DrawSubMesh has the material's shader place and colour each vertex
 * before projecting it. Without a depth test only the order of drawing decides what covers what.
 */
namespace com.norvane.engine;

/// <summary>Shows a mesh, flat and without a depth test.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, params Material[] materials) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>One for each sub-mesh; any further ones draw the last sub-mesh again.</summary>
    public List<Material> Materials { get; } = [.. materials];

    /// <summary>The box around the mesh, in the world.</summary>
    public Box Bounds
    {
        get
        {
            // With no mesh or no vertices, DefaultIfEmpty supplies one zero vertex, so Aggregate
            // has something to start from and the box shrinks to a point.
            var points = (Mesh?.Vertices ?? []).DefaultIfEmpty().Select(Transform.ToWorld).ToArray();
            var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
            return new((min + max) / 2, max - min);
        }
    }

    protected override void Draw(DrawList list, in View view)
    {
        if (Mesh is not { SubMeshes.Length: > 0 })
            return;

        // Shaders that go behind are drawn first, so the others paint over them.
        foreach (var behind in (ReadOnlySpan<bool>)[true, false])
        {
            for (var i = 0; i < Materials.Count; i++)
            {
                if (Materials[i].Shader.IsBehind == behind)
                    DrawSubMesh(list, view, Mesh, Mesh.SubMeshes[Math.Min(i, Mesh.SubMeshes.Length - 1)], Materials[i]);
            }
        }
    }

    void DrawSubMesh(DrawList list, in View view, Mesh mesh, int[] indices, Material material)
    {
        var vertices = list.AddTriangles(Texture.White, indices.Length / 3);
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = Transform.ToWorld(material.Shader.Place(mesh, indices[i], material));
            vertices[i] = new(view.ToScreen(place), Vertex.TintOf(material.Shader.Shade(mesh, indices[i], material)), default);
        }
    }
}
