namespace com.norvane.tools.vexa;

/// <summary>Marks a child that its parent's layout leaves alone.</summary>
public class VexaIgnoreLayout : Component;
