namespace com.norvane.tools.toolkit;

public partial class EdgeGlow
{
    /// <summary>Gives each sub-mesh a child of its own, since an added material draws only a mesh's last sub-mesh.</summary>
    public static void SplitInChilds(Node node)
    {
        if (node.Find<MeshRenderer>() is not { Mesh: { SubMeshes.Length: > 1 } mesh } renderer)
            return;

        for (var i = 0; i < mesh.SubMeshes.Length; i++)
        {
            var part = new MeshRenderer(CreateMesh(mesh.SubMeshes[i], i, mesh), [.. renderer.Materials.Skip(i).Take(1)]);
            part.SortingOrder = renderer.SortingOrder;
            node.With(new Node($"Son_{i}", part));
        }
        renderer.Materials.Clear();
        renderer.Enabled = false;
        renderer.Mesh = null;
    }

    /// <summary>A mesh of these triangles over all the source's vertices.</summary>
    public static Mesh CreateMesh(int[] triangles, int index, Mesh mesh) =>
        new()
        {
            Vertices = mesh.Vertices,
            Normals = mesh.Normals,
            Colors = mesh.Colors,
            UvSets = mesh.UvSets,
            SubMeshes = [triangles],
        };

    /// <summary>A mesh of these triangles with only the vertices that they use.</summary>
    public static Mesh CreateMesh2(int[] triangles, int index, Mesh mesh)
    {
        int[] used = [.. triangles.Distinct().Order()];
        return new()
        {
            Vertices = Kept(mesh.Vertices),
            Normals = Kept(mesh.Normals),
            Colors = Kept(mesh.Colors),
            UvSets = [.. mesh.UvSets.Select(Kept)],
            SubMeshes = [[.. triangles.Select(vertex => Array.BinarySearch(used, vertex))]],
        };

        T[] Kept<T>(T[] values) => values.Length == 0 ? [] : [.. used.Select(vertex => values[vertex])];
    }
}
