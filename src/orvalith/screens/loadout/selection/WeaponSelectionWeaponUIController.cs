namespace com.norvane.games.veyrion;

/// <summary>Marks the part of a weapon selection that lists the weapons; it has no behaviour of its own.</summary>
public sealed class WeaponSelectionWeaponUIController : Component;
