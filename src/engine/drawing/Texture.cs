namespace com.norvane.engine;

/// <summary>A picture that triangles are drawn with: a shipped PNG, which the host loads, or pixels kept in memory.</summary>
public sealed class Texture
{
    public Texture(string assetPath, int width, int height) => (AssetPath, Width, Height) = (assetPath, width, height);

    public Texture(int width, int height) => (Width, Height, Pixels) = (width, height, new ByteColor[width * height]);

    public static Texture White { get; } = new(1, 1) { Pixels = { [0] = new(255, 255, 255, 255) } };

    public int Width { get; }
    public int Height { get; }
    public string? AssetPath { get; }
    public PageUse Use { get; init; }

    /// <summary>Rows from the top, with the alpha multiplied in; empty for a shipped picture.</summary>
    public ByteColor[] Pixels { get; } = [];

    /// <summary>Whoever changes <see cref="Pixels"/> raises this, and the host takes them over again.</summary>
    public int Revision { get; set; }
}
