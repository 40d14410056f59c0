namespace com.norvane.tools.vexa;

/// <summary>Marks a child that stays when its <see cref="VexaPanel"/> is emptied.</summary>
public class VexaIgnoreDestroyChildren : Component;
