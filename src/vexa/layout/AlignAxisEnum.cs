namespace com.norvane.tools.vexa;

/// <summary>Which regions of a border layout run its full length: west and east when horizontal, else north and south.</summary>
public enum AlignAxisEnum { None, Horizontal, Vertical }
