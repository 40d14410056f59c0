namespace com.norvane.games.veyrion;

/// <summary>The shipped sprites. "icon/play" is the one drawn from assets/art/icon/play.svg.</summary>
public static class Sprites
{
    const string AtlasFolder = "atlases";

    public static IEnumerable<string> Names => ByName.Keys;

    // The atlases never change while the program runs, so every game in the process shares them.
    static Dictionary<string, Sprite> ByName => field ??= ReadAtlases();

    public static bool Has(string name) => ByName.ContainsKey(name);

    public static Sprite Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ArgumentException($"No sprite is called '{name}'", nameof(name));

    static Dictionary<string, Sprite> ReadAtlases() =>
        Directory.GetFiles(App.AssetPath(AtlasFolder), "*.json")
            .Order(StringComparer.Ordinal)
            .SelectMany(index => ReadAtlas(Path.GetFileNameWithoutExtension(index)).Sprites)
            .ToDictionary(sprite => sprite.Name);

    static SpriteAtlas ReadAtlas(string page)
    {
        var atlas = new SpriteAtlas($"{AtlasFolder}/{page}", UseOf(page));

        // The paintings behind the loading screen and the menu are wanted at once; the others come with a change of place.
        if (atlas.Texture.Use != PageUse.Painting || page is "backdrop" or "scenery-0")
            App.Host.Prepare(atlas.Texture);
        return atlas;
    }

    static PageUse UseOf(string page) => page.Split('-')[0] switch
    {
        "attacker" or "base" or "effect" or "kit" or "marker" => PageUse.Constant,
        "backdrop" or "map" or "scenery" => PageUse.Painting,
        _ => PageUse.Occasional,
    };
}
