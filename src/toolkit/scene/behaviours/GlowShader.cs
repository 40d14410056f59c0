namespace com.norvane.tools.toolkit;

/// <summary>Draws a mesh once more, swollen and in one colour, as an outline.</summary>
/// <param name="useNormal">Swells along the normals, rather than away from the mesh's origin.</param>
/// <param name="noOcclusion">Draws over the mesh, rather than behind it.</param>
public sealed class GlowShader(bool useNormal, bool noOcclusion) : Shader
{
    public const string GlowColor = "_GlowColor";

    /// <summary>A factor for each axis, so that the outline of a long mesh is even.</summary>
    public const string ScaleTrick = "_ScaleTrick";

    public const string Outline = "_Outline";
    public const string Opacity = "_Opacity";

    public override bool IsBehind => !noOcclusion;

    public override Vector3 Place(Mesh mesh, int vertex, Material material)
    {
        var place = mesh.Vertices[vertex];
        var evenness = material.Colors.GetValueOrDefault(ScaleTrick, Color.White);
        var outward = useNormal && vertex < mesh.Normals.Length
            ? mesh.Normals[vertex]
            : place * new Vector3(evenness.R, evenness.G, evenness.B);

        // Close to the camera the width has no bound; such an outline cannot be drawn.
        var width = material.Numbers.GetValueOrDefault(Outline);
        return float.IsFinite(width) ? place + outward * width : place;
    }

    public override Color Shade(Mesh mesh, int vertex, Material material) =>
        EngineTools.AddOpacity(material.Numbers.GetValueOrDefault(Opacity, 1), material.Colors.GetValueOrDefault(GlowColor));
}
