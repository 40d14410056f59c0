/*
 * Holds the fixed table of the career's eight places, created once when the class is first used.
 * The weather is passed as a method, so no nodes are made until a scenery is built.
 */
namespace com.norvane.games.veyrion;

/// <summary>The places of the career, in the order of its levels.</summary>
public static class LevelPlaces
{
    /// <summary>
    /// The first argument has to equal the position in the list: sprites are chosen by the index,
    /// while callers look places up by position, such as All[0] for the start page.
    /// </summary>
    public static IReadOnlyList<LevelPlace> All { get; } =
    [
        new(0, Color.Hex(0x4FC3F7), new(-385, -130), Weathers.LanternBay),
        new(1, Color.Hex(0xFFB454), new(-215, -20), Weathers.AmberDunes),
        new(2, Color.Hex(0x9FE8FF), new(-355, 135), Weathers.Frostreach),
        new(3, Color.Hex(0x7DF2A0), new(-110, 165), Weathers.Glowmire),
        new(4, Color.Hex(0xF078FF), new(20, -95), Weathers.NeonSpires),
        new(5, Color.Hex(0xFF7A4D), new(240, -135), Weathers.CinderCaldera),
        new(6, Color.Hex(0xA9A4FF), new(170, 85), Weathers.StormIsles),
        new(7, Color.Hex(0xFFE9A8), new(375, 150), Weathers.EclipseGate),
    ];
}
