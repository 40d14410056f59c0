/*
 * DrawGizmosCircle uses the members' numbers as vector element indexes, so their order matters.
 */
namespace com.norvane.tools.toolkit;

public enum AxisEnum { X, Y, Z }
