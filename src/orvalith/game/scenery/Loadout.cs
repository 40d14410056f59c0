namespace com.norvane.games.veyrion;

/// <summary>Marks a node as a loadout. It has no behaviour.</summary>
public class Loadout : Component;
