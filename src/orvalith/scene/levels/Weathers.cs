/*
 * Composes the weather of each level from the factories of WeatherParts. A Weather takes a list of
 * parts that run all the time, a list of events, the range of the pause and a sound for the
 * events, or null for none. Each method builds new nodes on every call, so no two results share
 * any. What must agree within a level, such as the side to which mist and rain drift, is kept in
 * step by hand through the arguments.
 */
using static com.norvane.games.veyrion.WeatherParts;

namespace com.norvane.games.veyrion;

/// <summary>Each level's weather. All of it is small, slow or faint, so that none of it is taken for an attacker.</summary>
static class Weathers
{
    static readonly Vector2 Lighthouse = new(-4.4f, -0.89f);
    /// <summary>
    /// Both the plume and the eruption of CinderCaldera start here, so moving this point moves them
    /// together.
    /// </summary>
    static readonly Vector2 Crater = new(2.3f, -0.35f);
    static readonly Vector2 Eclipse = new(0, 0.6f);

    public static Weather LanternBay() => new(
        [
            Twinkle(),
            Mist(Color.Hex(0x6FA9CC, 0.2f), height: -2.7f, wind: 0.12f),
            Motes(Color.Hex(0xFFB866, 0.7f), rate: 3, rise: 0.2f),
            Beacon(Lighthouse),
        ],
        [ShootingStar(205), ShootingStar(335)], Pause: (6, 14), EventSound: null);

    public static Weather AmberDunes() => new(
        [Mist(Color.Hex(0xE09A60, 0.24f), height: -3.3f, wind: 0.9f), Sand()],
        [Gust(Color.Hex(0xE09A60, 0.2f))], Pause: (7, 13), Sounds.Gust);

    /// <summary>
    /// The negative wind sends the mist to the left, the side to which Fall's directions of 235 to
    /// 260 degrees also lean.
    /// </summary>
    public static Weather Frostreach() => new(
        [
            Twinkle(),
            AuroraShimmer(),
            Mist(Color.Hex(0x8FC4DC, 0.2f), height: -3.3f, wind: -0.3f),
            Fall(Color.Hex(0xDCEFFF, 0.5f), rate: 45),
        ],
        [Gust(Color.Hex(0xBFE2F5, 0.16f))], Pause: (9, 16), Sounds.Gust);

    /// <summary>
    /// The three events differ only in where they take place.
    /// </summary>
    public static Weather Glowmire() => new(
        [
            Twinkle(),
            Mist(Color.Hex(0x5FC8A0, 0.24f), height: -3.4f, wind: 0.1f),
            Motes(Color.Hex(0x7DF2C8, 0.65f), rate: 12, rise: 0.3f),
        ],
        [Spores(-5.6f, -1.1f), Spores(5.9f, -1.7f), Spores(1.9f, -2.7f)], Pause: (3, 6), EventSound: null);

    /// <summary>
    /// A slant of -8 makes the rain fall at 262 degrees, down and to the left, which matches the
    /// mist's negative wind.
    /// </summary>
    public static Weather NeonSpires() => new(
        [
            Mist(Color.Hex(0xA050C0, 0.22f), height: -3, wind: -0.2f),
            Searchlights(),
            Traffic(),
            Rain(Color.Hex(0xC8B0FF, 0.26f), rate: 180, slant: -8),
        ],
        [SheetLightning(Color.Hex(0xB48CFF, 0.3f))], Pause: (12, 22), Sounds.Thunder);

    /// <summary>
    /// Fall serves as ash here, with a rate of 10 against the 45 of Frostreach's snow.
    /// </summary>
    public static Weather CinderCaldera() => new(
        [Plume(Crater), Motes(Color.Hex(0xFF7A3C, 0.6f), rate: 14, rise: 0.7f), Fall(Color.Hex(0x9A7870, 0.3f), rate: 10)],
        [Eruption(Crater)], Pause: (7, 14), Sounds.Rumble);

    /// <summary>
    /// A slant of 22 gives 292 degrees, down and to the right, as the mist's positive wind does.
    /// </summary>
    public static Weather StormIsles() => new(
        [Mist(Color.Hex(0x8F92D0, 0.24f), height: -2.6f, wind: 0.5f), Rain(Color.Hex(0xB9C0FF, 0.24f), rate: 220, slant: 22)],
        [Lightning(), Lightning(), SheetLightning(Color.Hex(0x9A9EFF, 0.4f))], Pause: (4, 9), Sounds.Thunder);

    public static Weather EclipseGate() => new(
        [Twinkle(), Corona(Eclipse), Motes(Color.Hex(0xE8C888, 0.45f), rate: 6, rise: 0.15f)],
        [ShootingStar(200), ShootingStar(215)], Pause: (4, 9), Sounds.Meteor);
}
