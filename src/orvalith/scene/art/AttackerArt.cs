/*
 * Defines each attacker's look once, as a shared record, and groups the looks into missiles, bombs
 * and vessels. The name picks the sprites, as in attacker/dart, so it must match the artwork, and
 * the colour tints the engine's flame, not the body. Static initialisers run from top to bottom,
 * which is why the lists stand last: above the looks they would collect nulls.
 */
namespace com.norvane.games.veyrion;

/// <summary>The looks of all attackers. Within a family, the tougher one is the larger and the more armoured.</summary>
public static class AttackerArt
{
    public static AttackerLook Dart { get; } = new("dart", Glows.Plain, Radius: 0.18f, Tail: 0.2f);
    public static AttackerLook Needle { get; } = new("needle", Glows.Fast, Radius: 0.16f, Tail: 0.25f);
    public static AttackerLook Lance { get; } = new("lance", Glows.Fast, Radius: 0.22f, Tail: 0.3f);
    public static AttackerLook Hammer { get; } = new("hammer", Glows.Heavy, Radius: 0.26f, Tail: 0.29f);
    public static AttackerLook Ram { get; } = new("ram", Glows.Plain, Radius: 0.35f, Tail: 0.39f);
    public static AttackerLook Meteor { get; } = new("meteor", Glows.Heavy, Radius: 0.27f, Tail: 0.18f);
    public static AttackerLook Fork { get; } = new("fork", Glows.Splitting, Radius: 0.22f, Tail: 0.23f);
    public static AttackerLook Hydra { get; } = new("hydra", Glows.Splitting, Radius: 0.31f, Tail: 0.32f);
    /// <summary>
    /// A radius of 0.12 is below the 0.15 that AttackerLook asks for the long trail, so this look,
    /// like Bomblet, gets the short one.
    /// </summary>
    public static AttackerLook Shard { get; } = new("shard", Glows.Splitting, Radius: 0.12f, Tail: 0.1f);

    public static AttackerLook Bomb { get; } = new("bomb", Glows.Bomb, Radius: 0.2f, Tail: 0.24f);
    public static AttackerLook Bomblet { get; } = new("bomblet", Glows.Bomb, Radius: 0.12f, Tail: 0.11f);
    public static AttackerLook Cluster { get; } = new("cluster", Glows.Bomb, Radius: 0.27f, Tail: 0.2f);
    public static AttackerLook Anvil { get; } = new("anvil", Glows.Bomb, Radius: 0.33f, Tail: 0.32f);

    public static AttackerLook Scout { get; } = new("scout", Glows.Vessel, Radius: 0.38f, Tail: 0.42f);
    public static AttackerLook Bomber { get; } = new("bomber", Glows.Vessel, Radius: 0.5f, Tail: 0.74f);
    /// <summary>
    /// For a vessel the tail also sets how far damage spreads: Cruising scatters smoke over 0.6 of
    /// it, here 0.6 units, and fire over its full length.
    /// </summary>
    public static AttackerLook Carrier { get; } = new("carrier", Glows.Vessel, Radius: 0.65f, Tail: 1);
    public static AttackerLook Dreadnought { get; } = new("dreadnought", Glows.Plain, Radius: 0.85f, Tail: 1.3f);

    public static IReadOnlyList<AttackerLook> Missiles { get; } = [Dart, Needle, Lance, Hammer, Ram, Meteor, Fork, Hydra, Shard];
    public static IReadOnlyList<AttackerLook> Bombs { get; } = [Bomb, Bomblet, Cluster, Anvil];
    public static IReadOnlyList<AttackerLook> Vessels { get; } = [Scout, Bomber, Carrier, Dreadnought];
}
