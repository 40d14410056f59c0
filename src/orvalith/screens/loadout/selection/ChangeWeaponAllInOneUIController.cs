namespace com.norvane.games.veyrion;

/// <summary>Marks a screen that changes the weapons of all turrets; it has no behaviour of its own.</summary>
public sealed class ChangeWeaponAllInOneUIController : Component;
