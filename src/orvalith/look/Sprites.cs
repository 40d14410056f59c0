namespace com.norvane.games.veyrion;

/// <summary>The shipped sprites. "icon/play" is the one drawn from assets/art/icon/play.svg.</summary>
public static class Sprites
{
    const string AtlasFolder = "atlases";

    public static IEnumerable<string> Names => ByName.Keys;

    // The atlases never change while the program runs, so every game in the process shares them.
    static Dictionary<string, Sprite> ByName => field ??= ReadAtlases();

    public static Sprite Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ArgumentException($"No sprite is called '{name}'", nameof(name));

    static Dictionary<string, Sprite> ReadAtlases() =>
        Directory.GetFiles(App.AssetPath(AtlasFolder), "*.json")
            .Order(StringComparer.Ordinal)
            .SelectMany(index => new SpriteAtlas($"{AtlasFolder}/{Path.GetFileNameWithoutExtension(index)}").Sprites)
            .ToDictionary(sprite => sprite.Name);
}
