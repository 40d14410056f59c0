namespace com.norvane.engine;

/// <summary>The sprites of one atlas page. Its picture is for the host to load.</summary>
public sealed class SpriteAtlas
{
    /// <param name="assetPath">The page without its extension, such as "atlases/icon".</param>
    public SpriteAtlas(string assetPath, PageUse use = PageUse.Occasional)
    {
        using var json = App.OpenAsset(assetPath + ".json");
        var index = AtlasIndex.Read(json);
        Texture = new(assetPath + ".png", index.Width, index.Height) { Use = use };
        var page = Path.GetFileName(assetPath);
        Sprites = [.. index.Sprites.Select(entry => Cut(entry, $"{page}/{entry.Name}", Texture))];
    }

    public Texture Texture { get; }

    /// <summary>The page's sprites, each named "page/sprite".</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    static Sprite Cut(AtlasIndex.Entry entry, string name, Texture texture) =>
        new(name, texture, new(entry.X, entry.Y, entry.Width, entry.Height))
        {
            Pivot = new(entry.Pivot),
            Border = new(entry.Border[0], entry.Border[3], entry.Border[2], entry.Border[1]),
            PixelsPerUnit = entry.PixelsPerUnit,
        };
}
