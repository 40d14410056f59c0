using com.norvane.games.veyrion;

namespace com.norvane.workbench.sound;

/// <summary>The game's music. Its keys lie close together, so that the tuned effects suit all of it.</summary>
static class Pieces
{
    public static Dictionary<string, Func<Track>> All { get; } = new()
    {
        [Sounds.MenuMusic] = Vigil.Perform,
        [Sounds.FirstLightMusic] = FirstLight.Perform,
        [Sounds.UndertowMusic] = Undertow.Perform,
        [Sounds.IronRainMusic] = IronRain.Perform,
        [Sounds.LastStandMusic] = LastStand.Perform,
    };
}
