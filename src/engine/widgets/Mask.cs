namespace com.norvane.engine;

/// <summary>Confines everything on and below its node to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
