using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.norvane.engine;

/// <summary>The file beside an atlas page that says where its sprites lie.</summary>
/// <param name="Sources">A digest of what the page was built from, so that an unchanged page is not built again.</param>
public sealed partial record AtlasIndex(string Sources, int Width, int Height, AtlasIndex.Entry[] Sprites)
{
    /// <summary>One sprite, in pixels from the page's top left.</summary>
    /// <param name="Pivot">The point that sits on the node: x and y as shares of the size, from the bottom left.</param>
    /// <param name="Border">The nine-slice border: left, top, right, bottom.</param>
    public sealed record Entry(
        string Name, int X, int Y, int Width, int Height, float PixelsPerUnit, float[] Pivot, float[] Border);

    public static AtlasIndex Read(Stream json) =>
        JsonSerializer.Deserialize(json, Format.Default.AtlasIndex) ?? throw new JsonException("Empty atlas index");

    /// <summary>The index as JSON with a line for each sprite, which keeps its changes readable.</summary>
    public string ToJson()
    {
        var lines = Sprites.Select(sprite => "    " + JsonSerializer.Serialize(sprite, Format.Default.Entry));
        return $$"""
            {
              "sources": "{{Sources}}",
              "width": {{Width}},
              "height": {{Height}},
              "sprites": [
            {{string.Join(",\n", lines)}}
              ]
            }

            """;
    }

    // Generated, because working the format out by reflection is a noticeable part of the start-up.
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(AtlasIndex))]
    sealed partial class Format : JsonSerializerContext;
}
